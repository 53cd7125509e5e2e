/*
 * Checks the order, the time budget and the subscriber handling of the message bus. Announced
 * messages wait for app.frame, while SendMessage with immidiately set reaches the handlers within
 * the call. The handlers write to heard, which the tests compare.
 */
using Nivora.Utils;

namespace Hopvale.Tests;

public sealed class MessageBusTests : IDisposable
{
    const MessageBusType Topic = MessageBusType.XPChanged;

    readonly HeadlessHost app = new();
    readonly List<object?> heard = [];

    static MessageBus bus => MessageBus.Instance;

    public void Dispose() => app.Dispose();

    [Fact]
    public void queueKeepsItsFirstMessageAndIsDeliveredWithinABudgetBehindUrgentOnes()
    {
        const double SecondsPerMessage = 0.01;
        // Time moves on by 0.01 s with a message heard, so the budget can be counted in messages:
        // 0, 1 and 2 fit the first frame, and 3 waits for the second.
        Clock.stopwatch = () => heard.Count * SecondsPerMessage;
        for (var number = 1; number <= 3; number++) MessageBus.Annouce(new(Topic, number));
        bus.Subscribe(Topic, message => heard.Add(message.data));
        MessageBus.AnnouceHighPriorityMessage(new(Topic, 0));
        MessageBus.AnnouceHighPriorityMessage(new(MessageBusType.SongBought, -1));
        app.frame();
        Assert.Equal([0, 1, 2], heard);
        app.frame();
        Assert.Equal([0, 1, 2, 3], heard);
    }

    [Fact]
    public void unsubscribingDuringADeliverySkipsNobodyElse()
    {
        // The first delivery removes leaver and one of three twice entries, so two are left for
        // either send: 2 + 2 = 4.
        foreach (var handler in new Action<Message>[] { leaver, twice, twice, twice }) bus.Subscribe(Topic, handler);
        bus.SendMessage(new(Topic), immidiately: true);
        bus.SendMessage(new(Topic), immidiately: true);
        Assert.Equal(["leaver", "twice", "twice", "twice", "twice"], heard);

        void twice(Message message) => heard.Add("twice");

        void leaver(Message message)
        {
            heard.Add("leaver");
            bus.Unsubscribe(Topic, leaver);
            bus.Unsubscribe(Topic, twice);
        }
    }
}
