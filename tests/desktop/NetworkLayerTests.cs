/*
 * Runs the ad, report and probe clients against a loopback server, and checks that a refused,
 * malformed, late or missing answer ends in null, false or a ProbeResult and not in an exception.
 * A test sets the server's Answer or Gate before the call and reads its Requests afterwards. The
 * last test needs no server: it checks how a variable's text becomes the site address.
 */
using System.Text.Json;
using Vornedo.Desktop;
using static Vornedo.Tests.LoopbackServer;

namespace Vornedo.Tests.Desktop;

public sealed class NetworkLayerTests : IDisposable
{
    private const string Ad = """{"title": "Pencils", "text": "Sharp ones", "link": "https://example.org/"}""";

    /// <summary>
    /// Long keeps a slow machine from failing tests that are not about time; Short is for the
    /// server that stays silent.
    /// </summary>
    private static readonly TimeSpan Long = TimeSpan.FromMinutes(1), Short = TimeSpan.FromMilliseconds(50);

    private readonly LoopbackServer server = new();
    private readonly RecordingLog log = RecordingLog.Install();

    public void Dispose() => server.Dispose();

    [Fact]
    public async Task An_ad_request_adds_unit_size_and_extras_to_the_query_of_the_address()
    {
        server.Answer = Http(200, Ad);
        // The address already has a query, so the new parameters must join it with &. The & inside
        // the unit must become %26, or it would start a parameter of its own.
        var ads = new AdServer(new Uri(server.Address, "/ads?key=7"), Long);

        var ad = await ads.Fetch("a&b", "420x64", new(("npa", "1")));

        Assert.Equal(new("Pencils", "Sharp ones", "https://example.org/"), ad);
        Assert.Equal(["GET /ads?key=7&unit=a%26b&size=420x64&npa=1"], server.Requests);
    }

    /// <summary>
    /// Trailing spaces are valid in JSON, so the 20,000 of them can be refused for size alone. The
    /// body "null" parses without error but yields no object, and the last case has every field but
    /// nothing to show.
    /// </summary>
    [Theory]
    [InlineData(500, Ad, 0)]
    [InlineData(200, Ad, 20_000)]
    [InlineData(200, "", 0)]
    [InlineData(200, "null", 0)]
    [InlineData(200, "<html>", 0)]
    [InlineData(200, """{"title": "Pencils"}""", 0)]
    [InlineData(200, """{"title": "Pencils", "text": null, "link": ""}""", 0)]
    [InlineData(200, """{"title": " ", "text": "", "link": ""}""", 0)]
    public async Task A_refused_oversized_or_malformed_answer_is_no_ad(int status, string body, int padding)
    {
        server.Answer = Http(status, body + new string(' ', padding));

        Assert.Null(await new AdServer(server.Address, Long).Fetch("unit", "1x1", new()));
    }

    /// <summary>
    /// On Unix, .NET reads a path that starts with / as an absolute file address, so being absolute
    /// is not enough: the scheme has to be https.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/a", true)]
    [InlineData("http://example.org/a", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/usr/bin/sh", false)]
    public void Only_an_https_link_is_followed(string link, bool followed) =>
        Assert.Equal(followed, new AdContent("", "", link).SafeLink is not null);

    [Theory]
    [InlineData(204, true)]
    [InlineData(302, false)]
    [InlineData(500, false)]
    public async Task A_report_is_posted_once_and_counts_as_sent_only_on_a_success_status(int status, bool sent)
    {
        server.Answer = Http(status);

        Assert.Equal(sent, await new WebReports(server.Address, Long).Send(new("x² = \"2\"", "Perché?")));

        // The limit of three keeps the body in one piece, although the equation in it contains
        // spaces.
        var request = Assert.Single(server.Requests).Split(' ', 3);
        Assert.Equal("POST", request[0]);
        // Comparing parsed values leaves the client free to escape quotes and accented letters as
        // it likes.
        Assert.Equal(
            new() { ["equation"] = "x² = \"2\"", ["description"] = "Perché?" },
            JsonSerializer.Deserialize<Dictionary<string, string>>(request[2]));
    }

    [Fact]
    public async Task Any_answer_to_the_probe_shows_a_connection()
    {
        var network = new DeviceNetwork(server.Address);
        Assert.Equal(ProbeResult.Success, await network.ProbeSite());

        // The second answer has no HTTP status line. It still yields ProtocolError and not
        // ConnectionError, because something did answer.
        foreach (var answer in new[] { Http(404), "Sign in to this network\r\n\r\n" })
        {
            server.Answer = answer;
            Assert.Equal(ProbeResult.ProtocolError, await network.ProbeSite());
        }
    }

    [Fact]
    public async Task A_server_that_keeps_silent_is_given_up()
    {
        // Nothing completes this task, so the gate stays shut and the client's own time limit has
        // to end each call.
        server.Gate = new TaskCompletionSource().Task;

        Assert.Null(await new AdServer(server.Address, Short).Fetch("unit", "1x1", new()));
        Assert.False(await new WebReports(server.Address, Short).Send(new("x", "")));
    }

    [Fact]
    public async Task An_unset_or_unreachable_address_is_a_plain_failure()
    {
        // The address stays readable after the server is gone, and now leads nowhere. xUnit
        // disposes the test class as well, so the server's Dispose has to bear a second call.
        server.Dispose();

        foreach (var address in new[] { null, server.Address })
        {
            Assert.Null(await new AdServer(address, Long).Fetch("unit", "1x1", new()));
            Assert.False(await new WebReports(address, Long).Send(new("x", "")));
            Assert.Equal(ProbeResult.ConnectionError, await new DeviceNetwork(address).ProbeSite());
        }
    }

    /// <summary>
    /// Outer spaces and the path are dropped and the port is kept. An empty variable counts as
    /// unset and draws no complaint, while an unusable one draws exactly one.
    /// </summary>
    [Theory]
    [InlineData("example.org", "https://example.org/", 0)]
    [InlineData(" https://example.org:8443/page ", "https://example.org:8443/", 0)]
    [InlineData("http://example.org", null, 1)]
    [InlineData("not an address", null, 1)]
    [InlineData("", null, 0)]
    public void The_site_is_a_root_over_https_or_nothing(string variable, string? site, int complaints)
    {
        var deployment = Deployment.From(name => name == "VORNEDO_SITE" ? variable : null);

        Assert.Equal(new() { Site = site is null ? null : new Uri(site) }, deployment);
        Assert.Equal(complaints, log.Entries.Count);
    }
}
