using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Vornedo.Desktop;

/// <summary>
/// Settings kept as one JSON object of texts and whole numbers. No trouble with the file stops the app: it is logged,
/// and the values live on in memory. A file that holds anything else is set aside, and what could be read of it kept.
/// </summary>
public sealed class FileSettings : ISettings
{
    private static readonly JsonWriterOptions Readable =
        new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly string path;
    private readonly Dictionary<string, object> values = [];
    private bool hasUnsavedChanges;

    // A damaged file stands where a save would write, until it is set aside.
    private bool damageInTheWay;

    public FileSettings(string path)
    {
        this.path = path;
        ReadOrSetAside();
    }

    /// <summary>The file in the user's configuration folder, which on Linux follows XDG_CONFIG_HOME.</summary>
    public static string DefaultPath => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "vornedo",
        "settings.json");

    private string Aside => $"{path}.damaged";

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) as string ?? fallback;

    public int GetInt(string key) => values.GetValueOrDefault(key) as int? ?? 0;

    public void Set(string key, string value) => Store(key, value);

    public void Set(string key, int value) => Store(key, value);

    public void Save()
    {
        if (damageInTheWay)
            damageInTheWay = !SetAside();
        if (!hasUnsavedChanges || damageInTheWay)
            return;

        // The draft is whole and on disk before it takes the file's place. Each process has its own, so two open
        // windows cannot write into each other's.
        var draft = $"{path}.{Environment.ProcessId}.tmp";
        hasUnsavedChanges = !TryOnDisk("saved", () =>
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            Write(draft);
            File.Move(draft, path, overwrite: true);
        });
    }

    private void Store(string key, object value)
    {
        hasUnsavedChanges |= !value.Equals(values.GetValueOrDefault(key));
        values[key] = value;
    }

    /// <summary>Takes in every entry that can be read, and sets aside a file that holds anything more.</summary>
    private void ReadOrSetAside()
    {
        string damage;
        try
        {
            if (!File.Exists(path) || TryParse(File.ReadAllBytes(path), values))
                return;
            damage = "are damaged";
        }
        catch (Exception failure)
        {
            damage = $"could not be read ({failure.Message})";
        }

        Host.Log.Error($"The settings in {path} {damage}, and are set aside as {Aside}.");
        damageInTheWay = true;
        hasUnsavedChanges = values.Count > 0;
        Save();
    }

    private bool SetAside() => TryOnDisk("set aside", () => File.Move(path, Aside, overwrite: true));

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

    private bool TryOnDisk(string outcome, Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Host.Log.Error($"The settings in {path} could not be {outcome}: {failure.Message}");
            return false;
        }
    }
}
