using Vornedo.Risolutori.Grado;

namespace Vornedo.Risolutori;

/// <summary>Factorises a denominator by its roots: 2 x³ - 16 → (2) (x  - 2) (x²  + 2 x  + 4)</summary>
internal static class Scomposizione
{
    /// <summary>Null unless the factors are exact and real, and the arithmetic can multiply them back.</summary>
    public static List<string>? Cerco_i_fattori(string polinomio, string[] coefficienti)
    {
        List<string>? fattori = null;
        if (polinomio.Contains('x'))
            Equazione_generale.Provo(() => fattori = Scompongo(polinomio, Cerco_le_radici(coefficienti)));
        return fattori;
    }

    /// <summary>Runs the solver of the polynomial's degree, exactly and without steps.</summary>
    private static Stato_del_risolutore Cerco_le_radici(string[] coefficienti)
    {
        var grado = Polinomio.Grado(coefficienti);
        var risolutore = Risolutore_di_grado.Di(grado);
        for (var potenza = 0; potenza <= grado; potenza++)
            risolutore.Stato.Testi[grado - potenza] = coefficienti[potenza] is "" ? "0" : coefficienti[potenza];
        Coefficienti_inseriti.Calcolo_i_decimali(risolutore.Stato);
        Equazione_generale.decimale_totale = false;
        risolutore.Risolvo_i_coefficienti();
        return risolutore.Stato;
    }

    private static List<string>? Scompongo(string polinomio, Stato_del_risolutore stato)
    {
        Soluzione[] reali = [.. stato.Soluzioni.Where(radice => radice.Reale)];
        var complesse = stato.Soluzioni.Any(radice => radice.Complessa);
        if (Equazione_generale.decimale_totale || !stato.Soluzioni.All(radice => radice.Ha_valore))
            return null;

        // x³ - 8 is worth splitting; x³ - 2 and x² + 1 are not.
        if (complesse && (reali is [] || reali.Any(radice => radice.Esatta.Contains('√'))))
            return null;

        var fattori = Fattori_reali(stato.Testi[0], [.. reali.Select(Testo_della_radice)]);
        if (complesse)
            fattori.Add(Fattore_irriducibile(stato.Coefficienti, reali));
        var prodotto = fattori.Aggregate("1", Operazioni.Moltiplicazione);
        return Operazioni.Sottrazione(prodotto, polinomio) == "0" ? fattori : null;
    }

    // The root of x² - 0.25 is written 0.5, not √0.25.
    private static string Testo_della_radice(Soluzione radice) =>
        radice.Esatta.Contains('.') && radice.Parte_reale.Numero.Finito ? radice.Decimale : radice.Esatta;

    /// <summary>The leading coefficient takes in the x of each zero root; without one, that x comes last.</summary>
    private static List<string> Fattori_reali(string primo_coefficiente, string[] radici)
    {
        var monomio = radici.Where(radice => radice == "0")
            .Aggregate(primo_coefficiente, (prodotto, _) => Operazioni.Moltiplicazione(prodotto, "x"));
        var binomi = radici.Where(radice => radice != "0")
            .Select(radice => $"(x  {Risolutore_intelligente_equazioni_frazionarie.Cambio_segno(radice)})");

        return monomio == "1" ? [.. binomi]
            : primo_coefficiente == "1" ? [.. binomi, $"({monomio})"]
            : [$"({monomio})", .. binomi];
    }

    /// <summary>What is left of a polynomial without its leading coefficient and its real roots.</summary>
    private static string Fattore_irriducibile(Valore_doppio[] coefficienti, Soluzione[] reali)
    {
        var resto = reali.Aggregate(
            coefficienti, (dividendo, radice) => Divisione_di_Ruffini.Divido(dividendo, radice.Parte_reale).Quoziente);
        return Scrittura.Tra_parentesi(Scrittura.Termini([.. resto.Select(c => (c / resto[0]).Testo)]));
    }
}
