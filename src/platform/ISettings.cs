namespace Vornedo.Platform;

/// <summary>The few values that outlive the process. A write is kept for good at the next save.</summary>
public interface ISettings
{
    string GetString(string key, string fallback = "");

    /// <summary>The stored number, or 0.</summary>
    int GetInt(string key);

    /// <summary>
    /// The stored number, or 0. One outside lowest to highest is damage, as a value of the other kind is: it is
    /// dropped, and reads as none.
    /// </summary>
    int GetInt(string key, int lowest, int highest);

    void Set(string key, string value);

    void Set(string key, int value);

    void Save();

    /// <summary>For a choice that must survive even a crash.</summary>
    void SetAndSave(string key, string value)
    {
        Set(key, value);
        Save();
    }
}
