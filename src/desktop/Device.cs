using System.Globalization;
using Avalonia.Controls;

namespace Vornedo.Desktop;

/// <summary>A desktop computer, on which the app lasts as long as its window.</summary>
public sealed class Device(Window window) : IDevice
{
    public string Language { get; } = CultureInfo.CurrentUICulture.TwoLetterISOLanguageName;

    public void Quit() => window.Close();
}
