using Avalonia.Controls;
using Avalonia.Markup.Xaml;

namespace Vornedo.Desktop;

public sealed class BannerView : UserControl
{
    public BannerView() => AvaloniaXamlLoader.Load(this);
}
