using System.Diagnostics;
using System.Runtime.Versioning;
using Microsoft.Win32.SafeHandles;

namespace Vornedo.Desktop;

/// <summary>Lets one save at a time through, among all the windows of the user.</summary>
internal static class SettingsLock
{
    // How long a save waits for those of other windows to end. They last a few milliseconds.
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    /// <summary>
    /// Held until disposed. The lock is on the settings' folder, the user's own, not where a link leads, which others
    /// may be able to write to.
    /// </summary>
    public static IDisposable Hold(SettingsPlace place, string path) =>
        OperatingSystem.IsLinux() ? HoldFolder(place) : HoldFile(path);

    /// <summary>
    /// The folder itself is locked, which needs no file: a lock file that the user cannot open, as one left by a run
    /// as root, or a link put at its name, could stand in the way or lead elsewhere. The folder opened is checked to
    /// be the one that was found safe.
    /// </summary>
    [UnsupportedOSPlatform("windows")]
    private static SafeFileHandle HoldFolder(SettingsPlace place)
    {
        var folder = Libc.OpenFolder(place.Folder);
        try
        {
            if (Libc.Stat(folder, place.Folder) is not { IsFolder: true } opened
                || opened.Identity != place.FolderIdentity)
                throw new IOException($"{place.Folder} is no longer the folder that was found safe");
            var waiting = Stopwatch.StartNew();
            while (!Libc.TryLock(folder, place.Folder))
            {
                if (waiting.Elapsed >= Patience)
                    throw new IOException($"{place.Folder} stayed locked for {Patience.TotalSeconds:0} seconds");
                Thread.Sleep(10);
            }
            return folder;
        }
        catch (Exception)
        {
            folder.Dispose();
            throw;
        }
    }

    /// <summary>Outside Linux, a file beside the path, opened unshared, which every window asks for.</summary>
    private static FileStream HoldFile(string path)
    {
        var name = $"{path}.lock";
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
