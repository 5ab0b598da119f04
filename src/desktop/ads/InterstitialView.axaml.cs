using Avalonia.Controls;
using Avalonia.Markup.Xaml;

namespace Vornedo.Desktop;

public sealed class InterstitialView : UserControl
{
    public InterstitialView() => AvaloniaXamlLoader.Load(this);

    public Button CloseButton => this.GetControl<Button>("Close");
}
