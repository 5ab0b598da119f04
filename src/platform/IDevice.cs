namespace Vornedo.Platform;

/// <summary>The machine that the app runs on.</summary>
public interface IDevice
{
    /// <summary>The two-letter code of the system's language, such as "fr".</summary>
    string Language { get; }

    void Quit();
}
