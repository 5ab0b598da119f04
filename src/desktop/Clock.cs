namespace Vornedo.Desktop;

/// <summary>
/// Runs timed routines off a single timer, set for the first of them to wake. While none waits, no timer is set.
/// </summary>
public sealed class Clock : IClock
{
    /// <summary>The real time from one frame to the next.</summary>
    public static readonly TimeSpan Frame = TimeSpan.FromMilliseconds(16);

    /// <summary>Timers round to the millisecond; a routine due within that is not worth another.</summary>
    private const double Tolerance = 0.0005;

    private readonly TimeProvider source;
    private readonly ITimer timer;
    private readonly List<Routine> routines = [];
    private long scaledSince;
    private double timeBeforeScaling;
    private long? frameBegan;
    private TimeSpan lastFrame = Frame;

    /// <param name="source">Real time, or the time of a test.</param>
    /// <param name="onUiThread">Carries a tick from the timer's thread to the one the routines run on.</param>
    public Clock(TimeProvider source, Action<Action> onUiThread)
    {
        this.source = source;
        scaledSince = source.GetTimestamp();
        timer = source.CreateTimer(_ => onUiThread(Tick), null, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
    }

    public double Time => timeBeforeScaling + source.GetElapsedTime(scaledSince).TotalSeconds * TimeScale;

    public double FrameTime => lastFrame.TotalSeconds * TimeScale;

    public double TimeScale
    {
        get;
        set
        {
            (timeBeforeScaling, scaledSince) = (Time, source.GetTimestamp());
            field = value;
            SetTimer();
        }
    } = 1;

    public IDisposable Start(IEnumerable<Pause> routine)
    {
        var started = new Routine(this, routine.GetEnumerator());
        routines.Add(started);
        Step(started);
        SetTimer();
        return started;
    }

    private void Tick()
    {
        var isNewFrame = SecondsToNextFrame <= Tolerance;
        if (isNewFrame)
        {
            lastFrame = source.GetElapsedTime(frameBegan!.Value);
            frameBegan = source.GetTimestamp();
        }

        var due = routines.FindAll(routine => routine.WakesAt is { } time ? time - Time <= Tolerance : isNewFrame);
        foreach (var routine in due.OrderBy(routine => routine.WakesAt))
        {
            if (routines.Contains(routine))
                Step(routine);
        }
        SetTimer();
    }

    private void Step(Routine routine)
    {
        try
        {
            if (routine.Steps.MoveNext())
            {
                routine.WakesAt = routine.Steps.Current == Pause.Frame ? null : Time + routine.Steps.Current.Seconds;
                return;
            }
        }
        catch (Exception failure)
        {
            Host.Log.Exception(failure);
        }
        routine.Dispose();
    }

    private void SetTimer()
    {
        frameBegan = routines.Exists(routine => routine.WakesAt is null) ? frameBegan ?? source.GetTimestamp() : null;

        var toFirstWaking = TimeScale > 0 ? (routines.Min(routine => routine.WakesAt) - Time) / TimeScale : null;
        var wait = new[] { SecondsToNextFrame, toFirstWaking }.Min() is { } seconds
            ? TimeSpan.FromSeconds(Math.Max(seconds, 0))
            : Timeout.InfiniteTimeSpan;
        timer.Change(wait, Timeout.InfiniteTimeSpan);
    }

    private double? SecondsToNextFrame =>
        frameBegan is { } began ? (Frame - source.GetElapsedTime(began)).TotalSeconds : null;

    private sealed class Routine(Clock clock, IEnumerator<Pause> steps) : IDisposable
    {
        public IEnumerator<Pause> Steps => steps;

        /// <summary>The time its pause ends, or null when it waits for the next frame.</summary>
        public double? WakesAt { get; set; }

        public void Dispose()
        {
            if (!clock.routines.Remove(this))
                return;
            steps.Dispose();
            clock.SetTimer();
        }
    }
}
