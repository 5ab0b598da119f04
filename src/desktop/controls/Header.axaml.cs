using System.Windows.Input;
using Avalonia;
using Avalonia.Controls;
using Avalonia.Markup.Xaml;

namespace Vornedo.Desktop;

/// <summary>The top of every screen: back, title and, where it applies, settings.</summary>
public sealed class Header : UserControl
{
    public static readonly StyledProperty<ICommand?> BackProperty =
        AvaloniaProperty.Register<Header, ICommand?>(nameof(Back));

    public Header()
    {
        AvaloniaXamlLoader.Load(this);
        BackButton.Click += (_, _) => GoBack();
    }

    /// <summary>What the back button and Escape do. Without it they lead to the main menu.</summary>
    public ICommand? Back { get => GetValue(BackProperty); set => SetValue(BackProperty, value); }

    /// <summary>The title, in Italian.</summary>
    public string? Title { get => TitleLabel.Text; set => TitleLabel.Text = value; }

    public bool HasSettings { get => SettingsButton.IsVisible; set => SettingsButton.IsVisible = value; }

    /// <summary>Without the back button, Escape does nothing either.</summary>
    public bool HasBack { get => BackButton.IsVisible; set => BackButton.IsVisible = value; }

    /// <summary>On the first screen there is nothing to go back to, and the button quits the app.</summary>
    public bool IsWayOut
    {
        get;
        set
        {
            field = value;
            BackButton.Classes.Set("quit", value);
            Traduttore_tmp.SetNome(BackButton, value ? "Esci" : "Indietro");
        }
    }

    public Button BackButton => BackKey.Pulsante;

    public TextBlock TitleLabel => this.GetControl<TextBlock>("TitleLabel");

    private Input_Pulsante_indietro BackKey => this.GetControl<Input_Pulsante_indietro>("BackKey");

    private Button SettingsButton => this.GetControl<Button>("Settings");

    private void GoBack()
    {
        if (IsWayOut)
            BackKey.Esci();
        else if (Back is null)
            BackKey.Menu_principale();
        else
            Back.Execute(null);
    }
}
