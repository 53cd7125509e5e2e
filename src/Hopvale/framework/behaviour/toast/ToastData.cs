/// <summary>The queue of messages. Only the first one is shown, and only it ages.</summary>
public sealed class ToastData : Data
{
    public enum Property { messages, maxIndex, state }

    /// <summary>WaitNext is the one frame without a message between two of them.</summary>
    public enum State { Normal, WaitNext }

    public readonly LD<ToastMessage> messages;

    /// <summary>How many messages were ever added.</summary>
    public readonly VO<int> maxIndex;

    public readonly VO<State> state;

    public ToastData()
    {
        messages = new(this, (byte)Property.messages);
        maxIndex = new(this, (byte)Property.maxIndex, 0);
        state = new(this, (byte)Property.state, State.Normal);
    }

    public void addMessage(string text) =>
        messages.add(
            new ToastMessage { uid = messages.makeId(), toastIndex = { v = maxIndex.v++ }, message = { v = text } });
}
