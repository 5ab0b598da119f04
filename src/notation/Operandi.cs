namespace Vornedo.Operazioni_interne.Estetica;

/// <summary>
/// Where the operands of one text begin and end. Ends are exclusive, so an operand that ends where it begins is not
/// there.
/// </summary>
internal sealed class Operandi
{
    private const int Nessuno = -1;

    private readonly string testo;

    // For each bracket and each bar, the position of the other one of its pair.
    private readonly int[] compagni;

    public Operandi(string testo)
    {
        Lavoro.Conto(testo.Length);
        this.testo = testo;
        compagni = new int[testo.Length];
        Array.Fill(compagni, Nessuno);
        Accoppio();
    }

    public static bool È_segno(char c) => c is '+' or '-' or '±' or '∓';

    /// <summary>Whether a character is part of a number or of a name.</summary>
    public static bool È_cifra_o_lettera(char c) =>
        !(char.IsWhiteSpace(c) || Attende_un_operando(c) || c.VornIsParentesiChiusa() || c.VornIsPotenza()
            || c is '|' or '%' or '!' or '^' or '_' or '\\');

    /// <summary>Where a bracket or a bar has its partner; negative when it has none.</summary>
    public int Compagno(int posizione) => compagni[posizione];

    /// <summary>Whether there is a bar at a position, other than that of a "\left|" or "\right|".</summary>
    public bool È_barra(int posizione) =>
        testo[posizione] == '|'
        && !testo.AsSpan(0, posizione).EndsWith(@"\left")
        && !testo.AsSpan(0, posizione).EndsWith(@"\right");

    public bool Chiude(int posizione) => compagni[posizione] != Nessuno && compagni[posizione] < posizione;

    /// <summary>Whether an operand ends just before a position, blanks aside.</summary>
    public bool Segue_un_operando(int posizione)
    {
        var ultimo = testo.AsSpan(0, posizione).TrimEnd().Length - 1;
        return ultimo >= 0 && (testo[ultimo] == '|' ? Chiude(ultimo) : !Attende_un_operando(testo[ultimo]));
    }

    /// <summary>The end of what a root sign or a slash takes: one atom, with the signs and roots before it.</summary>
    public int Fine_dell_atomo_con_segno(int inizio)
    {
        var i = inizio;
        while (true)
        {
            i = testo.Salto_gli_spazi(i);
            if (i < testo.Length && È_segno(testo[i]))
                i++;
            else if (testo.Segno_di_radice(i) is >= 0 and var radice)
                i = radice + 1;
            else
                break;
        }

        var fine = Fine_dell_atomo(i);
        return fine > i ? fine : inizio;
    }

    /// <summary>The end of a number, a name, a pair of brackets or bars, or a finished root or fraction.</summary>
    public int Fine_dell_atomo(int inizio) => testo.AsSpan(inizio) switch
    {
        [] => inizio,
        ['(' or '[' or '{' or '|', ..] => Fine_della_coppia(inizio),
        ['\\', .. var comando] when comando.StartsWith("sqrt") => Fine_dell_argomento(inizio),
        ['\\', .. var comando] when comando.StartsWith("cfrac") => Fine_dell_argomento(Fine_dell_argomento(inizio)),
        ['x' or 'i', ..] => testo.Salto(inizio + 1, c => c is >= '₀' and <= '₉'),
        _ => testo.Salto(inizio, c => c is not ('x' or 'i') && È_cifra_o_lettera(c)),
    };

    /// <summary>The end of the exponents, "%" and "!" that follow an atom.</summary>
    public int Fine_dei_suffissi(int fine_dell_atomo)
    {
        var fine = fine_dell_atomo;
        while (testo.Carattere_dopo(fine - 1) is var c && (c.VornIsPotenza() || c is '%' or '!'))
            fine = testo.Salto_gli_spazi(fine) + 1;
        return fine;
    }

    private static bool Attende_un_operando(char c) =>
        È_segno(c) || c is '∙' or '×' or ':' or '/' or '√' || c.VornIsUgualeVerso() || c.VornIsParentesiAperta();

    private int Fine_della_coppia(int apertura) => Math.Max(apertura, compagni[apertura] + 1);

    private int Fine_dell_argomento(int comando) =>
        testo.IndexOf('{', comando) is >= 0 and var graffa ? Fine_della_coppia(graffa) : comando;

    private void Accoppio()
    {
        var aperte = new Stack<int>();
        var barre_rimaste = testo.AsSpan().Count('|');
        for (var i = 0; i < testo.Length; i++)
        {
            if (testo[i].VornIsParentesiAperta())
            {
                aperte.Push(i);
            }
            else if (testo[i].VornIsParentesiChiusa())
            {
                while (Barra_aperta())
                    aperte.Pop();
                Chiudo(i);
            }
            else if (È_barra(i))
            {
                // A bar where an operand is due opens a nested pair, ||2| - 3|, if enough bars are left to close both.
                barre_rimaste--;
                if (Barra_aperta() && (Segue_un_operando(i) || barre_rimaste < 2))
                    Chiudo(i);
                else
                    aperte.Push(i);
            }
        }

        bool Barra_aperta() => aperte.TryPeek(out var ultima) && testo[ultima] == '|';

        void Chiudo(int chiusura)
        {
            if (aperte.TryPop(out var apertura))
                (compagni[apertura], compagni[chiusura]) = (chiusura, apertura);
        }
    }
}
