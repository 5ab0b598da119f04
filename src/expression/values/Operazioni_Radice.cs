using static Vornedo.Operazioni_interne.Operazioni_estetica;
using static Vornedo.Operazioni_interne.Operazioni_Sistema_valori;

namespace Vornedo.Operazioni_interne;

/// <summary>Exact square, cube and fourth roots. An even root of a negative number fails.</summary>
public static class Operazioni_Radice
{
    /// <summary>What stands in place of the result when the index is not 2, 3 or 4.</summary>
    public const string Indice_non_supportato = "Errore_radice_generale";

    // Past this factor the search for perfect powers stops, and what is left stays under the root.
    private const uint Ultimo_fattore = 50_000;

    /// <summary>The root of everything after the first root sign: "√12" → 2√3, "³√-8" → - 2, "√3/4" → (√3)/2</summary>
    public static string Radice_generale(string Valore)
    {
        var (prefisso, radicando) = Lettura.Radicale(Valore);
        return (Lettura.Indice(prefisso), Leggo_monomio(radicando)) switch
        {
            (0, _) => Indice_non_supportato,
            (var indice, not { Esponente: 0 }) => $"{Prefisso(indice)}({radicando})",
            (2, var termine) => Radice_quadrata(termine),
            (3, var termine) => Radice_cubica(termine),
            (_, var termine) => Radice_quarta(termine),
        };
    }

    public static string Radice_quadrata(Valore_singolo Valore) => Radice(Valore, 2);

    public static string Radice_cubica(Valore_singolo Valore) => Radice(Valore, 3);

    public static string Radice_quarta(Valore_singolo Valore) => Radice(Valore, 4);

    /// <summary>
    /// √(a ± b√c) = √((a + r)/2) ± √((a - r)/2), when r = √(a² - b²c) is rational: √(3 - 2√2) → √2 - 1. Any other
    /// sum stays under the root.
    /// </summary>
    public static string Radice_quadrata_radicali_doppi(string Valore)
    {
        var intatta = $"√({Valore})";
        if (Valore_della_somma(Valore) < 0)
            throw new OverflowException();
        if (Operazioni_Somma.Monomi(Valore) is not [{ Esponente: 0 } primo, { Esponente: 0 } secondo]
            || primo.Radice == secondo.Radice)
            return intatta;

        var (a, b) = primo.Radice ? (secondo, primo) : (primo, secondo);
        var differenza = Operazioni.Sottrazione(
            Operazioni.Elevazione_al_quadrato(a.Valore), Operazioni.Elevazione_al_quadrato(b.Valore));
        if (Leggo_monomio(differenza) is not { Radice: false, Sopra: >= 0 } razionale)
            return intatta;
        var r = Radice_quadrata(razionale);
        if (r.Contains('√'))
            return intatta;

        var p = Radice_della_metà(Operazioni.Somma(a.Valore, r));
        var q = Radice_della_metà(Operazioni.Sottrazione(a.Valore, r));
        return b.Sopra < 0 ? Operazioni.Sottrazione(p, q) : Operazioni.Somma(p, q);

        static string Radice_della_metà(string valore) => Operazioni.Radice_quadrata(Operazioni.Divisione(valore, "2"));
    }

    private static string Prefisso(int indice) => indice switch { 2 => "√", 3 => "³√", _ => "⁴√" };

    private static string Radice(Valore_singolo valore, int indice)
    {
        if (valore.È_zero)
            return "0";
        if (valore.Sopra < 0 && indice % 2 == 0)
            throw new OverflowException();

        var (sopra, sotto) = (Estraggo(Math.Abs(valore.Sopra), indice), Estraggo(valore.Sotto, indice));
        var resto = valore with { Sopra = sopra.Dentro, Sotto = sotto.Dentro };
        var radice = resto.Sopra == resto.Sotto && !resto.Radice
            ? Valore_singolo.Uno
            : Sistema_valore(Prefisso(indice) + Aggiungo_le_parentesi_se_sprovvisto(Scrivo_ridotto(resto)));
        return Scrivo_ridotto(radice.Per(Math.Sign(valore.Sopra) * sopra.Fuori, sotto.Fuori));
    }

    /// <summary>Splits a positive number into Fuori to the power of the index, times Dentro.</summary>
    private static (decimal Fuori, decimal Dentro) Estraggo(decimal numero, int indice)
    {
        if (numero % 1 != 0)
            return (1, numero);

        var (fuori, da_scomporre) = (UInt128.One, (UInt128)numero);
        // Once what is left is below k to the index + 1, it holds a perfect power only by being one.
        for (uint k = 2; k <= Ultimo_fattore && Potenza(k, indice + 1) <= da_scomporre; k += k == 2 ? 1u : 2u)
        {
            Lavoro.Conto(1);
            for (var volte = 1; da_scomporre % k == 0; volte++)
            {
                da_scomporre /= k;
                if (volte % indice == 0)
                    fuori *= k;
            }
        }
        var ultima = (UInt128)Math.Round(Math.Pow((double)da_scomporre, 1.0 / indice));
        if (Potenza(ultima, indice) == da_scomporre)
            fuori *= ultima;
        return ((decimal)fuori, numero / (decimal)Potenza(fuori, indice));
    }

    private static UInt128 Potenza(UInt128 numero, int esponente) =>
        esponente == 1 ? numero : numero * Potenza(numero, esponente - 1);
}
