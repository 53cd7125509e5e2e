/// <summary>Push messaging that delivers only what is handed to it here.</summary>
public sealed class LocalPushMessaging : IPushMessaging
{
    public event EventHandler<PushMessage>? messageReceived;
    public event EventHandler<string>? tokenReceived;

    public bool registersTokenOnInit { get; set; }
    public string? topic { get; private set; }

    public void subscribe(string newTopic) => topic = newTopic;

    public void deliver(PushMessage message) => messageReceived?.Invoke(this, message);

    public void deliverToken(string token) => tokenReceived?.Invoke(this, token);
}
