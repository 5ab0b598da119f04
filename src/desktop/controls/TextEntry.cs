using Avalonia;
using Avalonia.Controls;
using Avalonia.Input.Platform;
using Avalonia.Interactivity;
using Vornedo.Traduttore;

namespace Vornedo.Desktop;

/// <summary>The app's text box: it takes any paste whole, and its context menu is in the student's language.</summary>
public sealed class TextEntry : TextBox
{
    private const int LongText = 2000;

    public TextEntry()
    {
        TextChanged += (_, _) => SuitTheLength();
        PastingFromClipboard += PasteOnOneLine;
        ContextFlyout = new MenuFlyout
        {
            Items =
            {
                Entry("Taglia", Cut, CanCutProperty),
                Entry("Copia", Copy, CanCopyProperty),
                Entry("Incolla", Paste, CanPasteProperty),
            },
        };
    }

    protected override Type StyleKeyOverride => typeof(TextBox);

    private bool IsLong => Text?.Length > LongText;

    // The box must be ready before a long text is first laid out, and may relax only once it has gone.
    protected override void OnPropertyChanged(AvaloniaPropertyChangedEventArgs change)
    {
        if (change.Property == TextProperty && IsLong)
            SuitTheLength();
        base.OnPropertyChanged(change);
    }

    // Layout takes the square of the changes of script. Thousands of signs are past solving anyway, and show as dots.
    private void SuitTheLength()
    {
        Classes.Set("long", IsLong);
        PasswordChar = IsLong && Text!.Count(c => !char.IsAscii(c)) > LongText ? '·' : '\0';
    }

    // Left alone, a box of one line keeps a paste up to its first line break: half an equation, which would be solved.
    private async void PasteOnOneLine(object? sender, RoutedEventArgs paste)
    {
        if (AcceptsReturn || TopLevel.GetTopLevel(this)?.Clipboard is not { } clipboard)
            return;
        paste.Handled = true;
        if (await clipboard.TryGetTextAsync() is { Length: > 0 } text)
            SelectedText = text.ReplaceLineEndings(" ");
    }

    private MenuItem Entry(string caption, Action action, AvaloniaProperty<bool> isPossible)
    {
        var entry = new MenuItem { Header = Traduttore_script.Traduzione(caption) };
        entry[!IsEnabledProperty] = this[!isPossible];
        entry.Click += (_, _) => action();
        return entry;
    }
}
