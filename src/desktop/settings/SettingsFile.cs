using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Vornedo.Desktop;

/// <summary>
/// The settings file's form: one JSON object of texts and whole numbers, read entry by entry, so that a value of the
/// wrong kind, or a cut-off end, loses only itself.
/// </summary>
internal static class SettingsFile
{
    private static readonly JsonWriterOptions Readable =
        new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>Takes in every entry of the file, and says what is wrong when it holds more.</summary>
    public static string? Read(SettingsPlace place, Dictionary<string, object> entries)
    {
        try
        {
            // A link to no file yet is no damage: a save writes where it leads. So it stays while its file is set
            // aside, and after.
            if (!Path.Exists(place.Target))
                return null;
            // Only a regular file has a size. A pipe or a device, which could keep the read waiting for ever, has
            // none, and an empty file has nothing to keep.
            if (new FileInfo(place.Target) is not { Exists: true, Length: > 0 })
                return "are not in a file with content";
            return TryParse(File.ReadAllBytes(place.Target), entries) ? null : "are damaged";
        }
        catch (Exception failure)
        {
            return $"could not be read ({failure.Message})";
        }
    }

    public static void Write(FileStream file, Dictionary<string, object> entries)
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
}
