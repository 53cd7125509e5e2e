namespace Nivora.Utils;

/// <summary>Downloads a file, and tries again when an attempt fails or stands still.</summary>
public sealed class DownloadFileUtil : SingletonMono<DownloadFileUtil>
{
    // The stall limit counts checks, which are a frame apart, rather than seconds.
    const int ChecksPerTimeoutSecond = 10;
    const int StalledChecksBetweenPauses = 21;
    const float PauseSeconds = 0.05f;

    public override void onStarted() => sceneObject.add<GlobalData>();

    /// <summary>
    /// The result is the finished request, or none once the attempts, maxRetry + 1 of them, have failed.
    /// </summary>
    public void OnDownloadFile(string? url, Action<HttpGet?>? resultCallback, Action<float>? processCallback,
        float secondTimeout, bool isCacheWWW, int maxRetry, float wait)
    {
        if (string.IsNullOrEmpty(url)) resultCallback?.Invoke(null);
        else runRoutine(OnDownloadFileRoutine(
            url, resultCallback, processCallback,
            secondTimeout < 0 ? 1 : secondTimeout, isCacheWWW, maxRetry, 0, wait));
    }

    /// <summary>One attempt.</summary>
    public IEnumerator<Wait> OnDownloadFileRoutine(string url, Action<HttpGet?>? resultCallback,
        Action<float>? processCallback, float secondTimeout, bool isCacheWWW, int maxRetry, int retryCount, float wait)
    {
        if (wait > 0) yield return Wait.seconds(wait);
        if (ResourceLoaderManager.Instance.GetWWW(url) is { } cached)
        {
            resultCallback?.Invoke(cached);
            processCallback?.Invoke(1);
            yield break;
        }

        var request = Http.current.get(url);
        foreach (var pause in watch(request, processCallback, secondTimeout * ChecksPerTimeoutSecond))
            yield return pause;
        if (request is { isDone: true, error: "" })
        {
            if (isCacheWWW) ResourceLoaderManager.Instance.AddWWW(url, request);
            resultCallback?.Invoke(request);
            yield break;
        }
        request.Dispose();
        RetryAttempDownloadFile(url, resultCallback, processCallback, secondTimeout, isCacheWWW, maxRetry, retryCount);
    }

    public void RetryAttempDownloadFile(string url, Action<HttpGet?>? resultCallback, Action<float>? processCallback,
        float secondTimeout, bool isCacheWWW, int maxRetry, int retryCount)
    {
        if (retryCount >= maxRetry) resultCallback?.Invoke(null);
        else runRoutine(OnDownloadFileRoutine(
            url, resultCallback, processCallback, secondTimeout, isCacheWWW, maxRetry, retryCount + 1, wait: 0));
    }

    /// <summary>
    /// Reports the progress until the request is done, or has stood still for more than so many checks.
    /// </summary>
    static IEnumerable<Wait> watch(HttpGet request, Action<float>? onProgress, float maxStalledChecks)
    {
        var (cachePercent, unDownLoadStep, freezeTime) = (0f, 0, 0);
        while (!request.isDone)
        {
            var progress = request.progress;
            var hasMoved = progress != cachePercent && !float.IsNaN(progress);
            if (hasMoved) (cachePercent, unDownLoadStep) = (progress, 0);
            else if (++unDownLoadStep > maxStalledChecks) yield break;

            onProgress?.Invoke(cachePercent);
            if (!hasMoved && ++freezeTime % StalledChecksBetweenPauses == 0) yield return Wait.seconds(PauseSeconds);
            yield return Wait.nextFrame;
        }
    }
}
