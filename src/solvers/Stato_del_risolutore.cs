namespace Vornedo.Risolutori.Grado;

/// <summary>The coefficients that a solver was last given, highest power first, and the roots it last found.</summary>
internal sealed class Stato_del_risolutore(int grado)
{
    public string[] Testi { get; } = [.. Enumerable.Repeat("", grado + 1)];

    public decimal[] Decimali { get; } = new decimal[grado + 1];

    public Valore_doppio[] Coefficienti { get; private set; } = [];

    /// <summary>One entry for each root of the degree, <see cref="Soluzione.Nessuna"/> where none is listed.</summary>
    public Soluzione[] Soluzioni { get; private set; } = [.. Enumerable.Repeat(Soluzione.Nessuna, grado)];

    /// <summary>Starts a solve of the coefficients that a caller wrote.</summary>
    public Valore_doppio[] Leggo_i_coefficienti()
    {
        Registro([]);
        Coefficienti = [.. Testi.Zip(Decimali, Leggo)];
        return grado > 1 && Coefficienti[0].Nullo
            ? throw new Errore_di_calcolo("Errore coefficiente di grado massimo nullo")
            : Coefficienti;
    }

    /// <summary>Starts a solve of coefficients that another solver worked out, with all their digits.</summary>
    public Valore_doppio[] Ricevo(Valore_doppio[] coefficienti)
    {
        Registro([]);
        for (var i = 0; i <= grado; i++)
            (Testi[i], Decimali[i]) = (coefficienti[i].Testo, coefficienti[i].Numero.In_decimale());
        return Coefficienti = coefficienti;
    }

    public Soluzione[] Registro(Soluzione[] soluzioni) =>
        Soluzioni = [.. soluzioni, .. Enumerable.Repeat(Soluzione.Nessuna, grado - soluzioni.Length)];

    public void Arrotondo_le_soluzioni() => Soluzioni = [.. Soluzioni.Select(soluzione => soluzione.Arrotondata())];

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
