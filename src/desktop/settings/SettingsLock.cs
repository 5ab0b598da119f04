using System.Diagnostics;

namespace Vornedo.Desktop;

/// <summary>Lets one save at a time through, among all the windows of the user.</summary>
internal static class SettingsLock
{
    // How long a save waits for those of other windows to end. They last a few milliseconds.
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    /// <summary>
    /// Held until disposed. The lock is beside the path, in the user's own folder, not where a link leads, which others
    /// may be able to write to.
    /// </summary>
    public static IDisposable Hold(string path)
    {
        var name = $"{path}.lock";
        // Outside Windows, a file opened unshared holds an advisory lock (flock on Linux), which every window asks for.
        var options = new FileStreamOptions
        {
            Mode = FileMode.OpenOrCreate,
            Access = FileAccess.ReadWrite,
            Share = FileShare.None,
        };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = SettingsDraft.Private;
        var waiting = Stopwatch.StartNew();
        while (true)
        {
            try
            {
                return new FileStream(name, options);
            }
            catch (IOException taken) when (File.Exists(name))
            {
                if (waiting.Elapsed >= Patience)
                    throw new IOException($"{name} stayed locked for {Patience.TotalSeconds:0} seconds", taken);
                Thread.Sleep(10);
            }
        }
    }
}
