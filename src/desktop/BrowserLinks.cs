namespace Vornedo.Desktop;

/// <summary>Hands links to the desktop's browser.</summary>
/// <param name="launch">Starts the browser on an address, and answers whether it could.</param>
public sealed class BrowserLinks(Uri? site, Func<Uri, Task<bool>> launch) : ILinks
{
    public Uri? Site => site;

    public async void Open(Uri address)
    {
        if (address.Scheme != Uri.UriSchemeHttps || !await launch(address))
            Host.Log.Error($"The link {address} was not opened.");
    }
}
