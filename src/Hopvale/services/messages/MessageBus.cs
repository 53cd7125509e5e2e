namespace Nivora.Utils;

/// <summary>
/// Hands messages to the subscribers of their type: at once, or from a queue within a budget a frame.
/// </summary>
public sealed class MessageBus : SingletonMono<MessageBus>
{
    /// <summary>In seconds.</summary>
    public const float MAX_FRAME_TIME = 1f / 60;

    // Unsubscribing leaves a hole until no delivery is under way, so that the entries behind it keep their places.
    readonly Dictionary<MessageBusType, List<Action<Message>?>> listeners = [];
    readonly Queue<Message> normalMSGs = [];

    bool isInit;
    int deliveriesUnderWay;

    public static void Annouce(Message message) => Instance.SendMessage(message, immidiately: false);

    public static void AnnouceHighPriorityMessage(Message message) => Instance.DispatchMessage(message);

    public override void onStarted() => Initialize();

    /// <summary>Lets the queue run, beginning with what is in it already.</summary>
    public void Initialize() => isInit = true;

    public void Subscribe(MessageBusType type, Action<Message> handler)
    {
        if (!listeners.TryGetValue(type, out var handlers)) listeners[type] = handlers = [];
        handlers.Add(handler);
    }

    public void Unsubscribe(MessageBusType type, Action<Message> handler)
    {
        if (!listeners.TryGetValue(type, out var handlers) || handlers.IndexOf(handler) is not (>= 0 and var index))
            return;
        handlers[index] = null;
        closeHoles(handlers);
    }

    public void SendMessage(Message message, bool immidiately)
    {
        if (immidiately) DispatchMessage(message);
        else normalMSGs.Enqueue(message);
    }

    /// <summary>Whoever subscribes during the delivery gets the message too.</summary>
    public void DispatchMessage(Message message)
    {
        if (!listeners.TryGetValue(message.messageType, out var handlers)) return;
        deliveriesUnderWay++;
        try
        {
            for (var index = 0; index < handlers.Count; index++) handlers[index]?.Invoke(message);
        }
        finally
        {
            deliveriesUnderWay--;
            closeHoles(handlers);
        }
    }

    public override void frameStep()
    {
        if (!isInit || normalMSGs.Count == 0) return;
        var lastBreakTime = Clock.stopwatch();
        do DispatchMessage(normalMSGs.Dequeue());
        while (normalMSGs.Count > 0 && Clock.stopwatch() - lastBreakTime < MAX_FRAME_TIME);
    }

    void closeHoles(List<Action<Message>?> handlers)
    {
        if (deliveriesUnderWay == 0) handlers.RemoveAll(static handler => handler == null);
    }
}
