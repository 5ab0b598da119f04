/*
 * Lists the theory pages as links grouped by degree, ending with the two principles of
 * equivalence, whose links are the shared ones from Rimandi. A link only holds a callback, so no
 * theory page is built until its entry is chosen.
 */
namespace Vornedo.Pagine;

/// <summary>The index of the theory, by degree.</summary>
public static class Menu_teoria
{
    /// <summary>
    /// A line break in a link's text parts title from subtitle: "Monomia\n(ax²   =   0)" gives the
    /// title "Monomia" with the form under it. The back callback ignores its Scene and loads the
    /// main menu by name.
    /// </summary>
    public static Pagina Pagina => new(
        "Teoria",
        _ => Host.Screens.Load("Menu_Principale"),
        new Sezione("Primo grado"),
        new Rimando("Generale", scene => scene.Teoria_Primo_grado_generale()),
        new Sezione("Secondo grado"),
        new Rimando("Generale", scene => scene.Teoria_Secondo_grado_generale()),
        new Rimando("Monomia\n(ax²   =   0)", scene => scene.Teoria_Secondo_grado_monomia()),
        new Rimando("Pura\n(ax²  + c   =   0)", scene => scene.Teoria_Secondo_grado_pura()),
        new Rimando("Spuria\n(ax²  + bx   =   0)", scene => scene.Teoria_Secondo_grado_spuria()),
        new Sezione("Terzo grado"),
        new Rimando("Binomia\n(ax³ + d   =   0)", scene => scene.Teoria_Terzo_grado_binomia()),
        new Rimando(
            "Cubo di binomio\n(ax³ + bx² + cx + d   =   0)",
            scene => scene.Teoria_Terzo_grado_cubo_di_binomio()),
        new Rimando(
            "Raccoglimento parziale\n(ax³ + bx² + cx + d   =   0)",
            scene => scene.Teoria_Terzo_grado_raccoglimento_parziale()),
        new Rimando(
            "Raccoglimento totale\n(ax³ + bx² + cx   =   0)",
            scene => scene.Teoria_Terzo_grado_raccoglimento_totale()),
        new Sezione("Principi di equivalenza"),
        Rimandi.Primo_principio,
        Rimandi.Secondo_principio)
    {
        // Off unless set; the reading screen copies it to the header.
        Con_impostazioni = true,
    };
}
