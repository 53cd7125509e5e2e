/*
 * Picks the first IPv4 address among the device's own, and throws InvalidOperationException when
 * there is none.
 */
using System.Net.Sockets;

namespace Nivora.CrossPromotion;

public static class IPManager
{
    public static string GetLocalIPAddress() =>
        Array.Find(Device.get().findOwnAddresses(), one => one.AddressFamily == AddressFamily.InterNetwork)?.ToString()
        ?? throw new InvalidOperationException("No network adapters with an IPv4 address in the system!");
}
