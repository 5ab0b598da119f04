namespace Vornedo.Risolutori.Grado;

/// <summary>
/// The figures of the two lower rows of Ruffini's table, written so that the table can be checked with the numbers
/// it shows: each cell, worked out from the shown cells it comes from, gives itself at the places it is shown with.
/// An exact value is written as it is; a rounded one takes the fewest places that keep the table true.
/// </summary>
internal static class Celle_di_Ruffini
{
    /// <summary>The texts of the products under the coefficients from the second on, and of the quotient.</summary>
    public static (string[] Prodotti, string[] Quoziente) Scrivo(
        Valore_doppio[] coefficienti, Divisione_di_Ruffini divisione)
    {
        var grado = divisione.Quoziente.Length;
        var (prodotti, quoziente) = (new Cella[grado], new Cella[grado]);
        var zero = divisione.Zero.Numero;

        //     | a    b    c  | d      A product comes from the zero and the quotient cell before it, a quotient cell
        //   r |     P0   P1  | P2     from the coefficient above it and the product before that, and the last
        //     | N0   N1   N2 | 0      column comes to 0. The places of a cell decide how many the cell it comes
        //                             from needs, so the row is written from its right end.
        for (var i = grado - 1; i >= 0; i--)
        {
            var sopra = coefficienti[i + 1].Numero;
            var dopo = i + 1 < grado ? quoziente[i + 1] : (Cella?)null;
            prodotti[i] = Scrivo(
                divisione.Prodotti[i],
                prodotto => Dà(sopra + prodotto.Valore, dopo ?? prodotto with { Valore = 0 }));
            var sotto = prodotti[i];
            quoziente[i] = Scrivo(divisione.Quoziente[i], cella => Dà(zero * cella.Valore, sotto));
        }
        return (Testi(prodotti), Testi(quoziente));
    }

    /// <summary>
    /// A cell as shown: its text, the number that the text stands for, and the places at which a sum or a product
    /// must give it, none where only the exact value will do.
    /// </summary>
    private readonly record struct Cella(string Testo, Numero Valore, int? Decimali);

    private static Cella Scrivo(Valore_doppio valore, Func<Cella, bool> basta)
    {
        var numero = valore.Numero;
        if (valore.Esatto is not null || numero.Finito)
            return new(valore.Testo, numero, Decimali_scritti(valore.Testo));
        return Numero.Con_le_cifre_che_bastano(Scritta_con, basta);

        Cella Scritta_con(int in_più)
        {
            var figura = numero.Con_decimali_in_più(in_più);
            return new(figura.Testo, figura.Valore, numero.Decimali_mostrati + in_più);
        }
    }

    // Within half a unit of the cell's last place, and not on the half, which a student may round either way. The
    // remainder's 0 is held to the places of the product above it.
    private static bool Dà(Numero calcolato, Cella cella) => cella.Decimali is { } decimali
        ? (Numero.Da_cifre(5, decimali + 1) - (calcolato - cella.Valore).Modulo).Segno > 0
        : calcolato.Uguale_a(cella.Valore);

    // A decimal is held to the places that it is written with, which may be more than a decimal number holds; a
    // fraction or a radical is held to its value.
    private static int? Decimali_scritti(string testo)
    {
        var cifre = testo.Senza_spazi().TrimStart('-');
        if (!cifre.VornContainsOnlyChars(Vorn_Linq.Cifre + "."))
            return null;
        return cifre.IndexOf('.') is >= 0 and var punto ? cifre.Length - punto - 1 : 0;
    }

    private static string[] Testi(Cella[] celle) => Array.ConvertAll(celle, cella => cella.Testo);
}
