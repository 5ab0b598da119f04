namespace Vornedo.Pagine;

/// <summary>A row of a page. The page's layout has a template for each kind.</summary>
public abstract record Blocco;
