/*
 * Parses a value by recursive descent: Somma adds up what Prodotto returns, Prodotto combines what
 * Fattore returns, and Fattore goes back to Somma inside parentheses. They share posizione, which
 * only moves forward, so an instance serves for one text. Text that doesn't fit the grammar ends
 * in an Errore_di_calcolo.
 */
using System.Globalization;
using System.Numerics;

namespace Vornedo.Risolutori.Grado;

/// <summary>Reads a reduced value, such as "- (1  + 2√3)/5", to the full precision of a <see cref="Numero"/>.</summary>
internal sealed class Lettore_di_valori
{
    // With more, the sixth powers in a discriminant would sink below the last place of a Numero.
    private const int Massimo_di_decimali = 32;

    private readonly string testo;
    private int posizione;

    private Lettore_di_valori(string valore) => testo = valore.Senza_spazi().Con_parentesi_tonde();

    /// <summary>
    /// The '\0' past the end stops every loop without a bounds check.
    /// </summary>
    private char Prossimo => posizione < testo.Length ? testo[posizione] : '\0';

    public static Numero Leggo(string valore)
    {
        if (valore.In_intero() is { } intero)
            return intero;
        var lettore = new Lettore_di_valori(valore);
        var numero = lettore.Somma();
        // A stray closing parenthesis, as in 2), stops the parsing early and is refused here.
        return lettore.posizione == lettore.testo.Length ? numero : throw Illeggibile();
    }

    private Numero Somma()
    {
        var somma = Prodotto();
        // The sign is left for Fattore to consume, so 5-3 is added up as 5 + (-3).
        while (Prossimo is '+' or '-')
            somma += Prodotto();
        return somma;
    }

    private Numero Prodotto()
    {
        var prodotto = Fattore();
        // Anything else starts another factor, so 2√3 is a product. Division goes left to right:
        // 6/2√3 is (6/2)·√3.
        while (Prossimo is not ('+' or '-' or ')' or '\0'))
            prodotto = Salto("/") ? prodotto / Fattore() : prodotto * Fattore();
        return prodotto;
    }

    private Numero Fattore()
    {
        Lavoro.Controllo_lo_stack();
        if (Salto("+"))
            return Fattore();
        if (Salto("-"))
            return -Fattore();
        if (Salto("√") || Salto("²√"))
            return Fattore().Radice(2);
        if (Salto("³√"))
            return Fattore().Radice(3);
        if (Salto("⁴√"))
            return Fattore().Radice(4);
        if (!Salto("("))
            return Numero_decimale();
        var gruppo = Somma();
        return Salto(")") ? gruppo : throw Illeggibile();
    }

    private Numero Numero_decimale()
    {
        var intera = Cifre();
        var decimale = Salto(".") ? Cifre() : "";
        // Both .5 and 5. are accepted, but a lone point is not. Without the last test, 1.2.3 would
        // pass as 1.2 times .3.
        if (intera + decimale == "" || decimale.Length > Massimo_di_decimali || Prossimo == '.')
            throw Illeggibile();
        return Numero.Da_cifre(BigInteger.Parse(intera + decimale, CultureInfo.InvariantCulture), decimale.Length);
    }

    private string Cifre()
    {
        var inizio = posizione;
        while (Prossimo.VornIsNumero())
            posizione++;
        return testo[inizio..posizione];
    }

    /// <summary>
    /// Moves on only when the symbol matches, so Fattore can try one after another.
    /// </summary>
    private bool Salto(string simbolo)
    {
        var presente = testo.AsSpan(posizione).StartsWith(simbolo);
        posizione += presente ? simbolo.Length : 0;
        return presente;
    }

    private static Errore_di_calcolo Illeggibile() => new("Errore coefficiente non numerico");
}
