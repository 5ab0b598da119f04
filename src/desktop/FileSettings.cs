using System.Diagnostics;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Vornedo.Desktop;

/// <summary>
/// Settings kept as one JSON object of texts and whole numbers. No trouble with the file stops the app: it is logged,
/// and the values live on in memory. A file that holds anything else is set aside, and what could be read of it kept.
/// A key's kind and range are known only once it is read, so a value of the other kind, or a number out of range, is
/// found then, and counts as damage too.
/// Other windows of the app may share the file: a save writes what this one changed onto the file as it stands, and
/// takes in what the others saved.
/// The window's thread reads and writes; a save may also come from another thread, as the process ends.
/// </summary>
public sealed class FileSettings : ISettings
{
    private static readonly JsonWriterOptions Readable =
        new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    // How long a save waits for those of other windows to end. They last a few milliseconds.
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    private const UnixFileMode Private = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    // A name of a draft is taken only where someone else put a file, as no one can foresee it: a few tries are plenty.
    private const int DraftNames = 8;

    private readonly string path;
    private readonly Func<string> randomPart;
    private readonly Dictionary<string, object> values = [];

    // The keys set or dropped since the last save. Only these are this process's to write: any other is taken from the
    // file as it stands, where another window may have saved it.
    private readonly HashSet<string> changed = [];
    private readonly Lock gate = new();

    // A damaged file stands where a save would write, until it is set aside.
    private bool damageInTheWay;

    // Where the damaged file went, once it did. As it holds every value that was read, damage found later in the same
    // run is already kept there.
    private string? aside;

    public FileSettings(string path)
        : this(path, () => RandomNumberGenerator.GetHexString(16, lowercase: true))
    {
    }

    /// <summary>With the random part of the drafts' names given, so that a test can take them first.</summary>
    internal FileSettings(string path, Func<string> randomPart)
    {
        this.path = path;
        this.randomPart = randomPart;
        RemoveAbandonedDrafts();
        ReadOrSetAside();
    }

    /// <summary>The file in the user's configuration folder, which on Linux follows XDG_CONFIG_HOME.</summary>
    public static string DefaultPath => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "vornedo",
        "settings.json");

    public string GetString(string key, string fallback = "") =>
        Sound(key, value => value is string ? null : $"a whole number for \"{key}\", which is read as a text")
            as string ?? fallback;

    public int GetInt(string key) => GetInt(key, int.MinValue, int.MaxValue);

    public int GetInt(string key, int lowest, int highest) =>
        Sound(key, value => value switch
        {
            int number when number >= lowest && number <= highest => null,
            int number => $"{number} for \"{key}\", which is read as a whole number from {lowest} to {highest}",
            _ => $"a text for \"{key}\", which is read as a whole number",
        }) as int? ?? 0;

    public void Set(string key, string value) => Store(key, value);

    public void Set(string key, int value) => Store(key, value);

    public void Save()
    {
        lock (gate)
        {
            if (damageInTheWay)
            {
                var outcome = $"The settings in {path} {SetAside()}";
                if (damageInTheWay)
                    Host.Log.Error(outcome);
                else
                    Host.Log.Info(outcome);
            }
            SaveChanges();
        }
    }

    /// <summary>Writes what changed, unless a damaged file is still in the way. The caller holds the gate.</summary>
    private void SaveChanges()
    {
        if (changed.Count == 0 || damageInTheWay)
            return;
        TryOnDisk("saved", WriteChanges);
    }

    /// <summary>Lays the changes over the file as it stands, unless it is damaged and cannot be set aside.</summary>
    private void WriteChanges()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var held = HoldTheLock();
        var entries = new Dictionary<string, object>();
        if (Read(entries) is { } damage)
        {
            // Damaged since this process read it, by hand or by another program.
            damageInTheWay = true;
            Host.Log.Error($"The settings in {path} {damage}, and {SetAside(entries)}");
            if (damageInTheWay)
                return;
            entries.Clear();
        }
        // In the order of the file, and then of this process.
        foreach (var (key, value) in values)
        {
            if (changed.Contains(key))
                entries[key] = value;
        }
        foreach (var key in changed)
        {
            if (!values.ContainsKey(key))
                entries.Remove(key);
        }

        // A link, as a dotfile manager makes, stays: the file it leads to is the one replaced. The draft is beside
        // that file, so that the rename never crosses to another disk.
        var target = FinalTarget();
        var (draft, file) = NewDraft(target);
        try
        {
            using (file)
                Write(file, entries);
            File.Move(draft, target, overwrite: true);
        }
        finally
        {
            if (File.Exists(draft))
                File.Delete(draft);
        }

        values.Clear();
        foreach (var (key, value) in entries)
            values[key] = value;
        changed.Clear();
    }

    /// <summary>
    /// Lets one save at a time through, among all the windows of the user. The lock is beside the path, in the user's
    /// own folder, not where a link leads, which others may be able to write to.
    /// </summary>
    private FileStream HoldTheLock()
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
            options.UnixCreateMode = Private;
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

    /// <summary>Where the path leads through any links; the path itself when it is none.</summary>
    private string FinalTarget() => new FileInfo(path) is { LinkTarget: not null } link
        ? link.ResolveLinkTarget(returnFinalTarget: true)!.FullName
        : path;

    /// <summary>
    /// The draft that is to replace the file: made new, so that it follows no link that someone put at its name, under
    /// a name no one can foresee, and with the file's mode from the start. A new file is private.
    /// </summary>
    private (string Name, FileStream File) NewDraft(string replaced)
    {
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        var mode = Private;
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = mode = File.Exists(replaced) ? File.GetUnixFileMode(replaced) : Private;
        for (var tries = 0; tries < DraftNames; tries++)
        {
            var name = Draft(replaced, Environment.ProcessId, randomPart());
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
        throw new IOException($"no draft could be made beside {replaced}: the {DraftNames} names tried were taken");
    }

    /// <summary>The process in the name tells whose draft it is; the random part, that no one foresaw it.</summary>
    private static string Draft(string file, int process, string random) => $"{file}.{process}.{random}.tmp";

    /// <summary>
    /// The value, unless the reader finds it wrong and says what it holds: then the file is set aside before a save
    /// drops the value.
    /// </summary>
    private object? Sound(string key, Func<object, string?> fault)
    {
        // Within the gate, as a save takes in the values of other windows.
        lock (gate)
        {
            var value = values.GetValueOrDefault(key);
            if (value is null || fault(value) is not { } held)
                return value;
            values.Remove(key);
            changed.Add(key);
            SetAsideBecause($"hold {held}");
            return null;
        }
    }

    private void Store(string key, object value)
    {
        lock (gate)
        {
            values[key] = value;
            // Even when this process held the same value: another window may have saved a different one since.
            changed.Add(key);
        }
    }

    /// <summary>Takes in every entry that can be read, and sets aside a file that holds anything more.</summary>
    private void ReadOrSetAside()
    {
        if (Read(values) is { } damage)
            SetAsideBecause(damage);
    }

    /// <summary>Takes in every entry of the file that can be read, and says what is wrong when it holds more.</summary>
    private string? Read(Dictionary<string, object> entries)
    {
        try
        {
            if (!Path.Exists(path))
                return null;
            var file = new FileInfo(path);
            var leadsTo = file.ResolveLinkTarget(returnFinalTarget: true) ?? file;
            // A link to no file yet is no damage: a save writes where it leads. So it stays while its file is set
            // aside, and after.
            if (!Path.Exists(leadsTo.FullName))
                return null;
            // Only a regular file has a size. A pipe or a device, which could keep the read waiting for ever, has
            // none, and an empty file has nothing to keep.
            if (leadsTo is not FileInfo { Exists: true, Length: > 0 })
                return "are not in a file with content";
            return TryParse(File.ReadAllBytes(path), entries) ? null : "are damaged";
        }
        catch (Exception failure)
        {
            return $"could not be read ({failure.Message})";
        }
    }

    private void SetAsideBecause(string damage)
    {
        lock (gate)
        {
            if (aside is null)
            {
                damageInTheWay = true;
                Host.Log.Error($"The settings in {path} {damage}, and {SetAside()}");
            }
            else
                Host.Log.Error($"The settings in {path} {damage}; they are kept as they were in {aside}.");
            SaveChanges();
        }
    }

    /// <summary>Moves the damaged file out of the way of the saves, and ends a sentence on what became of it.</summary>
    private string SetAside()
    {
        try
        {
            using var held = HoldTheLock();
            // Read again, as other windows may have saved since this one did.
            var entries = new Dictionary<string, object>();
            Read(entries);
            return SetAside(entries);
        }
        catch (Exception failure)
        {
            return $"could not be set aside: {failure.Message}";
        }
    }

    /// <summary>
    /// Moves the file as it stands, of which the caller read what could be, while holding the lock. As the file is
    /// then gone, the next save writes every value.
    /// </summary>
    private string SetAside(Dictionary<string, object> readable)
    {
        var damaged = Damaged();
        try
        {
            // Chosen only now, as another process may have set a file aside since this one was read. A move that may
            // not replace falls back to a copy where the file cannot be linked, as an immutable one cannot, and keeps
            // the copy when the original then stays put; so the file is renamed onto the name just found free.
            var name = FreeAside(damaged);
            if (Directory.Exists(damaged))
                Directory.Move(damaged, name);
            else
                File.Move(damaged, name, overwrite: true);
            aside = name;
            KeepAll(readable);
            return damaged == path
                ? $"were set aside as {name}."
                : $"were set aside as {name}, moved from {damaged}, where the link leads.";
        }
        catch (Exception) when (!Path.Exists(damaged))
        {
            // Moved by another process since it was read, or a moment before this move: no longer in the way.
            KeepAll(readable);
            return "were gone before they could be set aside.";
        }
        catch (Exception failure)
        {
            return $"could not be set aside: {failure.Message}";
        }
    }

    /// <summary>Takes in what could be read of a file no longer in the way, for the next save to write.</summary>
    private void KeepAll(Dictionary<string, object> readable)
    {
        damageInTheWay = false;
        foreach (var (key, value) in readable)
        {
            if (!changed.Contains(key))
                values[key] = value;
        }
        changed.UnionWith(values.Keys);
    }

    /// <summary>
    /// What to set aside: behind a link, the file it leads to, so that the link stays; the link itself where it leads
    /// to no file with content, as a pipe, a device or a folder is no file of the settings.
    /// </summary>
    private string Damaged()
    {
        try
        {
            var target = FinalTarget();
            return target != path && new FileInfo(target) is { Exists: true, Length: > 0 } ? target : path;
        }
        catch (IOException)
        {
            return path; // a loop of links
        }
    }

    /// <summary>The first name beside the file that nothing has.</summary>
    private static string FreeAside(string file)
    {
        var name = $"{file}.damaged";
        for (var later = 1; Path.Exists(name); later++)
            name = $"{file}.damaged.{later}";
        return name;
    }

    /// <summary>Reads entry by entry, so that a value of the wrong kind, or a cut-off end, loses only itself.</summary>
    private static bool TryParse(ReadOnlySpan<byte> json, Dictionary<string, object> entries)
    {
        var reader = new Utf8JsonReader(json.StartsWith(Encoding.UTF8.Preamble) ? json[3..] : json);
        var whole = true;
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
                return false;
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                var key = Text(ref reader);
                reader.Read();
                object? value = reader.TokenType switch
                {
                    JsonTokenType.String => Text(ref reader),
                    JsonTokenType.Number when reader.TryGetInt32(out var number) => number,
                    _ => null,
                };
                reader.Skip();
                if (key is null || value is null)
                    whole = false;
                else
                    entries[key] = value;
            }
            return whole && !reader.Read();
        }
        catch (JsonException)
        {
            return false;
        }
    }

    private static string? Text(ref Utf8JsonReader reader)
    {
        try
        {
            return reader.GetString();
        }
        catch (InvalidOperationException)
        {
            return null; // bytes that are not UTF-8
        }
    }

    private static void Write(FileStream file, Dictionary<string, object> entries)
    {
        using var json = new Utf8JsonWriter(file, Readable);
        json.WriteStartObject();
        foreach (var (key, value) in entries)
        {
            if (value is int number)
                json.WriteNumber(key, number);
            else
                json.WriteString(key, (string)value);
        }
        json.WriteEndObject();
        json.Flush();
        file.Flush(flushToDisk: true);
    }

    /// <summary>Removes the drafts of saves that were cut short: those of processes no longer running.</summary>
    private void RemoveAbandonedDrafts() => TryOnDisk("cleared of old drafts", () =>
    {
        // Drafts are written beside the file that a link leads to; older ones may be beside the link.
        RemoveAbandonedDraftsOf(path);
        if (Path.Exists(path) && FinalTarget() is var target && target != path)
            RemoveAbandonedDraftsOf(target);
    });

    private static void RemoveAbandonedDraftsOf(string file)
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

    private void TryOnDisk(string outcome, Action work)
    {
        try
        {
            work();
        }
        catch (Exception failure)
        {
            Host.Log.Error($"The settings in {path} could not be {outcome}: {failure.Message}");
        }
    }
}
