namespace Vornedo.Platform;

/// <summary>The developer's log. Nothing written here is shown to the student.</summary>
public interface ILog
{
    void Info(string message);

    void Error(string message);

    void Exception(Exception exception);
}
