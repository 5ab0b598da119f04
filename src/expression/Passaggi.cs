// The four kinds of entry of a step list. Comments are kept in Italian, letter for letter as the translation table
// has them; formulas are kept as typeset markup.

/// <summary>A comment and the formula it leads to.</summary>
public sealed record Passaggio_semplice(string Commento, string Passaggio);

/// <summary>A comment and two formulas.</summary>
public sealed record Passaggio_semplice_doppio(string Commento, string Passaggio_1, string Passaggio_2);

/// <summary>A comment on its own.</summary>
public sealed record Commento_generale(string Commento);

/// <summary>One result, without a comment.</summary>
public sealed record Risultato_semplice(string Risultato);
