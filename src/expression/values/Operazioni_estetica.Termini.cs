/*
 * Writes a coefficient and its power of x as text for the steps. A coefficient in which
 * Ha_operazioni finds operations has its terms added up and laid out by Spazio_i_termini, and gets
 * parentheses if it is still compound; any other goes straight to Sistema_valore_singolo_valore.
 * Spazio_i_termini reads the shared list Operazioni_scritta_Somma_valori.Valori, so it must do so
 * right after the sum that fills it.
 */
using Vornedo.Operazioni_interne.Scritta;

namespace Vornedo.Operazioni_interne;

/// <summary>The layout of one coefficient with its power of x.</summary>
public static partial class Operazioni_estetica
{
    /// <summary>A term of a polynomial, with the two blanks that part it from the next: "+ (1  + √2) x  "</summary>
    public static string Sistema_valore_passaggi_risolutore_classico(string valore, string grado, bool primo_valore)
    {
        if (!Ha_operazioni(valore))
            return Sistema_valore_singolo_valore(valore, grado, primo_valore);

        var testo = Spazio_i_termini(valore);
        if (grado != "")
        {
            var coefficiente = Con_segno(testo, true).Trim();
            // Tested again because adding may leave a single number: 1 + 2 with x gives 3 x, while
            // 1 + √2 gets parentheses.
            testo = Ha_operazioni(testo) ? Aggiungo_le_parentesi_se_sprovvisto(coefficiente) : testo.Trim();
            testo += " " + grado;
        }
        // Trim takes off the blanks that Spazio_i_termini left after the last term, so that
        // exactly two follow.
        return Con_segno(testo, primo_valore).Trim() + "  ";
    }

    /// <summary>A coefficient with its power as a value of its own: 3/4 x², x²/5, - 3</summary>
    public static string Sistema_valore_passaggi_operazioni(string valore, string grado) =>
        Sistema_valore_passaggi_risolutore_classico(valore, grado, true).TrimEnd();

    private static string Sistema_valore_singolo_valore(string valore, string grado, bool primo_valore)
    {
        if (Ha_operazioni(valore))
            return valore + grado;

        // The order of the arms matters: a zero after the first term vanishes before a later arm
        // can write it, and a dividing power is handled before the cases for 0 and 1. A factor 1
        // is not written, so 1/5 with x² gives x²/5, but 10 matches neither pattern and stays
        // whole.
        var testo = valore.Senza_spazi().TrimStart('+') switch
        {
            "" or "0" when !primo_valore => "",
            var numero when grado.StartsWith('/') => Sotto_la_linea(numero == "" ? "0" : numero, grado[1..].Trim()),
            "" or "0" => "0 " + grado,
            var numero when grado == "" => Sistema_il_segno(numero),
            var numero => numero switch
            {
                "1" or ['1', '/', _, ..] => grado + Sistema_il_segno(numero[1..]),
                "-1" or ['-', '1', '/', _, ..] => "- " + grado + Sistema_il_segno(numero[2..]),
                _ => $"{Sistema_il_segno(numero)} {grado}",
            },
        };
        return testo == "" ? "" : Con_segno(testo, primo_valore) + "  ";
    }

    // 3 over x² → 3/x²; 3/4 over x² → 3/(4 x²)
    private static string Sotto_la_linea(string coefficiente, string potenza)
    {
        var numeratore = Sistema_il_segno(Ottieni_numeratore(coefficiente));
        return Ottieni_denominatore(coefficiente) is not ("" or "1") and var denominatore
            ? $"{numeratore}/({denominatore} {potenza})"
            : $"{numeratore}/{potenza}";
    }

    private static string Spazio_i_termini(string somma)
    {
        try
        {
            Operazioni_scritta_Somma_valori.Somma_valori_espressione(somma);
            var termini = Operazioni_scritta_Somma_valori.Valori;
            return termini.Count == 0
                ? somma
                : string.Concat(termini.Select((termine, i) => Sistema_valore_singolo_valore(termine, "", i == 0)));
        }
        catch (Exception errore)
        {
            // A sum that cannot be worked out does not stop the layout; the text is used as it was
            // given.
            Lavoro.Registro_se_stack_overflow(errore);
            return somma;
        }
    }

    // The signs under a root, as in √(2 + √3), leave a coefficient in one piece.
    private static bool Ha_operazioni(string valore)
    {
        Lavoro.Controllo_lo_stack();
        // A value that splits into factors counts only if one has the operator ∙ or :, or is a
        // group with operations inside, hence the recursion. A null from Lettura.Fattori counts as
        // operations.
        return Operazioni.Controllo_valori_multipli(valore)
            && (Lettura.Fattori(valore) is not { } fattori
                || fattori.Exists(f => f.Operatore is '∙' or ':' || (f.È_gruppo && Ha_operazioni(f.Contenuto))));
    }

    private static string Con_segno(string termine, bool primo_valore) =>
        primo_valore ? Rimuovo_il_più_iniziale_se_presente(termine) : Aggiungo_il_più_iniziale_se_non_ha_segni(termine);
}
