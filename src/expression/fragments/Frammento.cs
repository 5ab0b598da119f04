namespace Vornedo.Operazioni_interne.Scritta;

/// <summary>One token of an expression. Exactly one of its kind flags is set.</summary>
public sealed class Frammento
{
    /// <summary>What stands before the first fragment and after the last: no text and no kind.</summary>
    public static readonly Frammento Nessuno = new();

    public string Termine = "";

    /// <summary>The positions of the first and of the last character.</summary>
    public int Inizio, Fine;

    /// <summary>The depth of a bracket, the same for both of a pair.</summary>
    public int Livello_parentesi;

    /// <summary>The index of the other bracket or bar of the pair, or -1.</summary>
    public int Compagno = -1;

    public bool IsBloccoFormix, IsUguale_o_Verso, IsBarra_valore_assoluto, IsParentesi_aperta, IsParentesi_chiusa;

    public bool IsPer, IsDiviso, IsSegno, IsFunzione_con_valore_sx, IsPotenza, IsTermineNormale;

    /// <summary>Ends in a root sign whose radicand is in the fragments that follow: the √ of √(2 + 1).</summary>
    public bool Attende_il_radicando => Termine.EndsWith('√');

    /// <summary>A power that is an exponent, and not the index of a root as in ³√(2 + 1).</summary>
    public bool IsEsponente => IsPotenza && !Attende_il_radicando;

    /// <summary>A bracket or a bar.</summary>
    public bool IsDelimitatore => IsParentesi_aperta || IsParentesi_chiusa || IsBarra_valore_assoluto;

    /// <summary>A product or quotient sign.</summary>
    public bool IsOperatore => IsPer || IsDiviso;

    /// <summary>An exponent, "!" or "%": it applies to the factor before it.</summary>
    public bool IsSuffisso => IsEsponente || IsFunzione_con_valore_sx;
}
