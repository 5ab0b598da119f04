namespace Vornedo.Operazioni_interne.Scritta;

/// <summary>
/// A power of a number other than zero, as it stands in the fragments from Primo to Ultimo. Its sign is kept outside,
/// so that - 2², (- 2)³ and (- 2³) are all negative powers of 2, and (- 2)² a positive one.
/// </summary>
internal sealed record Potenza_scritta(bool Negativa, string Base, int Esponente, int Primo, int Ultimo)
{
    public string Testo => (Negativa ? "- " : "")
        + (Esponente == 1 ? Base : (Lettura.È_un_fattore(Base) ? Base : $"({Base})") + Esponente.In_apice());

    /// <summary>A term with the exponent after it, if any. An exponent takes one factor: 3/2² is no power.</summary>
    public static Potenza_scritta? Di(string termine, string esponente, int primo, int ultimo)
    {
        var positivo = termine.Senza_segni();
        return !termine.Contains('x') && Operazioni_Sistema_valori.Leggo_monomio(positivo) is { È_zero: false }
            && (esponente == "" || Lettura.È_un_fattore(positivo))
                ? new(termine.StartsWith('-'), positivo, Lettura.Esponente(esponente), primo, ultimo)
                : null;
    }

    /// <summary>The operand that starts at an index, when it has one of the shapes a, aⁿ, (a), (a)ⁿ and (aⁿ).</summary>
    public static Potenza_scritta? Che_inizia_in(Espressione e, int primo)
    {
        if (e[primo].IsTermineNormale)
        {
            return e[primo + 1].IsEsponente
                ? Di(e[primo].Termine, e[primo + 1].Termine, primo, primo + 1)
                : Di(e[primo].Termine, "", primo, primo);
        }

        var chiusura = e[primo].Compagno;
        if (!e.Apre_un_gruppo(primo) || !e[primo + 1].IsTermineNormale
            || Che_inizia_in(e, primo + 1) is not { } interna || interna.Ultimo != chiusura - 1)
            return null;
        if (!e[chiusura + 1].IsEsponente)
            return interna with { Primo = primo, Ultimo = chiusura };

        var esponente = Lettura.Esponente(e[chiusura + 1].Termine);
        return interna.Ultimo == interna.Primo
            ? new(interna.Negativa && esponente % 2 != 0, interna.Base, esponente, primo, chiusura + 1)
            : null;
    }

    public static Potenza_scritta? Che_finisce_in(Espressione e, int ultimo)
    {
        var fine_della_base = e[ultimo].IsEsponente ? ultimo - 1 : ultimo;
        return Che_inizia_in(e, e[fine_della_base].IsParentesi_chiusa ? e[fine_della_base].Compagno : fine_della_base);
    }
}
