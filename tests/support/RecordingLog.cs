namespace Vornedo.Tests;

/// <summary>A log that keeps its entries, each as "level: message".</summary>
public sealed class RecordingLog : ILog
{
    public List<string> Entries { get; } = [];

    /// <summary>Makes a new, empty log the host's.</summary>
    public static RecordingLog Install()
    {
        var log = new RecordingLog();
        Host.Log = log;
        return log;
    }

    public void Info(string message) => Entries.Add($"info: {message}");

    public void Error(string message) => Entries.Add($"error: {message}");

    public void Exception(Exception exception) => Entries.Add($"exception: {exception.Message}");
}
