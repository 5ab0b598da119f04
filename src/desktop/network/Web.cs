namespace Vornedo.Desktop;

/// <summary>The one way out to the network.</summary>
internal static class Web
{
    /// <summary>How long an ad or a report may take before it counts as failed.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(15);

    // A redirect is not followed: it would turn a POST into a GET, whose success says nothing about the report.
    private static readonly Lazy<HttpClient> Client = new(() =>
        new(new SocketsHttpHandler { AllowAutoRedirect = false, UseCookies = false })
        {
            Timeout = Timeout.InfiniteTimeSpan,
        });

    /// <summary>
    /// Ends when the headers of the answer are in. Even the start of a request can stall, on the proxy settings or
    /// the certificate store, so none of it runs on the caller's thread.
    /// </summary>
    public static Task<HttpResponseMessage> Send(HttpRequestMessage request, CancellationToken stop = default) =>
        Task.Run(() => Client.Value.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, stop), stop);

    public static bool IsFailure(Exception exception) =>
        exception is HttpRequestException or IOException or OperationCanceledException;
}
