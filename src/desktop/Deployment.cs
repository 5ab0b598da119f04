/*
 * Reads the installation's addresses and ad units from named variables. From asks the given lookup
 * for each name, trims the text, and accepts an address only under the schemes its property
 * allows. A variable that is unset or blank gives null or an empty text, and a refused address is
 * logged and gives null.
 */
namespace Vornedo.Desktop;

/// <summary>Whom this installation talks to. No address is built in: with none set, the app contacts no one.</summary>
public sealed record Deployment
{
    /// <summary>The root of the maker's site, always over HTTPS.</summary>
    public Uri? Site { get; init; }

    public Uri? Ads { get; init; }

    public string BannerUnit { get; init; } = "";

    public string InterstitialUnit { get; init; } = "";

    public Uri? Reports { get; init; }

    public static Deployment FromEnvironment() => From(Environment.GetEnvironmentVariable);

    public static Deployment From(Func<string, string?> variable)
    {
        return new()
        {
            Site = Address("VORNEDO_SITE", Uri.UriSchemeHttps) is { } site ? new Uri(site, "/") : null,
            Ads = Address("VORNEDO_ADS", Uri.UriSchemeHttps, Uri.UriSchemeHttp),
            BannerUnit = Text("VORNEDO_BANNER_UNIT"),
            InterstitialUnit = Text("VORNEDO_INTERSTITIAL_UNIT"),
            Reports = Address("VORNEDO_REPORTS", Uri.UriSchemeHttps, Uri.UriSchemeHttp),
        };

        string Text(string name) => variable(name)?.Trim() ?? "";

        // example.org → https://example.org/
        Uri? Address(string name, params string[] schemes)
        {
            var text = Text(name);
            if (text == "")
                return null;
            if (Uri.TryCreate(text.Contains("://") ? text : $"https://{text}", UriKind.Absolute, out var address)
                && schemes.Contains(address.Scheme))
                return address;
            Host.Log.Error($"{name} is ignored: \"{text}\" is not an {string.Join(" or ", schemes)} address.");
            return null;
        }
    }
}
