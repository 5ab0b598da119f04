namespace Vornedo.Operazioni_interne;

/// <summary>One factor of a term: in 6 : -2x², the factors are 6, -2 and x².</summary>
/// <param name="Operatore">What joins it to the factor before: '∙', ':', '/', or a blank for side by side.</param>
/// <param name="Divide">Whether it divides the term: after ":", 2 and x² both do; after "/", only 2 would.</param>
/// <param name="Base">A number, x, a root with its radicand, or a pair of brackets or bars with what they hold.</param>
/// <param name="Coda">The exponents, "!" and "%" that follow the base.</param>
/// <param name="Inizio">Where the base starts in the term.</param>
public readonly record struct Fattore(char Operatore, bool Negativo, bool Divide, string Base, string Coda, int Inizio)
{
    /// <summary>Whether it may not be zero. In 6 : 1/x the x ends up multiplying, yet stands under a bar.</summary>
    public bool È_divisore => Divide || Operatore == '/';

    public bool È_numero => Base[0].VornIsNumero() || Base[0] == '.';

    public bool È_gruppo => Base[0].VornIsParentesiAperta();

    public bool È_radice => Base[0] == '√' || Base[0].VornIsPotenza();

    /// <summary>What the brackets of a group hold.</summary>
    public string Contenuto => Base[1..^1];
}
