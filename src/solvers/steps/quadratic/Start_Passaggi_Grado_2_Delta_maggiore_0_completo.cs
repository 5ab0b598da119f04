/*
 * Goes from the delta through the quadratic formula to the two roots, leaving out the steps that
 * would change nothing. The parts of the formula are built before anything is written, because the
 * delta step must show the same Δ as the formula. The division of the numerators is only for
 * solves that aren't in decimals.
 */
using static Vornedo.Risolutori.Grado.Passaggi_della_formula;
using static Vornedo.Risolutori.Grado.Scrittura;

namespace Vornedo.Risolutori.Grado;

/// <summary>a x² + b x + c = 0 with two real roots</summary>
public static class Start_Passaggi_Grado_2_Delta_maggiore_0_completo
{
    public static void Scrivi_passaggi()
    {
        var coefficienti = Grado_2.Stato.Coefficienti;
        var (meno_b, due_a) = (-coefficienti[1], 2 * coefficienti[0]);
        var formula = Formula_scritta.Di_questa_equazione();

        Controllo_il_delta(formula.Delta);
        Commento(Soluzioni_distinte);
        Applico_la_formula(formula);
        // A root that still starts with √, such as √5, would repeat the line before; 2 or 2√2
        // earns the step.
        if (!formula.Radice.StartsWith('√'))
            Scrivo("Estrai i termini dalla radice", formula.Con(Tra_parentesi_se_somma(formula.Radice)));
        if (!Equazione_generale.decimale_totale)
            Divido_i_numeratori(meno_b, Grado_2.Discriminante.Radice_quadrata(), due_a);
        Sciolgo_il_doppio_segno(Grado_2.Soluzioni);
        Concludo();
    }

    // (- 2 ± 2√2) / (2) → - 1 ± √2; left out when it would only split the fraction in two.
    private static void Divido_i_numeratori(Valore_doppio meno_b, Valore_doppio radice, Valore_doppio due_a)
    {
        var (centro, scarto) = ((meno_b / due_a).Testo, (radice / due_a).Testo);
        // Without a √ left, the roots follow directly in the next steps. For x² + x - 1 = 0 the
        // pieces would be - 1/2 and √5/2, the same fraction split in two.
        if (!scarto.Contains('√') || (È_la_frazione(centro, meno_b, due_a) && È_la_frazione(scarto, radice, due_a)))
            return;
        Scrivo(
            "Dividi i numeratori con il denominatore",
            $"x₁, x₂   =   {centro}  {Dopo_il_doppio_segno(scarto)}");
    }

    // Below a negative 2a the term is negative: 1 ∓ √2, not 1 ± -√2.
    private static string Dopo_il_doppio_segno(string termine) =>
        !Operazioni.Controllo_valori_multipli(termine) && termine.TrimStart() is ['-', .. var senza_segno]
            ? $"∓  {senza_segno.TrimStart()}"
            : $"±  {Tra_parentesi_se_somma(termine)}";

    /// <summary>
    /// Goes by the texts: a quotient without a slash was divided out, so it doesn't match.
    /// </summary>
    private static bool È_la_frazione(string quoziente, Valore_doppio numeratore, Valore_doppio denominatore) =>
        quoziente.Split('/', 2) is [var sopra, var sotto]
        && sopra.Contains(numeratore.Testo)
        && sotto.Contains(denominatore.Testo);

    /// <summary>
    /// The brackets make the ± apply to the whole value, not just to its first term.
    /// </summary>
    private static string Tra_parentesi_se_somma(string valore) => Operazioni.Controllo_valori_multipli(valore)
        ? Operazioni_estetica.Aggiungo_le_parentesi_se_sprovvisto(valore)
        : valore;
}
