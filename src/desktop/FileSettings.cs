using System.Text.Encodings.Web;
using System.Text.Json;

namespace Vornedo.Desktop;

/// <summary>
/// Settings kept as one JSON object of texts and whole numbers. No trouble with the file stops the app: it is logged,
/// and the values live on in memory.
/// </summary>
public sealed class FileSettings : ISettings
{
    private static readonly JsonWriterOptions Readable =
        new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly string path;
    private readonly Dictionary<string, object> values;
    private bool hasUnsavedChanges;

    public FileSettings(string path)
    {
        this.path = path;
        values = ReadOrSetAside();
    }

    /// <summary>The file in the user's configuration folder, which on Linux follows XDG_CONFIG_HOME.</summary>
    public static string DefaultPath => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "vornedo",
        "settings.json");

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) as string ?? fallback;

    public int GetInt(string key) => values.GetValueOrDefault(key) as int? ?? 0;

    public void Set(string key, string value) => Store(key, value);

    public void Set(string key, int value) => Store(key, value);

    public void Save()
    {
        if (!hasUnsavedChanges)
            return;

        // The draft is whole and on disk before it takes the file's place. Each process has its own, so two open
        // windows cannot write into each other's.
        var draft = $"{path}.{Environment.ProcessId}.tmp";
        TryOnDisk("saved", () =>
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            Write(draft);
            File.Move(draft, path, overwrite: true);
            hasUnsavedChanges = false;
        });
    }

    private void Store(string key, object value)
    {
        hasUnsavedChanges |= !value.Equals(values.GetValueOrDefault(key));
        values[key] = value;
    }

    private Dictionary<string, object> ReadOrSetAside()
    {
        Dictionary<string, object> stored = [];
        try
        {
            if (File.Exists(path))
                TryOnDisk("read", () => stored = Parse(File.ReadAllText(path)));
        }
        catch (Exception damage) when (damage is JsonException or InvalidOperationException or FormatException)
        {
            var aside = $"{path}.damaged";
            Host.Log.Error($"The settings in {path} are damaged, and are set aside as {aside}.");
            TryOnDisk("set aside", () => File.Move(path, aside, overwrite: true));
        }
        return stored;
    }

    private static Dictionary<string, object> Parse(string json)
    {
        using var document = JsonDocument.Parse(json);
        Dictionary<string, object> stored = [];
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            var isText = entry.Value.ValueKind == JsonValueKind.String;
            stored[entry.Name] = isText ? entry.Value.GetString()! : entry.Value.GetInt32();
        }
        return stored;
    }

    private void Write(string destination)
    {
        using var file = File.Create(destination);
        using var json = new Utf8JsonWriter(file, Readable);
        json.WriteStartObject();
        foreach (var (key, value) in values)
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

    private void TryOnDisk(string outcome, Action work)
    {
        try
        {
            work();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Host.Log.Error($"The settings in {path} could not be {outcome}: {failure.Message}");
        }
    }
}
