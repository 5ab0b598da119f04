using System.Security.Cryptography;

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
public sealed partial class FileSettings : ISettings
{
    private readonly string path;
    private readonly Func<string> randomPart;
    private readonly Dictionary<string, object> values = [];

    // The keys set or dropped since the last save. Only these are this process's to write: any other is taken from the
    // file as it stands, where another window may have saved it.
    private readonly HashSet<string> changed = [];
    private readonly Lock gate = new();

    // Why the settings were last found where another account could have put something on the way, as told.
    private string? unsafeWay;

    public FileSettings(string path)
        : this(path, () => RandomNumberGenerator.GetHexString(16, lowercase: true))
    {
    }

    /// <summary>With the random part of the drafts' names given, so that a test can take them first.</summary>
    internal FileSettings(string path, Func<string> randomPart)
    {
        this.path = path;
        this.randomPart = randomPart;
        SettingsPlace? place = null;
        TryOnDisk("read", () => place = Place(makeFolder: false));
        if (place is null)
            return;
        TryOnDisk("cleared of old drafts", () => RemoveAbandonedDrafts(place));
        ReadOrSetAside(place);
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
                var outcome = $"The settings in {path} {SetAside().Told}";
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
        if (Place(makeFolder: true) is not { } place)
            return;
        using var held = SettingsLock.Hold(place, path);
        var entries = new Dictionary<string, object>();
        if (SettingsFile.Read(place, entries) is { } damage)
        {
            // Damaged since this process read it, by hand or by another program.
            damageInTheWay = true;
            Host.Log.Error($"The settings in {path} {damage}, and {SetAside(place, entries)}");
            if (damageInTheWay)
                return;
            entries.Clear();
        }
        LayChangesOver(entries);

        // A link, as a dotfile manager makes, stays: the file it leads to is the one replaced. The draft is beside
        // that file, so that the rename never crosses to another disk.
        var target = place.Target;
        var (draft, file) = SettingsDraft.New(target, randomPart);
        try
        {
            using (file)
                SettingsFile.Write(file, entries);
            File.Move(draft, target, overwrite: true);
        }
        finally
        {
            if (File.Exists(draft))
                File.Delete(draft);
        }

        TakeIn(entries);
        changed.Clear();
    }

    /// <summary>Puts this window's changes into the entries of the file as it stands.</summary>
    private void LayChangesOver(Dictionary<string, object> entries)
    {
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
    }

    /// <summary>Makes the entries of the file, with this window's changes laid over them, the values.</summary>
    private void TakeIn(Dictionary<string, object> entries)
    {
        values.Clear();
        foreach (var (key, value) in entries)
            values[key] = value;
    }

    /// <summary>
    /// Where the settings are, or null where another account could have put something on the way or changed it: then
    /// nothing is read, written, moved or made there, and the log tells why, once for each new reason.
    /// </summary>
    private SettingsPlace? Place(bool makeFolder)
    {
        var place = SettingsPlace.Find(path, makeFolder);
        if (place.Unsafe is { } why && why != unsafeWay)
            Host.Log.Error($"The settings in {path} are neither read nor saved, and live on in memory, since {why}.");
        unsafeWay = place.Unsafe;
        return place.Unsafe is null ? place : null;
    }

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
            // A value that this window set says nothing of the file.
            if (changed.Add(key))
                wrongKind[key] = fault;
            SetAsideBecause($"hold {held}");
            // The file may be whole by now, with a sound value that another window saved.
            return values.GetValueOrDefault(key) is { } now && fault(now) is null ? now : null;
        }
    }

    private void Store(string key, object value)
    {
        lock (gate)
        {
            values[key] = value;
            wrongKind.Remove(key);
            // Even when this process held the same value: another window may have saved a different one since.
            changed.Add(key);
        }
    }

    /// <summary>Takes in every entry that can be read, and sets aside a file that holds anything more.</summary>
    private void ReadOrSetAside(SettingsPlace place)
    {
        if (SettingsFile.Read(place, values) is { } damage)
            SetAsideBecause(damage);
    }

    /// <summary>Removes the drafts of saves that were cut short: those of processes no longer running.</summary>
    private void RemoveAbandonedDrafts(SettingsPlace place)
    {
        // Drafts are written beside the file that a link leads to; older ones may be beside the link.
        SettingsDraft.RemoveAbandoned(path);
        if (place.Target != path)
            SettingsDraft.RemoveAbandoned(place.Target);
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
