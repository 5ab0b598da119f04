/*
 * Holds the icon and texts of a menu card as styled properties, and replaces the Italian texts
 * with their translations once, when the control is initialized. A text set after that is shown as
 * given.
 */
using Avalonia;
using Avalonia.Automation;
using Avalonia.Controls;
using Avalonia.Media;
using Vornedo.Traduttore;

namespace Vornedo.Desktop;

/// <summary>An entry of a menu: a card with an icon, a title and a line of detail, both given in Italian.</summary>
public sealed class MenuButton : Button
{
    public static readonly StyledProperty<Geometry?> IconProperty =
        AvaloniaProperty.Register<MenuButton, Geometry?>(nameof(Icon));

    public static readonly StyledProperty<string?> TitleProperty =
        AvaloniaProperty.Register<MenuButton, string?>(nameof(Title));

    public static readonly StyledProperty<string?> DetailProperty =
        AvaloniaProperty.Register<MenuButton, string?>(nameof(Detail));

    public Geometry? Icon { get => GetValue(IconProperty); set => SetValue(IconProperty, value); }

    public string? Title { get => GetValue(TitleProperty); set => SetValue(TitleProperty, value); }

    public string? Detail { get => GetValue(DetailProperty); set => SetValue(DetailProperty, value); }

    protected override void OnInitialized()
    {
        base.OnInitialized();
        // The translation overwrites the property itself, so reading it later no longer gives the
        // Italian. A missing text is passed on as an empty one.
        Title = Traduttore_script.Traduzione(Title ?? "");
        Detail = Traduttore_script.Traduzione(Detail ?? "");
        // Set after the translation, so that assistive tools get the translated title.
        AutomationProperties.SetName(this, Title);
    }
}
