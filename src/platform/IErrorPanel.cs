namespace Vornedo.Platform;

/// <summary>Tells the student why the input was refused.</summary>
public interface IErrorPanel
{
    /// <summary>Shows a message, given in Italian, over the screen until the student dismisses it.</summary>
    void Show(string message);
}
