using Avalonia.Controls;
using Avalonia.Markup.Xaml;

namespace Vornedo.Desktop;

/// <summary>An <see cref="AdContent"/> as a strip along the bottom of the window.</summary>
public sealed class BannerView : UserControl
{
    public BannerView() => AvaloniaXamlLoader.Load(this);
}
