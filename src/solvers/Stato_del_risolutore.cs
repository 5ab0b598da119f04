namespace Vornedo.Risolutori.Grado;

/// <summary>The coefficients that a solver was last given, highest power first, and what it made of them.</summary>
internal sealed class Stato_del_risolutore(int grado)
{
    public string[] Testi { get; } = [.. Enumerable.Repeat("", grado + 1)];

    public decimal[] Decimali { get; } = new decimal[grado + 1];

    public Valore_doppio[] Coefficienti { get; private set; } = [];

    /// <summary>One entry for each root of the degree, <see cref="Soluzione.Nessuna"/> where none is listed.</summary>
    public Soluzione[] Soluzioni { get; private set; } = [.. Enumerable.Repeat(Soluzione.Nessuna, grado)];

    /// <summary>"∄ x ∈ ℝ", when a quadratic or a quartic turned out to have no real root.</summary>
    public Soluzione Simbolo { get; set; } = Soluzione.Nessuna;

    /// <summary>The division that split off the first root, if one did.</summary>
    public Divisione_di_Ruffini? Ruffini { get; private set; }

    /// <summary>The symbol and then the roots, without gaps.</summary>
    public IEnumerable<Soluzione> Risultati => Soluzioni.Prepend(Simbolo).Where(risultato => risultato.Decimale != "");

    public bool Mai_usato => Coefficienti is [];

    /// <summary>The text of a value that the last solve, if there was one, had no need of.</summary>
    public string Non_calcolato => Mai_usato ? "" : "0";

    public string Quoziente_in_testo(int posto) => Ruffini?.Quoziente[posto].Testo ?? Non_calcolato;

    public decimal Quoziente_in_decimale(int posto) => Ruffini?.Quoziente[posto].Numero.In_decimale() ?? 0;

    /// <summary>Starts a solve of the coefficients that a caller wrote.</summary>
    public void Leggo_i_coefficienti()
    {
        Dimentico_i_risultati();
        Coefficienti = [.. Testi.Zip(Decimali, Leggo)];
        if (grado > 1 && Coefficienti[0].Nullo)
            throw new Errore_di_calcolo("Errore coefficiente di grado massimo nullo");
    }

    /// <summary>Starts a solve of coefficients that another solver worked out, with all their digits.</summary>
    public void Ricevo(Valore_doppio[] coefficienti)
    {
        Dimentico_i_risultati();
        Coefficienti = coefficienti;
        for (var i = 0; i <= grado; i++)
            (Testi[i], Decimali[i]) = (coefficienti[i].Testo, coefficienti[i].Numero.In_decimale());
    }

    public Soluzione[] Registro(Soluzione[] soluzioni) =>
        Soluzioni = [.. soluzioni, .. Enumerable.Repeat(Soluzione.Nessuna, grado - soluzioni.Length)];

    /// <summary>Records the roots of the first method that fits; one that does not gives null.</summary>
    public Soluzione[] Provo_in_ordine(Func<Soluzione[]?>[] metodi) =>
        Registro(metodi.Select(metodo => metodo()).OfType<Soluzione[]>().First());

    /// <summary>The zero that a search divided out, if it found one, and then the roots of the quotient.</summary>
    public Soluzione[]? Abbasso_il_grado(Divisione_di_Ruffini? divisione, Func<Valore_doppio[], Soluzione[]> risolvi)
    {
        Ruffini = divisione;
        return divisione is null ? null : [Soluzione.Sempre_esatta(divisione.Zero), .. risolvi(divisione.Da_risolvere)];
    }

    public void Arrotondo_le_soluzioni() => Soluzioni = Soluzione.Arrotondate(Soluzioni, Valori_a_fianco.Correnti);

    private void Dimentico_i_risultati()
    {
        (Simbolo, Ruffini) = (Soluzione.Nessuna, null);
        Registro([]);
    }

    // A decimal holds 1/3 or √2 only roughly, which would split a double root in two, so the text is read again in
    // full. Should the two readings disagree, there is no telling which equation is meant.
    private static Valore_doppio Leggo(string testo, decimal decimale)
    {
        var numero = string.IsNullOrWhiteSpace(testo) ? 0 : Lettore_di_valori.Leggo(testo);
        if (Math.Abs(numero.In_double() - (double)decimale) > 1e-9 * (1 + Math.Abs((double)decimale)))
            throw new Errore_di_calcolo("Errore coefficiente ambiguo");
        return numero.Nullo ? 0 : new Valore_doppio(testo, numero);
    }
}
