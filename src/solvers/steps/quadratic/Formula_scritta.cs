namespace Vornedo.Risolutori.Grado;

/// <summary>
/// The parts of the quadratic formula as the steps write them. In decimals, - b and 2a keep every digit that the
/// coefficients have, and Δ and √Δ take the places that make each step follow from the one before it, read as it is
/// shown: √Δ is the root of Δ, and (- b ± √Δ)/(2a) gives each root within a unit of its last place.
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

        var radice = delta.Numero.Radice(2);
        var (x1, x2) = (Grado_2.Soluzioni[0].Mostrata, Grado_2.Soluzioni[1].Mostrata);
        var formula = Numero.Con_le_cifre_che_bastano(
            in_più => new Formula_scritta(
                meno_b.Testo_con_più_cifre(in_più), due_a.Testo_con_più_cifre(in_più), "", radice.Arrotondato(in_più)),
            scritta => scritta.Dà(x1, +1) && scritta.Dà(x2, -1));
        var scritto = Numero.Con_le_cifre_che_bastano(
            delta.Numero.Arrotondato,
            testo => Lettore_di_valori.Leggo(testo).Radice(2).Scritto_come(formula.Radice));
        return formula with { Delta = Operazioni_estetica.Sistema_il_segno(scritto) };
    }

    // Whether the formula, worked out with the sign given, gives the root as it is written.
    private bool Dà(string radice, int segno)
    {
        var (meno_b, radice_del_delta) = (Lettore_di_valori.Leggo(Meno_b), Lettore_di_valori.Leggo(Radice));
        var numeratore = segno > 0 ? meno_b + radice_del_delta : meno_b - radice_del_delta;
        return (numeratore / Lettore_di_valori.Leggo(Due_a)).Scritto_come(radice);
    }
}
