namespace Hopvale.Engine;

/// <summary>One download, which another thread fills and the main thread polls.</summary>
public sealed class HttpGet : IDisposable
{
    readonly CancellationTokenSource abandoning = new();

    // Written last, so that whoever sees it also sees the body or the error.
    volatile bool hasEnded;

    byte[]? received;

    public bool isDone => hasEnded;
    public bool isDisposed => abandoning.IsCancellationRequested;

    /// <summary>From 0 to 1.</summary>
    public float progress { get; set; }

    /// <summary>Empty unless the request failed.</summary>
    public string error { get; private set; } = "";

    /// <summary>None until the request has succeeded, and once it is disposed.</summary>
    public byte[]? body => isDone && !isDisposed ? received : null;

    /// <summary>The body as a picture, the same one each time; none when it is no picture.</summary>
    public Texture? texture => body is { } bytes ? field ??= Texture.decode(bytes) : null;

    /// <summary>The body as a bundle, the same one each time; none when it is no bundle.</summary>
    public Bundle? bundle => body is { } bytes ? field ??= Bundle.open(bytes) : null;

    internal CancellationToken abandoned => abandoning.Token;

    public void finish(byte[] bytes)
    {
        (received, progress) = (bytes, 1);
        hasEnded = true;
    }

    public void fail(string reason)
    {
        error = reason == "" ? "The request failed." : reason;
        hasEnded = true;
    }

    /// <summary>Ends the download and lets go of its body. What was read from the body stays usable.</summary>
    public void Dispose()
    {
        abandoning.Cancel();
        received = null;
    }
}
