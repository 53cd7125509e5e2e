namespace Hopvale.Tests;

/// <summary>
/// An empty app with a server to talk to. Its frames wait for the network, so a slow machine is no stall.
/// </summary>
sealed class WebApp : HeadlessHost
{
    public sealed class WatchedHttp : Http
    {
        public readonly List<(string url, HttpGet request)> started = [];
        public bool isOnline = true;

        public override bool isReachable => isOnline;

        public override HttpGet get(string url)
        {
            started.Add((url, base.get(url)));
            return started[^1].request;
        }
    }

    public readonly WatchedHttp http = new();

    public WebApp() => Http.current = http;

    public override void draw() => Assert.True(SpinWait.SpinUntil(
        () => http.started.TrueForAll(one => one.request.isDone
            || (one.url.Contains("stalled") && one.request.progress > 0)),
        TimeSpan.FromMinutes(1)));
}
