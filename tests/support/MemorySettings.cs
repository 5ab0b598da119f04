namespace Vornedo.Tests;

/// <summary>Settings in memory, which also show what a restart would find.</summary>
public sealed class MemorySettings : ISettings
{
    public Dictionary<string, object> Values { get; private set; } = [];

    /// <summary>The values as they stood at the last save.</summary>
    public Dictionary<string, object> Saved { get; private set; } = [];

    /// <summary>Makes a new, empty store the host's.</summary>
    public static MemorySettings Install()
    {
        var settings = new MemorySettings();
        Host.Settings = settings;
        return settings;
    }

    public string GetString(string key, string fallback = "") => Values.GetValueOrDefault(key) as string ?? fallback;

    public int GetInt(string key) => GetInt(key, int.MinValue, int.MaxValue);

    /// <summary>A number out of range is dropped, and the drop saved at once, as the file does with damage.</summary>
    public int GetInt(string key, int lowest, int highest)
    {
        if (Values.GetValueOrDefault(key) is not int number)
            return 0;
        if (number >= lowest && number <= highest)
            return number;
        Values.Remove(key);
        Save();
        return 0;
    }

    public void Set(string key, string value) => Values[key] = value;

    public void Set(string key, int value) => Values[key] = value;

    public void Save() => Saved = new(Values);

    /// <summary>Loses what was not saved, as a process that is killed does.</summary>
    public void Reload() => Values = new(Saved);
}
