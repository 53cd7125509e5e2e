using System.Text.Json;

/// <summary>What the app is called and where its pages are. A member that the file lacks keeps its default.</summary>
public sealed class AppConfig
{
    public const string FileName = "config/app.json";

    static readonly ProcessWide<AppConfig> current = new(read);

    public static AppConfig get() => current.value;

    public static string version => typeof(AppConfig).Assembly.GetName().Version?.ToString(3) ?? "";

    public string productName { get; set; } = "Hopvale";
    public string identifier { get; set; } = "com.example.hopvale";

    /// <summary>With its scheme and without a trailing slash, as is <see cref="webHost"/>.</summary>
    public string storeHost { get; set => field = value.TrimEnd('/'); } = "https://store.example.com";

    public string webHost { get; set => field = value.TrimEnd('/'); } = "https://www.example.com";

    /// <summary>
    /// The key of the texts that <see cref="Nivora.Utils.FileUtilities"/> encodes. Never to be logged.
    /// </summary>
    public string encryptionKey { get; set; } = "";

    static AppConfig read()
    {
        try
        {
            return JsonSerializer.Deserialize(Content.readText(FileName) ?? "{}", ConfigJson.Default.AppConfig) ??
                new();
        }
        catch (JsonException damage)
        {
            Log.error($"Cannot read {FileName}: {damage.Message}");
            return new();
        }
    }
}
