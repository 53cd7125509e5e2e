namespace Nivora.Utils;

/// <summary>
/// Keeps what was downloaded by its address: the requests, their textures, and the sprites cut from those.
/// </summary>
public sealed partial class ResourceLoaderManager : Singleton<ResourceLoaderManager>
{
    const float StallTimeout = 5;
    const int RetriesPerPass = 3;

    readonly Dictionary<string, HttpGet> dicResourceLoader = [];
    readonly Dictionary<string, Texture?> dicTextureLoader = [];
    readonly Dictionary<string, TextureSprite> dicSpriteLoader = [];

    // The first caller of each square sprite that is on its way. Later callers get nothing.
    readonly Dictionary<string, Action<TextureSprite>?> dicWait = [];

    public Dictionary<string, HttpGet> GetLoader() => dicResourceLoader;

    public HttpGet? GetWWW(string? url) =>
        !string.IsNullOrEmpty(url) && dicResourceLoader.GetValueOrDefault(url) is { error: "" } request
            ? request
            : null;

    public void AddWWW(string key, HttpGet? w)
    {
        if (w is { error: "" }) dicResourceLoader[key] = w;
    }

    public void ClearWWW(string? url)
    {
        if (!string.IsNullOrEmpty(url)) dicResourceLoader.Remove(url);
    }

    /// <summary>
    /// The texture is none when the body is no picture. Without needRetry a failed download is not reported.
    /// </summary>
    public void DownLoadTexture(string? url, Action<Texture?>? callback, Action? error, bool needRetry, int maxRetry,
        float wait)
    {
        if (string.IsNullOrEmpty(url)) error?.Invoke();
        else fetchTexture(url, wait, callback, onFailed: !needRetry ? null : maxRetry < 1 ? error : retry);

        void retry()
        {
            DownLoadTexture(url, callback, error, needRetry, maxRetry - 1, wait);
            Log.error($"retry: {maxRetry - 1}");
        }
    }

    /// <summary>Delivers the largest square in the middle of the picture. A failure is not reported.</summary>
    public void DownloadSprite(string? url, Action<TextureSprite>? callback)
    {
        if (string.IsNullOrEmpty(url)) return;
        if (dicSpriteLoader.TryGetValue(url, out var known)) callback?.Invoke(known);
        else if (dicWait.TryAdd(url, callback) && !fetchTexture(url, 0, finish, () => finish(null))) finish(null);

        void finish(Texture? texture)
        {
            dicWait.Remove(url, out var waiting);
            if (texture == null) return;
            var side = Math.Min(texture.width, texture.height);
            var square = new Rect(texture.width / 2 - side / 2, texture.height / 2 - side / 2, side, side);
            var sprite = dicSpriteLoader[url] = Sprite.fromTexture(texture, square);
            waiting?.Invoke(sprite);
        }
    }

    /// <summary>Delivers the whole picture; with cacheLocal, from a file that later launches find too.</summary>
    public void DownloadSpriteDefault(string? url, Action<TextureSprite>? callback, bool cacheLocal)
    {
        if (string.IsNullOrEmpty(url)) return;
        var fileNamePath = url[(url.LastIndexOfAny(['/', '\\', ',']) + 1)..];
        var isLocal = cacheLocal && CheckExistCacheFile(fileNamePath);
        var source = isLocal ? GetPathFileCache(fileNamePath) : url;
        if (dicSpriteLoader.GetValueOrDefault(source) is { texture.isAlive: true } known)
        {
            callback?.Invoke(known);
            return;
        }

        dicSpriteLoader.Remove(source);
        fetchTexture(source, 0, texture =>
        {
            if (texture == null) return;
            var sprite = dicSpriteLoader[source] = Sprite.fromTexture(texture);
            if (cacheLocal && !isLocal) SaveToLocalCacheFile(texture, fileNamePath);
            callback?.Invoke(sprite);
        }, onFailed: null);
    }

    /// <summary>False when the address is known to hold no picture; then neither callback is called.</summary>
    bool fetchTexture(string url, float wait, Action<Texture?>? onTexture, Action? onFailed)
    {
        if (dicTextureLoader.TryGetValue(url, out var known)) onTexture?.Invoke(known);
        else if (GetWWW(url) is not { } finished)
            DownloadFileUtil.Instance.OnDownloadFile(url, take, null, StallTimeout, true, RetriesPerPass, wait);
        else if (finished.texture != null) take(finished);
        else return false;
        return true;

        void take(HttpGet? request)
        {
            if (request == null)
            {
                onFailed?.Invoke();
                return;
            }
            dicTextureLoader[url] = request.texture;
            onTexture?.Invoke(request.texture);
        }
    }
}
