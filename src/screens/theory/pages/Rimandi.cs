/*
 * Keeps single instances of the links that pages share: these are created once, whereas the pages
 * are rebuilt at each read. The callbacks run only when a link is followed.
 */
namespace Vornedo.Pagine;

/// <summary>The links that several pages carry.</summary>
internal static class Rimandi
{
    public static Rimando Primo_principio { get; } =
        new("Primo principio", scene => scene.Teoria_Primo_principio_di_equivalenza_delle_equazioni());

    public static Rimando Secondo_principio { get; } =
        new("Secondo principio", scene => scene.Teoria_Secondo_principio_di_equivalenza_delle_equazioni());

    public static Rimando Primo_grado { get; } =
        new("Vedi \"Primo grado\" in \"Teoria\"", scene => scene.Teoria_Primo_grado_generale());

    public static Rimando Secondo_grado { get; } =
        new("Vedi \"Secondo grado\" in \"Teoria\"", scene => scene.Teoria_Secondo_grado_generale());

    /// <summary>
    /// Leads to the derivation, whose back button returns to the general quadratic page.
    /// </summary>
    public static Rimando Dimostrazione { get; } =
        new("Dimostrazione", scene => scene.Teoria_Secondo_grado_generale_dimostrazione());
}
