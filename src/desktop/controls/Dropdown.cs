using Avalonia.Controls;
using Vornedo.Traduttore;

namespace Vornedo.Desktop;

/// <summary>A choice among Italian texts, which the student reads translated.</summary>
public sealed class Dropdown : ComboBox
{
    private string[] options = [];

    /// <summary>The Italian texts, separated by commas. The first one starts out chosen.</summary>
    public string Options
    {
        get => string.Join(',', options);
        set
        {
            options = value.Split(',');
            ItemsSource = Array.ConvertAll(options, Traduttore_script.Traduzione);
            SelectedIndex = 0;
        }
    }

    /// <summary>The chosen option, in Italian. A text that is no option chooses the first.</summary>
    public string Choice
    {
        get => options[Math.Max(SelectedIndex, 0)];
        set => SelectedIndex = Math.Max(Array.IndexOf(options, value), 0);
    }

    protected override Type StyleKeyOverride => typeof(ComboBox);
}
