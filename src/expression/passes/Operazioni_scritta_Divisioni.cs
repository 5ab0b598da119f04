namespace Vornedo.Operazioni_interne.Scritta;

/// <summary>
/// First reads chains of fraction bars from the left, 6/2/3 → 6/2 : 3; once there are none, works out quotients of two
/// terms and reduces fractions, one of each chain at a time: 6 : 3 → 2, 6/4x → 3/2x.
/// </summary>
public static class Operazioni_scritta_Divisioni
{
    private static int Iteratore_conto_divisioni;

    public static (string, string) Elimino_le_divisioni_con_commento(string Espressione_output)
    {
        Iteratore_conto_divisioni = 0;
        var nuovo = Elimino_le_divis(Espressione_output);
        var nome = (nuovo.VornCount(':') < Espressione_output.VornCount(':'), Iteratore_conto_divisioni < 2) switch
        {
            (true, true) => "la divisione",
            (true, false) => "le divisioni",
            (false, true) => "la frazione",
            (false, false) => "le frazioni",
        };
        return (nome, nuovo);
    }

    public static string Elimino_le_divis(string Espressione_output)
    {
        if (!Espressione_output.VornAny('/', ':'))
            return Espressione_output;
        var senza_catene = Sciolgo_le_catene(Espressione.Di(Espressione_output));
        return senza_catene != Espressione_output
            ? senza_catene
            : Riscrittura.Una_per_catena(
                Espressione_output, Calcolo, frammento => frammento.IsDiviso, ref Iteratore_conto_divisioni);
    }

    private static string Sciolgo_le_catene(Espressione e)
    {
        if (e[0].IsDiviso || e[e.Frammenti.Count - 1].IsDiviso)
            throw new Errore_di_calcolo("Errore divisione senza operando     :     " + e.Testo);

        var caratteri = e.Testo.ToCharArray();
        for (var indice = 0; indice < e.Frammenti.Count; indice++)
        {
            if (Seconda_linea(e, indice) is not { } linea || caratteri[linea] == ':')
                continue;
            if (e.In_un_divisore(e.Operando_prima(indice)))
                continue;
            foreach (var posizione in Linee_fino_alla_fine(e.Testo, linea))
            {
                caratteri[posizione] = ':';
                Iteratore_conto_divisioni++;
            }
        }
        return new(caratteri);
    }

    /// <summary>Where a fragment has a bar that comes right after another bar's divisor.</summary>
    private static int? Seconda_linea(Espressione e, int indice)
    {
        var (frammento, prima) = (e[indice], e[indice - 1]);
        if (frammento.Termine != "/")
            return prima.Termine == "/" && È_frazione_nuda(frammento) ? e.Testo.IndexOf('/', frammento.Inizio) : null;

        var inizio_del_divisore = prima.Compagno >= 0 ? prima.Compagno : indice - 1;
        return Ha_una_linea_sua(prima) || e[inizio_del_divisore - 1].Termine == "/" ? frammento.Inizio : null;
    }

    // The bar of √(1/2) or (√(1/2)) belongs to what the root or the brackets hold, so √(1/2)/(2x) is no chain.
    private static bool Ha_una_linea_sua(Frammento frammento) =>
        frammento.È_frazione()
        && Lettura.Fattori(frammento.Termine)?.Exists(fattore => fattore.Operatore == '/') != false;

    // 3/4 and √3/2, but not (√3)/2, which is how the arithmetic writes its results.
    private static bool È_frazione_nuda(Frammento frammento) =>
        frammento.È_frazione() && !frammento.Termine.VornAny(Vorn_Linq.Parentesi_aperte);

    // The bars from this one to the end of the chain; none when a factor follows them, for 6/2/3x is not 6/2 : 3x.
    private static List<int> Linee_fino_alla_fine(string testo, int linea)
    {
        List<int> linee = [];
        for (; linea < testo.Length && testo[linea] == '/'; linea = testo.Salto_gli_spazi(linea + 1))
        {
            linee.Add(linea);
            if ((linea = Lettura.Fine_del_fattore(testo, linea + 1)) < 0)
                return [];
        }
        return Lettura.Fine_della_base(testo, linea) < 0 ? linee : [];
    }

    private static Riscrittura.Calcolo? Calcolo(Espressione e, int indice)
    {
        if ((e[indice].IsDiviso ? Quoziente(e, indice) : Frazione(e, indice)) is not { } calcolo)
            return null;
        var com_era = e.Testo[e[calcolo.Primo].Inizio..(calcolo.Fine + 1)].Replace("+", "");
        return com_era.Uguale_senza_spazi(calcolo.Valore) ? null : calcolo;
    }

    private static Riscrittura.Calcolo? Quoziente(Espressione e, int segno)
    {
        var (sinistra, destra, operazione) = (e[segno - 1], e[segno + 1], e.Operazione(segno));
        var è_già_un_fattore = e[segno - 2].IsOperatore || e.Segue_un_gruppo(segno - 1);
        if (è_già_un_fattore || !e.Posso_unire_i_monomi(segno))
            return null;
        return new(segno - 1, segno + 1, destra.Fine, Riscrittura.Divido(sinistra.Termine, operazione, destra.Termine));
    }

    private static Riscrittura.Calcolo? Frazione(Espressione e, int indice)
    {
        var termine = e[indice];
        if (!È_frazione_nuda(termine) || !e.È_libero(indice, indice) || !termine.È_monomio())
            return null;

        var linea = e.Testo.IndexOf('/', termine.Inizio);
        var fine = Fine_del_coefficiente(e.Testo, termine, linea);
        var (numeratore, denominatore) = (e.Testo[termine.Inizio..linea], e.Testo[(linea + 1)..(fine + 1)]);
        return new(indice, indice, fine, Riscrittura.Divido(numeratore, Legame.Fratto, denominatore));
    }

    // In 6/3x² the power of x stays where it is, after the new coefficient.
    private static int Fine_del_coefficiente(string testo, Frammento termine, int linea)
    {
        var x = testo.IndexOf('x', termine.Inizio, termine.Fine - termine.Inizio + 1);
        return x > linea && testo.Carattere_prima(x) is not ('/' or '√') ? x - 1 : termine.Fine;
    }
}
