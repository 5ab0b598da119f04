using System.Diagnostics;
using System.Globalization;

namespace Vornedo.Desktop;

/// <summary>
/// The drafts that replace the settings file: each made new, so that it follows no link that someone put at its name,
/// under a name no one can foresee, and with the file's mode from the start.
/// </summary>
internal static class SettingsDraft
{
    /// <summary>The mode of a new settings file, and of a lock file where the folder is not locked.</summary>
    public const UnixFileMode Private = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    // A name of a draft is taken only where someone else put a file, as no one can foresee it: a few tries are plenty.
    private const int Names = 8;

    /// <summary>A draft beside the file that it is to replace. A new file is private.</summary>
    public static (string Name, FileStream File) New(string replaced, Func<string> randomPart)
    {
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        var mode = Private;
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = mode = File.Exists(replaced) ? File.GetUnixFileMode(replaced) : Private;
        for (var tries = 0; tries < Names; tries++)
        {
            var name = Name(replaced, Environment.ProcessId, randomPart());
            FileStream file;
            try
            {
                file = new FileStream(name, options);
            }
            catch (IOException) when (Path.Exists(name))
            {
                continue;
            }
            try
            {
                // The umask may have taken bits away, which are given back before a byte is written.
                if (!OperatingSystem.IsWindows() && File.GetUnixFileMode(file.SafeFileHandle) != mode)
                    File.SetUnixFileMode(file.SafeFileHandle, mode);
                return (name, file);
            }
            catch (Exception)
            {
                file.Dispose();
                File.Delete(name);
                throw;
            }
        }
        throw new IOException($"no draft could be made beside {replaced}: the {Names} names tried were taken");
    }

    /// <summary>Removes the drafts beside the file of saves cut short: those of processes no longer running.</summary>
    public static void RemoveAbandoned(string file)
    {
        var folder = Path.GetDirectoryName(file)!;
        var name = Path.GetFileName(file);
        if (!Directory.Exists(folder))
            return;
        foreach (var draft in Directory.EnumerateFiles(folder, $"{name}.*.tmp"))
        {
            // Older drafts have no random part.
            var owner = Path.GetFileName(draft)[(name.Length + 1)..^".tmp".Length].Split('.')[0];
            if (int.TryParse(owner, NumberStyles.None, CultureInfo.InvariantCulture, out var process)
                && !IsAnotherRunningProcess(process))
                File.Delete(draft);
        }
    }

    /// <summary>The process in the name tells whose draft it is; the random part, that no one foresaw it.</summary>
    private static string Name(string file, int process, string random) => $"{file}.{process}.{random}.tmp";

    private static bool IsAnotherRunningProcess(int process)
    {
        if (process == Environment.ProcessId)
            return false;
        try
        {
            using var running = Process.GetProcessById(process);
            return true;
        }
        catch (ArgumentException)
        {
            return false;
        }
    }
}
