using System.Globalization;

namespace Vornedo.Operazioni_interne;

/// <summary>
/// How the text of an expression reads. From the tightest bond to the loosest: a root sign takes the one operand after
/// it; exponents, "!" and "%"; "/" and standing side by side, from the left (1/2x is x/2); "∙" and ":", from the left
/// (6 : 2x is 3/x); "+" and "-".
/// </summary>
public static class Lettura
{
    /// <summary>The terms of a sum, trimmed, each with its sign: 3 ∙ -x + (1 - 2) → "3 ∙ -x", "+ (1 - 2)"</summary>
    public static List<string> Termini(string somma) =>
        [.. Intervalli_dei_termini(somma, 0, somma.Length).Select(termine => somma[termine].Trim())];

    /// <summary>Where the terms of a stretch of text lie. A relation sign ends a term and belongs to none.</summary>
    public static List<Range> Intervalli_dei_termini(string testo, int inizio, int dopo_la_fine)
    {
        Lavoro.Conto(dopo_la_fine - inizio);
        List<Range> termini = [];
        var precedente = '\0';
        for (var i = inizio; i < dopo_la_fine; i++)
        {
            var c = testo[i];
            if (c.VornIsUgualeVerso() || (c is '+' or '-' && Chiude_un_operando(precedente)))
            {
                Aggiungo(inizio..i);
                inizio = c.VornIsUgualeVerso() ? i + 1 : i;
            }
            else if (Apre_un_gruppo(c))
                i = Chiusura(testo, i) is >= 0 and var chiusura ? chiusura : dopo_la_fine - 1;
            if (!char.IsWhiteSpace(c))
                precedente = testo[i];
        }
        Aggiungo(inizio..dopo_la_fine);
        return termini;

        void Aggiungo(Range termine)
        {
            if (!testo.AsSpan(termine).IsWhiteSpace())
                termini.Add(termine);
        }
    }

    /// <summary>The terms at every depth, those inside a bracket before the term that holds it.</summary>
    public static List<Range> Termini_annidati(string testo)
    {
        List<Range> termini = [];
        Visito(0, testo.Length);
        return termini;

        void Visito(int inizio, int dopo_la_fine)
        {
            Lavoro.Controllo_lo_stack();
            foreach (var termine in Intervalli_dei_termini(testo, inizio, dopo_la_fine))
            {
                for (var i = termine.Start.Value; i < termine.End.Value; i++)
                {
                    if (Apre_un_gruppo(testo[i]) && Chiusura(testo, i) is >= 0 and var chiusura)
                    {
                        Visito(i + 1, chiusura);
                        i = chiusura;
                    }
                }
                termini.Add(termine);
            }
        }
    }

    /// <summary>The factors of one term, or null when it is not well formed.</summary>
    public static List<Fattore>? Fattori(string termine)
    {
        Lavoro.Conto(termine.Length);
        List<Fattore> fattori = [];
        var dopo_i_due_punti = false;
        for (var i = termine.Salto_gli_spazi(0); i < termine.Length; i = termine.Salto_gli_spazi(i))
        {
            var operatore = fattori.Count == 0 ? ' ' : Operatore(termine, i);
            if (operatore is '∙' or ':')
                dopo_i_due_punti = operatore == ':';
            var accostato = fattori.Count > 0 && operatore == ' ';
            var inizio = accostato ? i : Salto_i_segni(termine, operatore == ' ' ? i : i + 1);
            var fine = Fine_della_base(termine, inizio);
            if (fine < 0)
                return null;

            var negativo = termine.AsSpan(i..inizio).Count('-') % 2 == 1;
            i = Fine_della_coda(termine, fine) + 1;
            var (testo, coda) = (termine[inizio..(fine + 1)], termine[(fine + 1)..i].Senza_spazi());
            fattori.Add(new(operatore, negativo, dopo_i_due_punti != (operatore == '/'), testo, coda, inizio));
        }
        return fattori.Count > 0 ? fattori : null;
    }

    /// <summary>Whether a term is one unsigned factor, and so stays whole after a "/": 3, x², √2, but not 2x.</summary>
    public static bool È_un_fattore(string termine) => !termine.Ha_segno() && Fattori(termine) is [_];

    /// <summary>The end of the factor, with any signs before it, that starts at a position; or -1.</summary>
    public static int Fine_del_fattore(string testo, int inizio) =>
        Fine_della_base(testo, Salto_i_segni(testo, inizio)) is >= 0 and var fine ? Fine_della_coda(testo, fine) : -1;

    /// <summary>The end of the number, x, root, bracket or absolute value that starts at a position; or -1.</summary>
    public static int Fine_della_base(string testo, int inizio)
    {
        while (testo.Segno_di_radice(inizio) is >= 0 and var radice)
            inizio = Salto_i_segni(testo, radice + 1);
        return inizio >= testo.Length ? -1 : testo[inizio] switch
        {
            'x' => inizio,
            '(' or '[' or '{' or '|' => Chiusura(testo, inizio),
            var c when È_cifra(c) || c == '.' => Fine_del_numero(testo, inizio),
            _ => -1,
        };
    }

    /// <summary>The end of the exponents, "!" and "%" after a base. The index of a root is none of them.</summary>
    public static int Fine_della_coda(string testo, int fine)
    {
        for (var i = testo.Salto_gli_spazi(fine + 1); i < testo.Length; i = testo.Salto_gli_spazi(fine + 1))
        {
            if (testo[i] is '!' or '%')
                fine = i;
            else if (testo[i].VornIsPotenza() && testo.Segno_di_radice(i) < 0)
                fine = testo.Fine_delle_potenze(i);
            else
                break;
        }
        return fine;
    }

    /// <summary>³√(2 + 1) → ("³√", "2 + 1")</summary>
    public static (string Prefisso, string Radicando) Radicale(string radice)
    {
        var dopo_il_segno = radice.IndexOf('√') + 1;
        return (radice[..dopo_il_segno].Senza_spazi(),
            Operazioni_estetica.Rimuovo_le_parentesi_se_presenti(radice[dopo_il_segno..]));
    }

    /// <summary>The index that a prefix such as "³√" stands for; 0 for one that the arithmetic does not know.</summary>
    public static int Indice(string prefisso) => prefisso switch { "√" or "²√" => 2, "³√" => 3, "⁴√" => 4, _ => 0 };

    /// <summary>⁻¹² → -12; no exponent is 1.</summary>
    public static int Esponente(string potenza) => potenza == ""
        ? 1
        : int.Parse(Operazioni_estetica.Trasformo_esponenti_in_numeri(potenza), CultureInfo.InvariantCulture);

    public static bool È_cifra(char c) => c.VornIsNumero() || c.VornIsNumeroPeriodico();

    public static bool È_segno(char c) => c is '+' or '-' or '±' or '∓';

    /// <summary>
    /// Whether a character is an operator that waits for an operand after it: ∙ × : /, a point, which reads as ∙ where
    /// no digit follows it, and a root sign. There is no ÷: the input reads it as ":".
    /// </summary>
    public static bool È_operatore(char c) => c is '∙' or '×' or '.' or ':' or '/' or '√';

    public static bool Apre_un_gruppo(char c) => c.VornIsParentesiAperta() || c == '|';

    /// <summary>Whether an operand can end with a character, so that a sign after it adds or subtracts.</summary>
    public static bool Chiude_un_operando(char c) =>
        c != '\0' && !È_operatore(c) && !È_segno(c) && !c.VornIsParentesiAperta() && !c.VornIsUgualeVerso();

    private static char Operatore(string testo, int i) => testo[i] switch
    {
        '/' or ':' => testo[i],
        '∙' or '×' => '∙',
        '.' when !È_cifra(testo.Carattere_dopo(i)) => '∙',
        _ => ' ',
    };

    private static int Salto_i_segni(string testo, int da)
    {
        while (da < testo.Length && (testo[da] is '+' or '-' || char.IsWhiteSpace(testo[da])))
            da++;
        return da;
    }

    // Blanks do not count, not even inside a number.
    private static int Fine_del_numero(string testo, int inizio)
    {
        var fine = -1;
        for (var i = inizio; i < testo.Length && (È_cifra(testo[i]) || testo[i] is '.' or ' '); i++)
            fine = È_cifra(testo[i]) ? i : fine;
        return fine;
    }

    private static int Chiusura(string testo, int apertura) =>
        testo[apertura] == '|' ? Chiusura_della_barra(testo, apertura) : testo.Chiusura_della_parentesi(apertura);

    private static int Chiusura_della_barra(string testo, int apertura)
    {
        var (coppie, dopo_un_operando) = (new Coppie(), false);
        for (var i = apertura; i < testo.Length; i++)
        {
            if (coppie.Leggo(testo[i], i, dopo_un_operando) == apertura)
                return i;
            if (coppie.Tutte_chiuse)
                break;
            if (testo[i] is not ('|' or ' '))
                dopo_un_operando = Chiude_un_operando(testo[i]);
        }
        return -1;
    }
}
