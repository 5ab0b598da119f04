/*
 * Tells whether the machine has a network, which the system answers with nothing sent, and whether
 * the site answers, found by a GET through Web. Failures of the network become results, not
 * exceptions.
 */
using System.Net.NetworkInformation;

namespace Vornedo.Desktop;

/// <summary>The machine's network interfaces, and a probe of the maker's site.</summary>
public sealed class DeviceNetwork(Uri? site) : INetwork
{
    public bool IsReachable
    {
        get
        {
            try
            {
                return NetworkInterface.GetIsNetworkAvailable();
            }
            catch (NetworkInformationException)
            {
                return false;
            }
        }
    }

    public async Task<ProbeResult> ProbeSite()
    {
        if (site is null)
            return ProbeResult.ConnectionError;
        try
        {
            using var request = new HttpRequestMessage(HttpMethod.Get, site);
            using var response = await Web.Send(request);
            // Web follows no redirect, so a 301 is a ProtocolError, as a 404 is.
            return response.IsSuccessStatusCode ? ProbeResult.Success : ProbeResult.ProtocolError;
        }
        catch (HttpRequestException failure) when (failure.HttpRequestError is HttpRequestError.InvalidResponse)
        {
            // Something answered, though not in valid HTTP; the wider catch below would make it a
            // ConnectionError.
            return ProbeResult.ProtocolError;
        }
        catch (Exception failure) when (Web.IsFailure(failure))
        {
            return ProbeResult.ConnectionError;
        }
    }
}
