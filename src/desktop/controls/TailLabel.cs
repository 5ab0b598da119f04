using Avalonia.Controls;
using Avalonia.Media.TextFormatting;

namespace Vornedo.Desktop;

/// <summary>A label that draws only the end of a very long text: laying it all out would take seconds.</summary>
public sealed class TailLabel : TextBlock
{
    private const int MostDrawn = 2000;

    protected override TextLayout CreateTextLayout(string? text) =>
        base.CreateTextLayout(text?.Length > MostDrawn ? $"…{text[^MostDrawn..]}" : text);
}
