using Avalonia.Controls;

namespace Vornedo.Desktop;

/// <summary>A text box, as the solve routes see it.</summary>
public sealed class TextField(TextBox box) : ITextField
{
    public string Text
    {
        get => box.Text ?? "";
        set => (box.Text, box.CaretIndex) = (value, value.Length);
    }
}
