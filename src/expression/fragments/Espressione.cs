namespace Vornedo.Operazioni_interne.Scritta;

/// <summary>
/// A text with its fragments. It answers the two questions on which every pass depends to keep the value: may these
/// operands be worked out before their neighbours, and does the result need brackets where it goes?
/// </summary>
public sealed class Espressione
{
    private static readonly Dictionary<string, Espressione> Già_lette = [];

    static Espressione() => Lavoro.Finito += Già_lette.Clear;

    private Espressione(string testo) =>
        (Testo, Frammenti) = (testo, Operazioni_scritta_Suddivisione.Suddivido_in_frammenti(testo));

    public string Testo { get; }

    public List<Frammento> Frammenti { get; }

    public int Termini_normali => Frammenti.Count(frammento => frammento.IsTermineNormale);

    /// <summary>Past either end stands <see cref="Frammento.Nessuno"/>.</summary>
    public Frammento this[int indice] =>
        indice >= 0 && indice < Frammenti.Count ? Frammenti[indice] : Frammento.Nessuno;

    /// <summary>A dozen passes look at each text, so it is cut up once for as long as the work scope lasts.</summary>
    public static Espressione Di(string testo)
    {
        if (!Lavoro.In_corso)
            return new(testo);
        Lavoro.Conto(10 + testo.Length / 10);
        return Già_lette.TryGetValue(testo, out var letta) ? letta : Già_lette[testo] = new(testo);
    }

    /// <summary>The index of the fragment that holds a position of the text, or -1.</summary>
    public int Frammento_in(int posizione) => Frammenti.FindIndex(f => f.Inizio <= posizione && posizione <= f.Fine);

    /// <summary>What stands between the bracket or bar at an index and its partner.</summary>
    public string Contenuto(int apertura) => Testo[(this[apertura].Fine + 1)..this[this[apertura].Compagno].Inizio];

    /// <summary>The text up to and including a fragment.</summary>
    public string Fino_a(int indice) => Testo[..(this[indice].Fine + 1)];

    public bool Apre_un_gruppo(int indice) => this[indice] is { IsParentesi_aperta: true, Compagno: >= 0 };

    public bool Apre_una_barra(int indice) => this[indice].IsBarra_valore_assoluto && !Chiude_un_operando(indice);

    public bool Chiude_una_barra(int indice) => this[indice].IsBarra_valore_assoluto && Chiude_un_operando(indice);

    /// <summary>What ties the operand that starts at an index to its left. Its own signs do not: 6 : -(2).</summary>
    public Legame A_sinistra(int indice)
    {
        var prima = indice - 1;
        while (this[prima].IsSegno)
            prima--;
        return this[prima] switch
        {
            { Attende_il_radicando: true } => Legame.Radice,
            { IsOperatore: true } => Operazione(prima),
            _ when prima == indice - 1 && Si_accosta(indice) => Legame.Accostato,
            _ => Legame.Nessuno,
        };
    }

    /// <summary>What ties the operand that ends at an index to its right.</summary>
    public Legame A_destra(int indice) => this[indice + 1] switch
    {
        _ when this[indice].Attende_il_radicando => Legame.Radice,
        { IsSuffisso: true } => Legame.Potenza,
        { IsOperatore: true } => Operazione(indice + 1),
        _ => Si_accosta(indice + 1) ? Legame.Accostato : Legame.Nessuno,
    };

    /// <summary>The next index to the right (1) or to the left (-1), passing over a product or quotient sign.</summary>
    public int Oltre_l_operatore(int indice, int verso) =>
        indice + (this[indice + verso].IsOperatore ? 2 * verso : verso);

    /// <summary>The bond that the product or quotient sign at an index makes.</summary>
    public Legame Operazione(int indice) =>
        this[indice].Termine switch { "/" => Legame.Fratto, ":" => Legame.Diviso, _ => Legame.Per };

    /// <summary>Whether the operand at an index is part of what a ":" divides by, as 2 and (x) in 6 : 2(x).</summary>
    public bool In_un_divisore(int indice)
    {
        while (A_sinistra(indice) is Legame.Accostato or Legame.Fratto or Legame.Radice)
            indice = Operando_prima(indice);
        return A_sinistra(indice) == Legame.Diviso;
    }

    /// <summary>Where the operand before an index starts, looking past signs, fraction bars and suffixes.</summary>
    public int Operando_prima(int indice)
    {
        do
            indice--;
        while (this[indice] is { IsSegno: true } or { Termine: "/" } or { IsSuffisso: true });
        return this[indice].Compagno is >= 0 and var apertura && apertura < indice ? apertura : indice;
    }

    /// <summary>Whether nothing outside takes the first or the last of these fragments, as in 1/[2 ∙ 3]².</summary>
    public bool È_libero(int primo, int ultimo) =>
        A_sinistra(primo) is not (Legame.Fratto or Legame.Radice)
        && A_destra(ultimo) is not (Legame.Potenza or Legame.Radice);

    /// <summary>
    /// Whether the operation between two operands may be done first. Not so in 8 : [2 ∙ 3], nor in [6 : 2](x + 1).
    /// </summary>
    public bool Posso_unire(int primo, Legame operazione, int ultimo) => È_libero(primo, ultimo) && operazione switch
    {
        Legame.Per => !In_un_divisore(primo),
        Legame.Diviso => !In_un_divisore(primo) && A_destra(ultimo) is not (Legame.Accostato or Legame.Fratto),
        _ => true,
    };

    /// <summary>
    /// The text with a value in place of the characters from <paramref name="inizio"/> to <paramref name="fine"/>, in
    /// brackets when it needs them. When those characters start with a sign, so does the value.
    /// </summary>
    public string Innesto(int inizio, int fine, string valore)
    {
        var con_segno = Testo[inizio] is '+' or '-';
        valore = Operazioni_estetica.Rimuovo_il_più_iniziale_se_presente(valore);
        if (!Sta_senza_parentesi(inizio, fine, valore))
            valore = $"({valore})";
        return Testo.Sostituisco(
            inizio, fine, con_segno ? Operazioni_estetica.Aggiungo_il_più_iniziale_se_non_ha_segni(valore) : valore);
    }

    /// <summary>Whether a value, written bare in place of these characters, is still read as one operand.</summary>
    public bool Sta_senza_parentesi(int inizio, int fine, string valore)
    {
        // Bars let out among other bars could pair with them: |(2|x|3)| is not |2|x|3|.
        if (valore.Contains('|') && Testo.AsSpan(0, inizio).Contains('|'))
            return false;

        var prima = Testo.AsSpan(0, inizio).TrimEnd();
        var segni = prima[prima.TrimEnd(" +-").Length..];
        var libero_a_sinistra = Testo[inizio] is '+' or '-' || Barra_in(prima.Length - 1, Apre_una_barra);
        var libero_a_destra = Barra_in(Testo.Salto_gli_spazi(fine + 1), Chiude_una_barra);
        var vicini = new Vicini(
            Prima: libero_a_sinistra ? '\0' : Testo.Carattere_prima(inizio),
            Operatore: Testo.Carattere_prima_dei_segni(inizio),
            Dopo: libero_a_destra ? '\0' : Testo.Carattere_dopo(fine),
            Sottratto: segni.Contains('-'));
        return vicini.Accettano(Operazioni_estetica.Rimuovo_il_più_iniziale_se_presente(valore).Trim());
    }

    private bool Barra_in(int posizione, Func<int, bool> del_tipo) =>
        posizione >= 0 && posizione < Testo.Length && Testo[posizione] == '|' && del_tipo(Frammento_in(posizione));

    private bool Chiude_un_operando(int indice) =>
        indice < Frammenti.Count && Operazioni_scritta_Suddivisione.Chiude_un_operando(Frammenti, indice);

    // An operand starts at the index, without a sign, right after the end of another.
    private bool Si_accosta(int indice) => Chiude_un_operando(indice - 1) && this[indice] switch
    {
        { IsTermineNormale: true, Termine: var termine } => !Lettura.È_segno(termine[0]),
        var frammento => frammento.IsParentesi_aperta || frammento.Attende_il_radicando || Apre_una_barra(indice),
    };
}
