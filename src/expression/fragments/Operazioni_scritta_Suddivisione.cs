/*
 * Cuts expression text into an ordered list of typed fragments and links each bracket or bar to
 * its partner. One scan keeps the start of the term in hand; Fine_nel_termine says how far the
 * next characters extend it, or that a symbol ends it. Creo_frammento then trims the closed piece,
 * splits off a bar at its edge, has Classifico set its kind and hands it to Aggiungo. Classifico
 * numbers bracket depth in a static counter that is reset at the start of a run, so fragments must
 * be classified in text order. Accoppio runs last, over the finished list.
 */
using System.Buffers;

namespace Vornedo.Operazioni_interne.Scritta;

/// <summary>
/// The tokenizer. A term runs from its sign over digits, x, one fraction bar and simple radicals, so that
/// "- 3/4x²" and "(2√3)/5" are one fragment each; every other sign and bracket is a fragment of its own.
/// </summary>
public static class Operazioni_scritta_Suddivisione
{
    private static readonly SearchValues<char> Separatori = SearchValues.Create("([{)]}<=>≠≤≥:×∙%!|");
    /// <summary>
    /// Adds the signs and the backslash to Separatori: the main scan handles those before it looks
    /// there, but the scan inside a radical's brackets has only this set to stop it.
    /// </summary>
    private static readonly SearchValues<char> Fuori_da_un_radicale = SearchValues.Create("([{)]}<=>≠≤≥:×∙%!|+-±∓\\");

    /// <summary>
    /// An opening bracket raises it before reading and a closing one lowers it after, so "(())"
    /// gets 1, 2, 2, 1.
    /// </summary>
    private static int Livello_paremtesi_funzione;

    public static List<Frammento> Suddivido_in_frammenti(string Espressione)
    {
        List<Frammento> lista_frammenti = [];
        Suddivido_in_frammenti(lista_frammenti, Espressione);
        return lista_frammenti;
    }

    public static void Suddivido_in_frammenti(List<Frammento> lista_frammenti, string Espressione)
    {
        lista_frammenti.Clear();
        Lavoro.Conto(Espressione.Length);
        Livello_paremtesi_funzione = 0;

        var inizio = 0;
        for (var i = 0; i < Espressione.Length;)
        {
            if (Lettura.È_segno(Espressione[i]))
            {
                // The text before the sign is closed and the sign becomes the start of the next
                // term: "2-3x" gives "2" and "-3x".
                Chiudo_prima_di(i++);
                // A sign that ends the text has no term to belong to.
                if (i == Espressione.Length)
                    inizio = i;
            }
            else if (Fine_nel_termine(Espressione, inizio, i) is >= 0 and var fine)
                i = fine + 1;
            else
            {
                Chiudo_prima_di(i);
                // The symbol's end is stored in i and also closes the symbol, so the next term
                // starts right after it.
                Chiudo_prima_di(i = Fine_del_simbolo(Espressione, i) + 1);
            }
        }
        Chiudo_prima_di(Espressione.Length);
        Lavoro.Conto(2 * lista_frammenti.Count);
        Accoppio(lista_frammenti);

        void Chiudo_prima_di(int posizione)
        {
            Creo_frammento(lista_frammenti, Espressione.AsSpan(inizio..posizione), inizio, posizione - 1);
            inizio = posizione;
        }
    }

    /// <summary>The end of what starts at a position and joins the term in hand; -1 when it ends the term.</summary>
    private static int Fine_nel_termine(string testo, int inizio, int i) => testo[i] switch
    {
        (>= '0' and <= '9') or ' ' or 'x' => i,
        '/' => Accetta_una_linea(testo.AsSpan(inizio..i)) ? i : -1,
        '\\' => Fine_del_blocco(testo, i) < 0 ? i : -1,
        '(' or '[' or '{' => Apre_un_radicale(testo, i) ? Fine_del_radicale(testo, i) : -1,
        var c when c == '√' || c.VornIsPotenza() =>
            testo.Segno_di_radice(i) is >= 0 and var radice && è_singolo_valore_radice(testo, radice) ? radice : -1,
        var c => Separatori.Contains(c) ? -1 : i,
    };

    // One bar to a term, but for those of a radical: √(1/2)/3.
    private static bool Accetta_una_linea(ReadOnlySpan<char> termine) =>
        !termine.Contains('/') || termine.Contains('√');

    /// <summary>
    /// A backslash gets here only when a finished block starts at it, since Fine_nel_termine lets
    /// any other one join the term.
    /// </summary>
    private static int Fine_del_simbolo(string testo, int i) => testo[i] switch
    {
        '\\' => Fine_del_blocco(testo, i),
        var c when c.VornIsPotenza() => Math.Max(testo.Segno_di_radice(i), testo.Fine_delle_potenze(i)),
        _ => i,
    };

    // √2 and √(1/2) stay in their term; in √(2 + 1) and √(-2) the passes must see the brackets.
    private static bool è_singolo_valore_radice(string Espressione, int j) => Espressione.Carattere_dopo(j) switch
    {
        '\0' => throw new Errore_di_calcolo("Errore radice senza radicando"),
        '(' or '[' or '{' => Fine_del_radicale(Espressione, Espressione.Salto_gli_spazi(j + 1)) >= 0,
        _ => true,
    };

    // The brackets of √(2) and of (2√3).
    private static bool Apre_un_radicale(string testo, int apertura) =>
        testo.Carattere_prima(apertura) == '√'
        || testo.AsSpan(apertura + 1).TrimStart(" ." + Vorn_Linq.Cifre + Vorn_Linq.Potenze) is ['√', ..];

    /// <summary>Where a bracket closes when all it holds can stand in one unsigned term, or -1.</summary>
    private static int Fine_del_radicale(string testo, int apertura)
    {
        // Only brackets that Apre_un_radicale accepts are nested; another opening bracket, a sign
        // or a plain exponent stops the scan. In "(2√(1/3))" the depth goes 1, 2, 1, 0 and the
        // last bracket is returned.
        for (var (i, livello) = (apertura + 1, 1); i < testo.Length; i++)
        {
            Lavoro.Conto(1);
            if (testo[i].VornIsParentesiAperta() && Apre_un_radicale(testo, i))
                livello++;
            else if (testo[i].VornIsParentesiChiusa())
            {
                if (--livello == 0)
                    return i;
            }
            else if (testo[i].VornIsPotenza() && testo.Segno_di_radice(i) is >= 0 and var radice)
                i = radice;
            else if (testo[i].VornIsPotenza() || Fuori_da_un_radicale.Contains(testo[i]))
                break;
        }
        // Reached by a character that cannot stay inside and also by text that ends with the
        // bracket still open.
        return -1;
    }

    /// <summary>The end of the finished piece of markup that starts at a backslash, or -1 if none does.</summary>
    private static int Fine_del_blocco(string testo, int i)
    {
        var comando = testo.AsSpan(i + 1);
        // A fraction has two groups in braces, so the search for the second starts just after the
        // end of the first.
        if (comando.StartsWith("cfrac{"))
            return Fine_delle_graffe(testo, Fine_delle_graffe(testo, i) + 1);
        if (comando.StartsWith("sqrt"))
            return Fine_delle_graffe(testo, i);
        var lettere = comando.StartsWith("left") ? 4 : comando.StartsWith("right") ? 5 : 0;
        // The delimiter belongs to the block and takes two characters when escaped: from position
        // 0, "\left(" ends at 5 and "\left\{" at 6.
        return lettere == 0 ? -1 : i + lettere + (comando[lettere] == '\\' ? 2 : 1);
    }

    private static int Fine_delle_graffe(string testo, int da)
    {
        var livello = 0;
        for (var i = da; i < testo.Length; i++)
        {
            // Skips the escaped character, so that "\{" and "\}" do not count as group braces.
            if (testo[i] == '\\')
                i++;
            else if (testo[i] == '{')
                livello++;
            else if (testo[i] == '}' && --livello == 0)
                return i;
        }
        throw new Errore_di_calcolo("Errore blocco Formix non chiuso");
    }

    private static void Creo_frammento(
        List<Frammento> lista_frammenti, ReadOnlySpan<char> Termine, int Inizio_termine, int Fine_termine)
    {
        // The positions must point at the trimmed text: " 12 " at 3 to 6 becomes 4 to 5.
        var inizio = Inizio_termine + Termine.Length - Termine.TrimStart().Length;
        var fine = Fine_termine - Termine.Length + Termine.TrimEnd().Length;
        switch (Termine.Trim())
        {
            // Neighbouring symbols, as in ")(", leave nothing between them, and blank text adds no
            // fragment.
            case []:
                break;
            // A bar at the edge divides whole fragments: "/2" after a bracket gives "/" and "2".
            // The pattern needs two characters, so a lone "/" falls through to the last case and
            // the recursion ends.
            case ['/', _, ..] testo:
                Creo_frammento(lista_frammenti, "/", inizio, inizio);
                Creo_frammento(lista_frammenti, testo[1..], inizio + 1, fine);
                break;
            case [_, .., '/'] testo:
                Creo_frammento(lista_frammenti, testo[..^1], inizio, fine - 1);
                Creo_frammento(lista_frammenti, "/", fine, fine);
                break;
            case var testo:
                var frammento = new Frammento { Termine = testo.ToString(), Inizio = inizio, Fine = fine };
                Aggiungo(lista_frammenti, Classifico(frammento));
                break;
        }
    }

    // An exponent joins the x or the exponent before it: 2x² is one term.
    private static void Aggiungo(List<Frammento> lista_frammenti, Frammento frammento)
    {
        // After a number or a closing bracket, as in 3² or (x + 1)², the exponent stays a fragment
        // of its own and counts as a suffix.
        if (frammento.IsEsponente && lista_frammenti is [.., var ultimo]
            && (ultimo.Termine.EndsWith('x') || ultimo.Termine.VornLast().VornIsPotenza()))
        {
            Lavoro.Conto(ultimo.Termine.Length);
            // Spaces in between are not copied: "x ²" becomes "x²" but still spans three
            // characters, so offsets in Termine need not match those in the text.
            ultimo.Termine += frammento.Termine;
            ultimo.Fine = frammento.Fine;
        }
        else
            lista_frammenti.Add(frammento);
    }

    private static Frammento Classifico(Frammento frammento)
    {
        switch (frammento.Termine)
        {
            case ['\\', ..] when Fine_del_blocco(frammento.Termine, 0) >= 0:
                frammento.IsBloccoFormix = true;
                break;
            case [var c] when c.VornIsUgualeVerso():
                frammento.IsUguale_o_Verso = true;
                break;
            case "(" or "[" or "{":
                frammento.IsParentesi_aperta = true;
                frammento.Livello_parentesi = ++Livello_paremtesi_funzione;
                break;
            case ")" or "]" or "}":
                frammento.IsParentesi_chiusa = true;
                frammento.Livello_parentesi = Livello_paremtesi_funzione--;
                break;
            case "|":
                frammento.IsBarra_valore_assoluto = true;
                break;
            case "/" or ":":
                frammento.IsDiviso = true;
                break;
            case "." or "×" or "∙":
                frammento.IsPer = true;
                break;
            case "%" or "!":
                frammento.IsFunzione_con_valore_sx = true;
                break;
            // A sign is alone when a bracket or another sign follows it, as in -(x + 1); "-3" has
            // more characters and ends in the default case.
            case [var c] when Lettura.È_segno(c):
                frammento.IsSegno = true;
                break;
            case var testo when È_esponente_o_indice(testo):
                frammento.IsPotenza = true;
                break;
            default:
                frammento.IsTermineNormale = true;
                break;
        }
        return frammento;
    }

    /// <summary>
    /// With powers and spaces stripped, an exponent leaves nothing and "³√" leaves its root sign;
    /// "³√2" leaves "√2" and is an ordinary term.
    /// </summary>
    private static bool È_esponente_o_indice(string testo) =>
        testo[0].VornIsPotenza() && testo.AsSpan().TrimStart(Vorn_Linq.Potenze + " ") is "" or "√";

    private static void Accoppio(List<Frammento> frammenti)
    {
        Coppie? coppie = null;
        for (var i = 0; i < frammenti.Count; i++)
        {
            if (!frammenti[i].IsDelimitatore)
                continue;
            // A bar looks the same at both ends, so Leggo is also told whether an operand ends
            // before it. That answer reads Compagno of an earlier bar, which is why pairs are
            // linked at once and from left to right.
            var apertura = (coppie ??= new()).Leggo(frammenti[i].Termine[0], i, Chiude_un_operando(frammenti, i - 1));
            // Compagno holds list indices, so inserting or removing fragments later would break
            // the links; a delimiter without a partner keeps -1.
            if (apertura != Coppie.Nessuna)
                (frammenti[apertura].Compagno, frammenti[i].Compagno) = (i, apertura);
        }
    }

    /// <summary>Whether an operand can end with a fragment, so that a sign after it adds or subtracts.</summary>
    public static bool Chiude_un_operando(List<Frammento> frammenti, int i) => i >= 0 && frammenti[i] switch
    {
        { Attende_il_radicando: true } => false,
        { IsBarra_valore_assoluto: true, Compagno: var compagno } => compagno >= 0 && compagno < i,
        { IsBloccoFormix: true, Termine: var blocco } => !blocco.StartsWith(@"\left", StringComparison.Ordinal),
        var frammento => frammento.IsTermineNormale || frammento.IsParentesi_chiusa || frammento.IsSuffisso,
    };
}
