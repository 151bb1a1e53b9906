using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Quorvane.Harness;

/// <summary>A web server on this machine that gives one request one answer, however malformed.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource shutdown = new();

    /// <param name="body">Each character is sent as one byte.</param>
    /// <param name="missingBytes">How much more the header promises than is sent.</param>
    /// <param name="hangs">Whether it keeps the line open after the body instead of closing it.</param>
    public LoopbackServer(string body, string status = "200 OK", int missingBytes = 0, bool hangs = false)
    {
        listener.Start();
        Address = $"http://{listener.LocalEndpoint}";
        var answer = $"HTTP/1.1 {status}\r\nContent-Length: {body.Length + missingBytes}\r\n\r\n{body}";
        _ = Task.Run(() => Serve(Encoding.Latin1.GetBytes(answer), hangs));
    }

    public string Address { get; }

    /// <summary>Such as "GET /path HTTP/1.1".</summary>
    public string? RequestLine { get; private set; }

    /// <summary>Runs a game at about the pace of real time, which is what a request takes.</summary>
    public static void RunUntilAnswered(HeadlessHost host, Func<bool> isAnswered) =>
        host.RunUntil(() => SpinWait.SpinUntil(isAnswered, TimeSpan.FromSeconds(host.FrameSeconds)), limit: 30);

    public void Dispose()
    {
        shutdown.Cancel();
        listener.Dispose();
    }

    private async Task Serve(byte[] answer, bool hangs)
    {
        using var visitor = await listener.AcceptTcpClientAsync(shutdown.Token);
        using var request = new StreamReader(visitor.GetStream());
        RequestLine = await request.ReadLineAsync(shutdown.Token);
        while (await request.ReadLineAsync(shutdown.Token) is { Length: > 0 })
        {
        }

        await visitor.GetStream().WriteAsync(answer, shutdown.Token);
        if (hangs)
            await Task.Delay(Timeout.Infinite, shutdown.Token);
    }
}
