namespace Vornedo.Platform;

/// <summary>Pages on the web, shown in the student's own browser.</summary>
public interface ILinks
{
    /// <summary>The root of the maker's site, or null when this installation has none.</summary>
    Uri? Site { get; }

    /// <summary>Opens an HTTPS address. Any other is refused and logged.</summary>
    void Open(Uri address);
}
