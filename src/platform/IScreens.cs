namespace Vornedo.Platform;

/// <summary>The screens of the app, one shown at a time, each known by its name.</summary>
public interface IScreens
{
    /// <summary>The name of the screen being shown.</summary>
    string Active { get; }

    /// <summary>The width of the window, as it was when it last stopped changing size.</summary>
    int Width { get; }

    /// <summary>The height that goes with <see cref="Width"/>.</summary>
    int Height { get; }

    /// <summary>Asks for a screen. It opens once the running handler has returned; the last request counts.</summary>
    void Load(string name);

    /// <summary>Raised when a screen has replaced the one before it, and is about to start.</summary>
    event Action? Loaded;

    /// <summary>Raised once for a change of width, when the drag that made it has settled.</summary>
    event Action? WidthChanged;
}
