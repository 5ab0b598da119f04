namespace Vornedo.Operazioni_interne.Scritta;

/// <summary>What stands round the place where a value is about to be written.</summary>
/// <param name="Prima">The character that the value would touch on its left.</param>
/// <param name="Operatore">The character on its left once any signs are passed over.</param>
/// <param name="Dopo">The character on its right.</param>
/// <param name="Sottratto">Whether a minus is among those signs.</param>
internal readonly record struct Vicini(char Prima, char Operatore, char Dopo, bool Sottratto)
{
    private bool Accostato => Lettura.Chiude_un_operando(Prima);

    /// <summary>Whether the value can stand here without brackets.</summary>
    public bool Accettano(string valore) =>
        Lettura.Fattori(valore) is { } fattori && !fattori.Exists(fattore => fattore.Operatore is '∙' or ':')
            ? Accettano_a_sinistra(valore, fattori) && Accettano_a_destra(valore, fattori)
            : Accettano_una_somma();

    // Of the signs only ± and ∓ can stand as the operator, since + and - are passed over to find it.
    private bool Accettano_una_somma() =>
        !Accostato && !Sottratto && !Lettura.È_operatore(Operatore) && !Lettura.È_segno(Operatore)
        && (Dopo is '\0' or '+' or '-' || Dopo.VornIsParentesiChiusa() || Dopo.VornIsUgualeVerso());

    private bool Accettano_a_sinistra(string valore, List<Fattore> fattori) => Operatore switch
    {
        // 1/(2x) is not 1/2x.
        '/' => fattori.Count == 1,
        '√' => fattori is [{ Negativo: false, Coda: "" } and ({ È_numero: true } or { È_gruppo: true })],
        // 2 ∙ (-3), as a teacher writes it, not 2 ∙ -3.
        '∙' or '×' or ':' when Prima == Operatore && Lettura.È_segno(valore[0]) => false,
        _ => !Accostato || !Si_fonde_con_ciò_che_precede(valore),
    };

    // 3(-2) is not 3 - 2, 3(2) is not 32, and x²(√3) would turn the exponent into an index.
    private bool Si_fonde_con_ciò_che_precede(string valore) => valore[0] switch
    {
        '+' or '-' => true,
        '√' => Prima.VornIsPotenza(),
        var c => c.VornIsPotenza() || (Lettura.È_cifra(c) && Lettura.È_cifra(Prima)),
    };

    private bool Accettano_a_destra(string valore, List<Fattore> fattori) => Dopo switch
    {
        // (2 - 5)² keeps its brackets: -3² would read as -9, and (2x)² as 2x².
        _ when Dopo is '!' or '%' || Dopo.VornIsPotenza() =>
            fattori is [{ È_radice: false, Negativo: false, Coda: "" }],
        '√' => !valore[^1].VornIsPotenza(),
        _ => !(Lettura.È_cifra(valore[^1]) && Lettura.È_cifra(Dopo)),
    };
}
