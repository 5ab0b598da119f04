namespace Vornedo.Desktop;

/// <summary>Setting a damaged file aside, out of the way of the saves, with what could be read of it kept.</summary>
public sealed partial class FileSettings
{
    // A damaged file stands where a save would write, until it is set aside.
    private bool damageInTheWay;

    // Where the damaged file went, once it did. As it holds every value that was read, damage found later in the same
    // run is already kept there.
    private string? aside;

    // The keys dropped for a value of the wrong kind, with the reader that found it wrong, until the file is set aside.
    // Only a file that still holds such a value, or that is damaged, is set aside when the time comes.
    private readonly Dictionary<string, Func<object, string?>> wrongKind = [];

    private void SetAsideBecause(string damage)
    {
        lock (gate)
        {
            if (aside is null)
            {
                damageInTheWay = true;
                var (told, whole) = SetAside();
                if (whole)
                    Host.Log.Info($"The settings in {path} {damage}, and {told}");
                else
                    Host.Log.Error($"The settings in {path} {damage}, and {told}");
            }
            else
                Host.Log.Error($"The settings in {path} {damage}; they are kept as they were in {aside}.");
            SaveChanges();
        }
    }

    /// <summary>
    /// Moves the damaged file out of the way of the saves, unless it is whole by now, and ends a sentence on what
    /// became of it.
    /// </summary>
    private (string Told, bool Whole) SetAside()
    {
        try
        {
            if (Place(makeFolder: false) is not { } place)
                return ($"could not be set aside, since {unsafeWay}.", false);
            using var held = SettingsLock.Hold(place, path);
            // Read again, as other windows may have saved since this one did, or set the file aside and written a
            // whole one in its place.
            var entries = new Dictionary<string, object>();
            if (SettingsFile.Read(place, entries) is null && Path.Exists(place.Target) && !HoldsWrongKind(entries))
            {
                KeepWhole(entries);
                return ("were whole again by the time they could be set aside, so they stay as they are.", true);
            }
            return (SetAside(place, entries), false);
        }
        catch (Exception failure)
        {
            return ($"could not be set aside: {failure.Message}", false);
        }
    }

    /// <summary>
    /// Moves the file as it stands, of which the caller read what could be, while holding the lock. As the file is
    /// then gone, the next save writes every value.
    /// </summary>
    private string SetAside(SettingsPlace place, Dictionary<string, object> readable)
    {
        var damaged = Damaged(place);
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

    private bool HoldsWrongKind(Dictionary<string, object> entries) =>
        wrongKind.Any(read => entries.TryGetValue(read.Key, out var value) && read.Value(value) is not null);

    /// <summary>Takes in a file that is whole, as it stands, as a save would have.</summary>
    private void KeepWhole(Dictionary<string, object> entries)
    {
        damageInTheWay = false;
        // The values of the wrong kind are not in it: there is nothing to drop.
        changed.ExceptWith(wrongKind.Keys);
        wrongKind.Clear();
        LayChangesOver(entries);
        TakeIn(entries);
    }

    /// <summary>Takes in what could be read of a file no longer in the way, for the next save to write.</summary>
    private void KeepAll(Dictionary<string, object> readable)
    {
        damageInTheWay = false;
        wrongKind.Clear();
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
    private string Damaged(SettingsPlace place) =>
        place.Target != path && new FileInfo(place.Target) is { Exists: true, Length: > 0 } ? place.Target : path;

    /// <summary>The first name beside the file that nothing has.</summary>
    private static string FreeAside(string file)
    {
        var name = $"{file}.damaged";
        for (var later = 1; Path.Exists(name); later++)
            name = $"{file}.damaged.{later}";
        return name;
    }
}
