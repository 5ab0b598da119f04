using Vornedo.Desktop;

namespace Vornedo.Tests;

/// <summary>Time that passes only when a test says so, under the app's real clock.</summary>
public sealed class DrivenTime : TimeProvider, ITimer
{
    private TimeSpan now;
    private TimeSpan? due;
    private Action? ring;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    /// <summary>True while the clock has no timer set.</summary>
    public bool IsIdle => due is null;

    /// <summary>Makes a clock on a new time the host's.</summary>
    /// <param name="afterTick">Runs after each tick, as the UI thread's other work would.</param>
    public static DrivenTime Install(Action? afterTick = null)
    {
        var time = new DrivenTime();
        Host.Clock = new Clock(time, tick => (tick + afterTick)());
        return time;
    }

    public void Advance(double seconds) => Advance(TimeSpan.FromSeconds(seconds));

    public void AdvanceFrames(int count) => Advance(Clock.Frame * count);

    public override long GetTimestamp() => now.Ticks;

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        ring = () => callback(state);
        return this;
    }

    bool ITimer.Change(TimeSpan dueTime, TimeSpan period)
    {
        due = dueTime == Timeout.InfiniteTimeSpan ? null : now + dueTime;
        return true;
    }

    void IDisposable.Dispose() => due = null;

    ValueTask IAsyncDisposable.DisposeAsync() => default;

    private void Advance(TimeSpan span)
    {
        var end = now + span;
        while (due <= end)
        {
            (now, due) = (due.Value, null);
            ring!();
        }
        now = end;
    }
}
