using System.Collections.Concurrent;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Vornedo.Tests;

/// <summary>An HTTP server on a free local port, which keeps what it is asked and answers as it is told.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource stop = new();

    public LoopbackServer()
    {
        listener.Start();
        Address = new Uri($"http://{listener.LocalEndpoint}/");
        _ = Task.Run(Accept);
    }

    public Uri Address { get; }

    /// <summary>Each request as its method and target, then its body if it has one: "GET /?unit=a".</summary>
    public ConcurrentQueue<string> Requests { get; } = [];

    /// <summary>The whole text that goes back, as <see cref="Http"/> writes it.</summary>
    public string Answer { get; set; } = Http(200);

    /// <summary>While this task is pending, requests are kept waiting.</summary>
    public Task Gate { get; set; } = Task.CompletedTask;

    public static string Http(int status, string body = "") =>
        $"HTTP/1.1 {status} Status\r\nLocation: /elsewhere\r\nConnection: close\r\n\r\n{body}";

    public void Dispose()
    {
        stop.Cancel();
        listener.Dispose();
    }

    private async Task Accept()
    {
        while (true)
            _ = Serve(await listener.AcceptTcpClientAsync(stop.Token));
    }

    private async Task Serve(TcpClient client)
    {
        using var connection = client;
        var stream = connection.GetStream();
        // Latin-1 reads one character for each byte, which is what Content-Length counts.
        Requests.Enqueue(await Read(new StreamReader(stream, Encoding.Latin1)));
        await Gate.WaitAsync(stop.Token);
        await stream.WriteAsync(Encoding.UTF8.GetBytes(Answer), stop.Token);
    }

    private static async Task<string> Read(StreamReader reader)
    {
        var start = (await reader.ReadLineAsync())!.Split(' ');
        var body = Array.Empty<char>();
        while (await reader.ReadLineAsync() is { Length: > 0 } header)
        {
            if (header.Split(": ") is ["Content-Length", var length])
                body = new char[int.Parse(length, CultureInfo.InvariantCulture)];
        }
        if (body.Length > 0)
            await reader.ReadBlockAsync(body);
        return $"{start[0]} {start[1]} {Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body))}".TrimEnd();
    }
}
