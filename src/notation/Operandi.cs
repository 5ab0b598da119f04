namespace Vornedo.Operazioni_interne.Estetica;

/// <summary>
/// Where the operands of one text begin and end. Unlike <see cref="Lettura"/> it takes whatever is typed or shown, with
/// its names, "±" and finished markup. Ends are exclusive, so an operand that ends where it begins is not there.
/// </summary>
internal sealed class Operandi
{
    private readonly string testo;

    // For each bracket and each bar, the position of the other one of its pair.
    private readonly int[] compagni;

    public Operandi(string testo)
    {
        Lavoro.Conto(testo.Length);
        this.testo = testo;
        compagni = new int[testo.Length];
        Array.Fill(compagni, Coppie.Nessuna);
        Accoppio();
    }

    /// <summary>Whether a character is part of a number or of a name.</summary>
    public static bool È_cifra_o_lettera(char c) =>
        (c == '.' || Lettura.Chiude_un_operando(c)) && c is not ('|' or '%' or '!' or '^' or '_' or '\\')
        && !char.IsWhiteSpace(c) && !c.VornIsParentesiChiusa() && !c.VornIsPotenza();

    /// <summary>Where a bracket or a bar has its partner; negative when it has none.</summary>
    public int Compagno(int posizione) => compagni[posizione];

    /// <summary>Whether there is a bar at a position, other than that of a "\left|" or "\right|".</summary>
    public bool È_barra(int posizione) =>
        testo[posizione] == '|'
        && !testo.AsSpan(0, posizione).EndsWith(@"\left")
        && !testo.AsSpan(0, posizione).EndsWith(@"\right");

    public bool Chiude(int posizione) => compagni[posizione] != Coppie.Nessuna && compagni[posizione] < posizione;

    /// <summary>Whether an operand ends just before a position, blanks aside.</summary>
    public bool Segue_un_operando(int posizione)
    {
        var ultimo = testo.Salto_indietro_gli_spazi(posizione) - 1;
        return ultimo >= 0 && (testo[ultimo] == '|' ? Chiude(ultimo) : Lettura.Chiude_un_operando(testo[ultimo]));
    }

    /// <summary>The end of what a root sign or a slash takes: one atom, with the signs and roots before it.</summary>
    public int Fine_dell_atomo_con_segno(int inizio)
    {
        var i = inizio;
        while (true)
        {
            i = testo.Salto_gli_spazi(i);
            if (i < testo.Length && Lettura.È_segno(testo[i]))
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
    public int Fine_dei_suffissi(int fine_dell_atomo) => Lettura.Fine_della_coda(testo, fine_dell_atomo - 1) + 1;

    private int Fine_della_coppia(int apertura) => Math.Max(apertura, compagni[apertura] + 1);

    private int Fine_dell_argomento(int comando) =>
        testo.IndexOf('{', comando) is >= 0 and var graffa ? Fine_della_coppia(graffa) : comando;

    private void Accoppio()
    {
        var (coppie, barre_rimaste) = (new Coppie(), testo.AsSpan().Count('|'));
        for (var i = 0; i < testo.Length; i++)
        {
            if (testo[i] == '|' && !È_barra(i))
                continue;
            // A nested pair opens only if enough bars are left to close both.
            var può_chiudere = testo[i] == '|' && (--barre_rimaste < 2 || Segue_un_operando(i));
            if (coppie.Leggo(testo[i], i, può_chiudere) is not Coppie.Nessuna and var apertura)
                (compagni[apertura], compagni[i]) = (i, apertura);
        }
    }
}
