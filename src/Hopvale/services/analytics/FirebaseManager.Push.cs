public partial class FirebaseManager
{
    public override void onActivated()
    {
        backends.push.registersTokenOnInit = true;
        // onDeactivated removes these same two handlers. Keep the pairs matched, or each new
        // activation would add another handler and log a message more than once.
        backends.push.messageReceived += OnMessageReceived;
        backends.push.tokenReceived += OnTokenReceived;
    }

    public override void onDeactivated()
    {
        backends.push.messageReceived -= OnMessageReceived;
        backends.push.tokenReceived -= OnTokenReceived;
    }

    public virtual void OnMessageReceived(object? sender, PushMessage message)
    {
        // The pattern fails on a null notification, so a message that carries only data skips the
        // title and body.
        if (message.notification is var (title, body))
        {
            Log.info($"title: {title}");
            Log.info($"body: {body}");
        }
        // An absent sender is empty text, while an absent link is null.
        if (message.from != "") Log.info($"from: {message.from}");
        if (message.link != null) Log.info($"link: {message.link}");
        if (message.data.Count > 0) Log.info("data:");
        foreach (var (key, value) in message.data) Log.info($"  {key}: {value}");
    }

    /// <summary>The token is a secret: it is neither kept nor logged.</summary>
    public virtual void OnTokenReceived(object? sender, string token) { }
}
