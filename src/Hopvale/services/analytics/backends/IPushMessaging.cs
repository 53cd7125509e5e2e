/// <summary>
/// Describes a push message and the service that raises it. Absent parts are null for notification
/// and link, but empty for from and data.
/// </summary>
public sealed record PushMessage
{
    public (string title, string body)? notification { get; init; }
    public string from { get; init; } = "";
    public Uri? link { get; init; }
    public IReadOnlyDictionary<string, string> data { get; init; } = new Dictionary<string, string>();
}

public interface IPushMessaging
{
    event EventHandler<PushMessage>? messageReceived;
    event EventHandler<string>? tokenReceived;

    bool registersTokenOnInit { get; set; }

    void subscribe(string topic);
}
