using Vornedo.Risolutori.Grado;

namespace Vornedo.Tests.Solvers;

/// <summary>Runs a per-degree driver as the classic route does, but without its second attempt.</summary>
internal static class Drivers
{
    /// <param name="coefficients">Highest power first, with ";" between them.</param>
    /// <param name="allDecimal">All-decimal mode also when no coefficient has a decimal point.</param>
    public static IReadOnlyList<Soluzione> Run(string coefficients, bool allDecimal = false)
    {
        var entered = coefficients.Split(';', StringSplitOptions.TrimEntries);
        string[] slots = [.. Enumerable.Repeat("", 5 - entered.Length), .. entered];
        (Inserimento.x_4_str, Inserimento.x_3_str, Inserimento.x_2_str) = (slots[0], slots[1], slots[2]);
        (Inserimento.x_str, Inserimento.noto_str) = (slots[3], slots[4]);
        Equazione_generale.decimale_totale = allDecimal || coefficients.Contains('.');
        Creazione_passaggi.Passaggi = [];
        Creazione_passaggi.Passaggi_sistema_equazione = [];
        Creazione_passaggi.Passaggi_corretti = true;

        switch (entered.Length - 1)
        {
            case 1:
                Risolvi_equazione_grado_1.Risolvo_equazione();
                return Grado_1.Soluzioni;
            case 2:
                Risolvi_equazione_grado_2.Risolvo_equazione();
                return Grado_2.Soluzioni;
            case 3:
                Risolvi_equazione_grado_3.Risolvo_equazione();
                return Grado_3.Soluzioni;
            default:
                Risolvi_equazione_grado_4.Risolvo_equazione();
                return Grado_4.Soluzioni;
        }
    }
}
