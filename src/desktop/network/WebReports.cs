/*
 * Posts a report through Web and returns true only for a 2xx answer. A missing address, another
 * status or a network failure goes through Failed, which logs the reason and gives false.
 */
using System.Net.Mime;
using System.Text;
using System.Text.Json;

namespace Vornedo.Desktop;

/// <summary>Posts each report as <c>{"equation": …, "description": …}</c>.</summary>
public sealed class WebReports(Uri? address, TimeSpan patience) : IReports
{
    public bool IsSetUp => address is not null;

    public async Task<bool> Send(Report report)
    {
        if (address is null)
            return Failed("no address is set");
        try
        {
            var json = JsonSerializer.Serialize(report, WebJson.Default.Report);
            // Running out cancels the send, and the OperationCanceledException is caught below as
            // a failure.
            using var deadline = new CancellationTokenSource(patience);
            using var request = new HttpRequestMessage(HttpMethod.Post, address);
            request.Content = new StringContent(json, Encoding.UTF8, MediaTypeNames.Application.Json);
            using var response = await Web.Send(request, deadline.Token);
            // Failed runs, and logs, only for a status outside 200 to 299, such as 302.
            return response.IsSuccessStatusCode || Failed($"the server answered {(int)response.StatusCode}");
        }
        catch (Exception failure) when (Web.IsFailure(failure))
        {
            return Failed(failure.Message);
        }
    }

    private static bool Failed(string reason)
    {
        Host.Log.Error($"The report was not sent: {reason}");
        return false;
    }
}
