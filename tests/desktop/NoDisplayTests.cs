/*
 * Checks NoDisplay.Outcome, which turns the failure to open a display into one line of advice and
 * an exit status, and answers null for other failures, so that they surface unchanged.
 */
using Vornedo.Desktop;

namespace Vornedo.Tests.Desktop;

public sealed class NoDisplayTests
{
    private const string Advice =
        "Check that DISPLAY names a running X11 (or XWayland) display; see \"Running it\" in the README.";

    /// <summary>
    /// An empty DISPLAY reads as one that is not set. Shells report death by a signal as 128 plus
    /// its number, so status 2 cannot be taken for one.
    /// </summary>
    [Theory]
    [InlineData(null, "No display could be opened: DISPLAY is not set. " + Advice)]
    [InlineData("", "No display could be opened: DISPLAY is not set. " + Advice)]
    [InlineData(":917", "No display could be opened at DISPLAY=:917. " + Advice)]
    public void A_display_that_cannot_be_opened_is_told_in_one_line_and_a_status_that_is_no_signal(
        string? display, string line) =>
        Assert.Equal((line, 2), NoDisplay.Outcome(new Exception("XOpenDisplay failed"), display));

    [Fact]
    public void Every_other_failure_is_left_to_show_as_the_fault_it_is()
    {
        // The first two differ from the recognised failure in one respect each, the exception type
        // or the message, so both must match exactly.
        Exception[] others =
        [
            new InvalidOperationException("XOpenDisplay failed"),
            new Exception("XOpenDisplay failed on screen 1"),
            new DllNotFoundException("libX11.so.6"),
        ];
        Assert.All(others, failure => Assert.Null(NoDisplay.Outcome(failure, ":0")));
    }
}
