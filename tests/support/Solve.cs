/*
 * Runs one solve from start to finish through the solver's own button methods. Typed, Whole and
 * Fraction each create an instance, which installs itself as the host's screens, then put the
 * input where the solver reads it and hand the button method to Press. The solver calls back
 * through Load and Show, and Press turns what those recorded into an Answer. Coefficients,
 * degrees, results and steps sit in static members, so solves must run one after another.
 */
using System.Diagnostics;
using Vornedo.Risolutori;
using static Vornedo.Risolutori.Risolutore_classico_equazioni_frazionarie;

namespace Vornedo.Tests;

/// <summary>
/// Presses a solve button with no window: it stands in for the screens, the equation field and the error panel, and
/// stays the host's screens afterwards. The replay tool is built on it too.
/// </summary>
public sealed class Solve : IScreens, ITextField, IErrorPanel
{
    /// <summary>
    /// Both stay empty until the solver calls back, and Press tells the outcomes apart by which one
    /// was filled.
    /// </summary>
    private string requested = "";
    private string message = "";

    private Solve(string screen)
    {
        Active = screen;
        Host.Screens = this;
    }

    /// <summary>
    /// The empty accessors drop the handlers, so nothing subscribed here is ever called.
    /// </summary>
    event Action? IScreens.Loaded { add { } remove { } }

    event Action? IScreens.WidthChanged { add { } remove { } }

    public string Active { get; }

    public string Text { get; set; } = "";

    int IScreens.Width => 0;

    int IScreens.Height => 0;

    /// <summary>The smart solver, which picks the whole or the fractional route.</summary>
    public static Answer Typed(string equation)
    {
        var screen = new Solve("Risolutore_intelligente") { Text = equation };
        var answer = screen.Press(new Risolutore_intelligente_equazioni(screen, screen).Risolvi);
        // Must come after Press, because pressing the button is what runs the solver.
        var rewriting = Creazione_passaggi.Passaggi_sistema_equazione.Select(Step.Of);
        // The rewriting steps go before the solving steps; a refused or unsupported equation is
        // returned as it is.
        return answer.Outcome == Outcome.Solved ? answer with { Steps = [.. rewriting, .. answer.Steps] } : answer;
    }

    /// <summary>Coefficients go from the highest power down, and their number gives the degree.</summary>
    public static Answer Whole(params string[] coefficients)
    {
        var screen = new Solve("Risolutore_classico_equazioni_intere");
        (Equazione_generale.Coefficienti, Risolutore_classico_equazioni_intere.Grado_equazione_da_calcolare) =
            SlotsAndDegree(coefficients);
        return screen.Press(new Risolutore_classico_equazioni(screen).Risolvo_equazione_intera);
    }

    public static Answer Fraction(string[] numerator, string[] denominator)
    {
        var screen = new Solve("Risolutore_classico_equazioni_frazionarie");
        (Equazione_generale.Coefficienti_numeratore, Grado_numeratore_equazione_da_calcolare) =
            SlotsAndDegree(numerator);
        (Equazione_generale.Coefficienti_denominatore, Grado_denominatore_equazione_da_calcolare) =
            SlotsAndDegree(denominator);
        return screen.Press(new Risolutore_classico_equazioni(screen).Risolvo_equazione_frazionaria);
    }

    void IScreens.Load(string name) => requested = name;

    void IErrorPanel.Show(string refusal) => message = refusal;

    /// <summary>
    /// Reversing makes the index equal the power, and five blanks pad the higher slots: "1", "",
    /// "-2" becomes "-2", "", "1" plus blanks, with "Grado 2".
    /// </summary>
    private static (string[], string) SlotsAndDegree(string[] coefficients) =>
        ([.. coefficients.Reverse(), "", "", "", "", ""], $"Grado {coefficients.Length - 1}");

    private Answer Press(Action button)
    {
        var start = Stopwatch.GetTimestamp();
        button();
        var time = Stopwatch.GetElapsedTime(start);
        // Read after the clock has stopped, so the time covers the button alone.
        var rows = Risolutore_classico_equazioni.Risultati_normali.Righe();

        // A solve must end with a known screen or a message, not both; neither, or any other
        // screen, throws. The spreads copy rows and steps out of the static state before another
        // solve can change it.
        return (requested, message) switch
        {
            ("Risultati_e_passaggi", "") => new Answer(Outcome.Solved, time)
            {
                Results = [.. rows.Select(row => (row.Esatta, row.Decimale))],
                StepsShown = Creazione_passaggi.Passaggi_corretti,
                Steps = [.. Creazione_passaggi.Passaggi.Select(Step.Of)],
            },
            ("Equazione_non_supportata", "") => new Answer(Outcome.Unsupported, time),
            ("", not "") => new Answer(Outcome.Refused, time) { Message = message },
            _ => throw new InvalidOperationException($"Ended on screen '{requested}' with message '{message}'."),
        };
    }
}
