/*
 * Asks the ad server for one advertisement and turns its JSON answer into an AdContent. Fetch
 * builds the address with WithQuery, and a single deadline spans both the sending and the reading
 * of the body. Failures that the catch filter recognises are logged and become null, which WebAd
 * reports as a failed load.
 */
using System.Text.Json;

namespace Vornedo.Desktop;

/// <summary>Fetches advertisements: <c>GET address?unit=…&amp;size=420x64&amp;npa=1</c>.</summary>
public sealed class AdServer(Uri? address, TimeSpan patience)
{
    private const int LargestAnswer = 16 * 1024;

    /// <summary>The advertisement, or null when there is none to be had.</summary>
    public async Task<AdContent?> Fetch(string unit, string size, AdRequest adRequest)
    {
        if (address is null || unit == "")
            return null;
        try
        {
            using var deadline = new CancellationTokenSource(patience);
            using var request = new HttpRequestMessage(
                HttpMethod.Get, WithQuery(address, [("unit", unit), ("size", size), .. adRequest.Extras]));
            using var response = await Web.Send(request, deadline.Token);
            // Once the body is buffered, the synchronous read below takes it from memory and does
            // not wait on the network.
            await response.EnsureSuccessStatusCode().Content.LoadIntoBufferAsync(LargestAnswer, deadline.Token);
            var ad = JsonSerializer.Deserialize(response.Content.ReadAsStream(), WebJson.Default.AdContent);
            return string.IsNullOrWhiteSpace(ad?.Title) ? throw new JsonException("The ad has no title.") : ad;
        }
        catch (Exception failure) when (Web.IsFailure(failure) || failure is JsonException)
        {
            Host.Log.Info($"No ad for the unit {unit}: {failure.Message}");
            return null;
        }
    }

    private static Uri WithQuery(Uri address, (string Key, string Value)[] pairs)
    {
        var added = pairs.Select(pair => $"{Uri.EscapeDataString(pair.Key)}={Uri.EscapeDataString(pair.Value)}");
        // An address query of "?a=1" gives "a=1&unit=x"; with no query the join starts with "&",
        // which the trim removes.
        var query = string.Join('&', added.Prepend(address.Query)).TrimStart('?', '&');
        return new UriBuilder(address) { Query = query }.Uri;
    }
}
