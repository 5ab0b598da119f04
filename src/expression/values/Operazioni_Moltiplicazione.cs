using Vornedo.Operazioni_interne.Scritta;
using static Vornedo.Operazioni_interne.Operazioni_estetica;
using static Vornedo.Operazioni_interne.Operazioni_Sistema_valori;

namespace Vornedo.Operazioni_interne;

/// <summary>Exact products.</summary>
public static class Operazioni_Moltiplicazione
{
    /// <summary>Sums are multiplied term by term; what cannot be worked out is written (A) (B).</summary>
    public static string Moltiplicazione(string Valore1, string Valore2)
    {
        if (Leggo_monomio(Valore1) is { } a && Leggo_monomio(Valore2) is { } b)
            return Moltiplicazione_interna(a, b);

        var (primo, secondo) = (Raccolgo(Valore1), Raccolgo(Valore2));
        return Operazioni_Somma.Monomi(primo) is { } sinistra && Operazioni_Somma.Monomi(secondo) is { } destra
            ? Sommo(sinistra.SelectMany(_ => destra, Prodotto))
            : $"{Aggiungo_le_parentesi_se_sprovvisto(primo)} {Aggiungo_le_parentesi_se_sprovvisto(secondo)}";
    }

    public static string Moltiplicazione_interna(Valore_singolo Valore1, Valore_singolo Valore2) =>
        Sistema_valore_passaggi_operazioni(
            Moltiplicazione_singola(Valore1, Valore2), Moltiplicazione_grado(Valore1.Grado, Valore2.Grado));

    /// <summary>The product of the two coefficients, with their radicals merged: 2√3 ∙ 3√3 → 18</summary>
    public static string Moltiplicazione_singola(Valore_singolo Valore1, Valore_singolo Valore2) =>
        Scrivo_ridotto(Prodotto(Valore1, Valore2));

    public static string Moltiplicazione_grado(string grado_1, string grado_2) =>
        grado_1 == "" || grado_2 == ""
            ? grado_1 + grado_2
            : Valore_singolo.Scrivo_il_grado(
                checked(Valore_singolo.Leggo_il_grado(grado_1) + Valore_singolo.Leggo_il_grado(grado_2)), linea: "/ ");

    /// <summary>A value to a power from 1 up. Squaring keeps the products few, however large the exponent.</summary>
    public static string Elevazione(string valore, int esponente)
    {
        if (esponente == 1)
            return valore;
        var metà = Elevazione(valore, esponente / 2);
        var quadrato = Moltiplicazione(metà, metà);
        return esponente % 2 == 0 ? quadrato : Moltiplicazione(quadrato, valore);
    }

    internal static Valore_singolo Prodotto(Valore_singolo a, Valore_singolo b) =>
        (Unisco(a, b) ?? throw new Errore_di_calcolo("Errore_Operazioni_Moltiplicazione_doppia_radice")).Ridotto();

    /// <summary>An operand without its outer brackets, its like terms collected.</summary>
    internal static string Raccolgo(string valore) =>
        Rimuovo_il_più_iniziale_se_presente(Operazioni_scritta_Somma_valori.Somma_valori_espressione(
            Operazioni_Somma.Apro_le_costanti(Rimuovo_le_parentesi_se_presenti(valore))));

    internal static string Sommo(IEnumerable<Valore_singolo> termini) =>
        Operazioni_Somma.Somma(termini) is not "" and var somma ? somma : "0";
}
