namespace Vornedo.Platform;

/// <summary>The app's time, and the routines that run along it on the UI thread.</summary>
public interface IClock
{
    /// <summary>Seconds since the app started, as scaled by <see cref="TimeScale"/>.</summary>
    double Time { get; }

    /// <summary>The scaled length of the last frame, in seconds.</summary>
    double FrameTime { get; }

    /// <summary>How fast time runs: 1, or 0 while the app is paused.</summary>
    double TimeScale { get; set; }

    /// <summary>
    /// Runs a routine up to its first pause at once, and the rest as its pauses end. Disposing the result stops it.
    /// </summary>
    IDisposable Start(IEnumerable<Pause> routine);
}

/// <summary>What a timed routine waits for: the next frame, or a stretch of scaled time.</summary>
public readonly record struct Pause(double Seconds)
{
    public static Pause Frame => default;
}
