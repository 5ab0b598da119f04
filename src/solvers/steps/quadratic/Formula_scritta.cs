namespace Vornedo.Risolutori.Grado;

/// <summary>
/// The parts of the quadratic formula as the steps write them. In decimals, - b, 2a and Δ keep every digit that they
/// have, Δ being b² - 4ac just as the line above it works out, and √Δ does too where Δ is the square of a decimal.
/// Beyond what a decimal holds they are rounded, to the fewest places from which each line of the formula, worked out
/// as it is written, rounds to the roots as they are shown.
/// </summary>
internal sealed record Formula_scritta(string Meno_b, string Due_a, string Delta, string Radice)
{
    /// <summary>x₁, x₂   =   (- b  ±  √Δ) / (2a), with the given text for √Δ.</summary>
    public string Con(string radice) => $"x₁, x₂   =   ({Meno_b}  ±  {radice}) / ({Due_a})";

    public static Formula_scritta Di_questa_equazione()
    {
        var (a, b) = (Grado_2.Stato.Coefficienti[0], Grado_2.Stato.Coefficienti[1]);
        var (meno_b, due_a, delta) = (-b, 2 * a, Grado_2.Discriminante);
        if (!Equazione_generale.decimale_totale)
            return new(meno_b.Testo, due_a.Testo, Grado_2.delta_str, delta.Radice_quadrata().Testo);

        var (sopra, sotto) = (meno_b.Numero.Con_tutte_le_cifre, due_a.Numero.Con_tutte_le_cifre);
        var (x1, x2) = (Grado_2.Soluzioni[0], Grado_2.Soluzioni[1]);
        bool Dà(Numero radice) =>
            x1.Si_legge_in((sopra.Valore + radice) / sotto.Valore)
            && x2.Si_legge_in((sopra.Valore - radice) / sotto.Valore);

        var scritto = delta.Numero.Esatta
            ?? Numero.Con_le_cifre_che_bastano(delta.Numero.Con_decimali_in_più, figura => Dà(figura.Valore.Radice(2)));
        var radice = scritto.Valore.Radice(2);
        var radice_scritta = radice.Esatta
            ?? Numero.Con_le_cifre_che_bastano(radice.Con_decimali_in_più, figura => Dà(figura.Valore));
        return new(
            sopra.Testo, sotto.Testo, Operazioni_estetica.Sistema_il_segno(scritto.Testo), radice_scritta.Testo);
    }
}
