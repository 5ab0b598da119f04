namespace Vornedo.Desktop;

/// <summary>Setting a damaged file aside, out of the way of the saves, with what could be read of it kept.</summary>
public sealed partial class FileSettings
{
    // A damaged file stands where a save would write, until it is set aside.
    private bool damageInTheWay;

    // Where the damaged file went, once it did. As it holds every value that was read, damage found later in the same
    // run is already kept there.
    private string? aside;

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
            if (Place(makeFolder: false) is not { } place)
                return $"could not be set aside, since {unsafeWay}.";
            using var held = SettingsLock.Hold(place, path);
            // Read again, as other windows may have saved since this one did.
            var entries = new Dictionary<string, object>();
            SettingsFile.Read(place, entries);
            return SetAside(place, entries);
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
