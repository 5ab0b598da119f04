namespace Vornedo.Desktop;

/// <summary>An advertisement as its server sends it: two plain texts and a link.</summary>
public sealed record AdContent(string Title, string Text, string Link)
{
    /// <summary>Where a click leads. A stranger's link is opened only if it is HTTPS.</summary>
    public Uri? SafeLink =>
        Uri.TryCreate(Link, UriKind.Absolute, out var link) && link.Scheme == Uri.UriSchemeHttps ? link : null;

    public bool HasLink => SafeLink is not null;

    public string? LinkHost => SafeLink?.IdnHost;

    public void Follow()
    {
        if (SafeLink is { } link)
            Host.Links.Open(link);
    }
}
