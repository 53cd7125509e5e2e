/*
 * Pairs a payload with the type by which MessageBus picks the handlers.
 */
namespace Nivora.Utils;

public sealed class Message(MessageBusType messageType = MessageBusType.NONE, object? data = null)
{
    public MessageBusType messageType = messageType;
    public object? data = data;
}
