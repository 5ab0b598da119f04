namespace Vornedo.Platform;

/// <summary>A log that writes each entry, behind its level, to a text stream.</summary>
public sealed class TextLog(TextWriter writer) : ILog
{
    public void Info(string message) => writer.WriteLine($"info: {message}");

    public void Error(string message) => writer.WriteLine($"error: {message}");

    public void Exception(Exception exception) => writer.WriteLine($"exception: {exception}");
}
