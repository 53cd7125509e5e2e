/*
 * Serves canned HTTP answers over raw sockets on the loopback address, one connection to a
 * request. The constructor's background loop hands an accepted client to answer, which reads the
 * request, notes its first folder in asked and writes the bytes that folder selects. Dispose
 * completes stopped, so that "stalled" answers can end, and then closes the listener.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Hopvale.Tests;

/// <summary>
/// A web server on this machine. The first folder of a path says how it answers: "300x200" with such a picture.
/// </summary>
sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port, which url reads back from LocalEndpoint.
    /// </summary>
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly ConcurrentQueue<string> asked = [];
    readonly TaskCompletionSource stopped = new();

    public LoopbackServer()
    {
        listener.Start();
        Task.Run(async () =>
        {
            while (true) _ = answer(await listener.AcceptTcpClientAsync());
        });
    }

    public int requestCount => asked.Count;

    public string url(string path) => $"http://{listener.LocalEndpoint}/{path}";

    public void Dispose()
    {
        stopped.SetResult();
        listener.Dispose();
    }

    static byte[] response(int status, byte[] body, int missingBytes = 0) =>
    [
        .. Encoding.ASCII.GetBytes(
            $"HTTP/1.1 {status} X\r\nContent-Length: {body.Length + missingBytes}\r\nConnection: close\r\n\r\n"),
        .. body,
    ];

    async Task answer(TcpClient client)
    {
        await using var stream = new NetworkStream(client.Client, ownsSocket: true);
        var reader = new StreamReader(stream);
        // "GET /6x5 HTTP/1.1" splits into "GET", "", "6x5", "HTTP" and "1.1", so index 2 is the
        // folder.
        var kind = (await reader.ReadLineAsync() ?? "").Split('/', ' ')[2];
        while (await reader.ReadLineAsync() is { Length: > 0 }) { }
        asked.Enqueue(kind);

        // "cut" and "stalled" both send 100 of 200 promised bytes; "cut" then closes the
        // connection, while "stalled" holds it open.
        await stream.WriteAsync(kind.Split('x') switch
        {
            [var width, var height] => response(200, new Texture(int.Parse(width), int.Parse(height)).encodePng()),
            ["stalled" or "cut"] => response(200, new byte[100], missingBytes: 100),
            ["rubbish"] => response(200, "no picture"u8.ToArray()),
            ["garbled"] => "no answer\r\n\r\n"u8.ToArray(),
            _ => response(500, []),
        });
        if (kind == "stalled") await stopped.Task;
    }
}
