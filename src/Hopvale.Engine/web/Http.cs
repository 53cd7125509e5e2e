using System.Net.NetworkInformation;

namespace Hopvale.Engine;

/// <summary>The app's way to the web. A test may put another in its place.</summary>
public class Http
{
    public const string FileScheme = "file://";

    const int ChunkBytes = 16 << 10;

    // A body of unknown length counts as half done at this size, so that its progress still moves.
    const float TypicalBodyBytes = 256 << 10;

    static readonly Lazy<HttpClient> client = new(() => new() { Timeout = Timeout.InfiniteTimeSpan });

    static Http() => ProcessWide.onReset(() => current = new());

    public static Http current { get; set; } = new();

    /// <summary>Whether any kind of network is up.</summary>
    public virtual bool isReachable => NetworkInterface.GetIsNetworkAvailable();

    /// <summary>
    /// Starts a GET without a time-out. <see cref="FileScheme"/> followed by a plain path reads that file.
    /// </summary>
    public virtual HttpGet get(string url)
    {
        var request = new HttpGet();
        var abandoned = request.abandoned;
        Task.Run(async () =>
        {
            try
            {
                request.finish(url.StartsWith(FileScheme, StringComparison.Ordinal)
                    ? await File.ReadAllBytesAsync(url[FileScheme.Length..], abandoned)
                    : await download(new(url), request, abandoned));
            }
            catch (Exception failure)
            {
                // Whatever went wrong, the request must end: somebody is waiting for it.
                request.fail(failure.Message);
            }
        });
        return request;
    }

    static async Task<byte[]> download(Uri address, HttpGet request, CancellationToken abandoned)
    {
        using var response = await client.Value.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, abandoned);
        response.EnsureSuccessStatusCode();
        await using var stream = await response.Content.ReadAsStreamAsync(abandoned);
        using var body = new MemoryStream();
        var chunk = new byte[ChunkBytes];
        while (await stream.ReadAsync(chunk, abandoned) is > 0 and var count)
        {
            body.Write(chunk, 0, count);
            request.progress = body.Length / (response.Content.Headers.ContentLength ?? body.Length + TypicalBodyBytes);
        }
        return body.ToArray();
    }
}
