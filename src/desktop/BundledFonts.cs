using Avalonia;
using Avalonia.Media;

namespace Vornedo.Desktop;

/// <summary>The fonts that ship inside the app, so that no sign depends on those of the machine.</summary>
public static class BundledFonts
{
    private const string Folder = "avares://Vornedo/desktop/fonts";

    /// <summary>Has the letters and the signs in one font: ∙ ∓ ∄ ∀ ∈ ❶.</summary>
    public static FontFamily Signs { get; } = $"{Folder}#DejaVu Sans";

    public static AppBuilder WithBundledFonts(this AppBuilder builder) => builder.With(new FontManagerOptions
    {
        DefaultFamilyName = $"{Folder}#Noto Sans",
        FontFallbacks =
        [
            new() { FontFamily = Signs },
            new() { FontFamily = $"{Folder}#Noto Sans Symbols" }, // ⓿
        ],
    });
}
