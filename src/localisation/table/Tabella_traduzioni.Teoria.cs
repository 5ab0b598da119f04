namespace Vornedo.Traduttore.Lingue;

public static partial class Tabella_traduzioni
{
    private static Voce[] Titoli_della_teoria =>
    [
        new("Secondo grado - Pura",
            "Second degree -\n(ax²  + c  =  0)",
            "Segundo grado -\n(ax²  + c  =  0)",
            "Deuxième degré -\n(ax²  + c  =  0)"),
        new("Secondo grado - Spuria",
            "Second degree -\n(ax²  + bx  =  0)",
            "Segundo grado -\n(ax²  + bx  =  0)",
            "Deuxième degré -\n(ax²  + bx  =  0)"),
        .. Sostituisco(new("Monomia", "Monomial", "Monomio", "Monôme"), "Monomia\n(ax²   =   0)"),
        .. Sostituisco(new("Pura\n", "", "", ""), "Pura\n(ax²  + c   =   0)"),
        .. Sostituisco(new("Spuria\n", "", "", ""), "Spuria\n(ax²  + bx   =   0)"),
        .. Sostituisco(new("Binomia", "Binomial", "Binomio", "Binôme"), "Binomia\n(ax³ + d   =   0)"),
        .. Sostituisco(new("Cubo di binomio", "Binomial cube", "Cubo de binomio", "Cube du binôme"),
            "Cubo di binomio\n(ax³ + bx² + cx + d   =   0)"),
        .. Sostituisco(
            new("Raccoglimento parziale", "Partial collection", "Recogimiento parcial", "Recueillement partiel"),
            "Raccoglimento parziale\n(ax³ + bx² + cx + d   =   0)"),
        .. Sostituisco(new("Raccoglimento totale", "Total collection", "Recogimiento total", "Recueillement total"),
            "Raccoglimento totale\n(ax³ + bx² + cx   =   0)"),
        new("CASO 1", "CASE 1", "CASO 1", "CAS 1"),
        new("CASO 2", "CASE 2", "CASO 2", "CAS 2"),
    ];

    private static Voce[] Legenda_dei_simboli =>
    [
    ];

    private static Voce[] Manuale_di_scrittura =>
    [
    ];
}
