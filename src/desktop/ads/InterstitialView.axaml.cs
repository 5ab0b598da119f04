using Avalonia.Controls;
using Avalonia.Markup.Xaml;

namespace Vornedo.Desktop;

/// <summary>An <see cref="AdContent"/> that fills the window.</summary>
public sealed class InterstitialView : UserControl
{
    public InterstitialView() => AvaloniaXamlLoader.Load(this);

    public Button CloseButton => this.GetControl<Button>("Close");
}
