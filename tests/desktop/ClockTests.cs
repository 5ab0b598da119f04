/*
 * Drives Host.Clock by hand through DrivenTime and checks when its routines resume. A routine adds
 * its name to the shared events list after each pause it has waited out, so the list records the
 * order of waking. A test starts its routines, advances the time and compares the list.
 */
namespace Vornedo.Tests.Desktop;

public sealed class ClockTests
{
    private readonly DrivenTime time = DrivenTime.Install();
    private readonly List<string> events = [];

    [Fact]
    public void Routines_wake_in_the_order_of_their_pauses_and_then_nothing_ticks()
    {
        Host.Clock.Start(Routine("slow", new Pause(5)));
        Host.Clock.Start(Routine("quick", new Pause(1), new Pause(1)));
        Host.Clock.Start(Routine("frame", Pause.Frame, Pause.Frame));

        time.AdvanceFrames(1);
        Assert.Equal(["frame"], events);
        // The two pauses of quick follow one another and end within this stretch, while slow is
        // still short of its 5.
        time.Advance(4.9);
        Assert.Equal(["frame", "frame", "quick", "quick"], events);
        time.Advance(0.1);
        Assert.Equal("slow", events[^1]);
        Assert.True(time.IsIdle);
    }

    [Fact]
    public void At_scale_zero_timed_pauses_stand_still_and_frames_take_no_time()
    {
        Host.Clock.Start(Routine("timed", new Pause(2)));
        time.Advance(1);

        Host.Clock.TimeScale = 0;
        Assert.True(time.IsIdle);
        Host.Clock.Start(Routine("frame", Pause.Frame));
        time.Advance(60);
        Assert.Equal(["frame"], events);
        Assert.Equal((1, 0), (Host.Clock.Time, Host.Clock.FrameTime));

        Host.Clock.TimeScale = 1;
        // The timed routine had waited 1 of its 2 before the scale went to 0, and the 60 since
        // then did not count.
        time.Advance(1);
        Assert.Equal(["frame", "timed"], events);
    }

    [Fact]
    public void A_routine_that_is_stopped_or_fails_ends_alone()
    {
        var log = RecordingLog.Install();
        List<IDisposable> toStop = [];
        Host.Clock.Start(StopTheNextAndFail());
        toStop.Add(Host.Clock.Start(Routine("stopped", new Pause(1))));
        Host.Clock.Start(Routine("bystander", new Pause(1)));

        time.Advance(2);

        Assert.Equal(["bystander"], events);
        Assert.Equal(["exception: broken"], log.Entries);
        Assert.True(time.IsIdle);

        IEnumerable<Pause> StopTheNextAndFail()
        {
            yield return new(1);
            // The routine stopped here is due at the same moment, so it must end before adding its
            // name.
            toStop[0].Dispose();
            throw new InvalidOperationException("broken");
        }
    }

    private IEnumerable<Pause> Routine(string name, params Pause[] pauses)
    {
        foreach (var pause in pauses)
        {
            yield return pause;
            events.Add(name);
        }
    }
}
