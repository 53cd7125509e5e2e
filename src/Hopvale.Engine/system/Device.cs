using System.Net;
using System.Runtime.InteropServices;

namespace Hopvale.Engine;

public enum DeviceKind { Unknown, Handheld, Console, Desktop }

/// <summary>The machine that the app runs on. A test may describe another.</summary>
public sealed class Device
{
    static readonly ProcessWide<Device> current = new(() => new());

    public static Device get() => current.value;

    public string operatingSystem { get; set; } =
        OperatingSystem.IsMacOS() ? $"Mac OS {Environment.OSVersion.Version}" : RuntimeInformation.OSDescription;

    public string model { get; set; } = RuntimeInformation.OSArchitecture.ToString();
    public string name { get; set; } = Environment.MachineName;
    public DeviceKind kind { get; set; } = DeviceKind.Desktop;

    /// <summary>A desktop has none.</summary>
    public string? advertisingId { get; set; }

    /// <summary>Asks the name service, and throws when that fails.</summary>
    public Func<IPAddress[]> findOwnAddresses { get; set; } = () => Dns.GetHostAddresses(Dns.GetHostName());

    public bool isAndroid => operatingSystem.Contains("Android");
    public bool isIos => operatingSystem.Contains("iOS");

    /// <summary>Answers in a later frame.</summary>
    public void requestAdvertisingId(Action<string?> onAnswer) =>
        Routines.start(Wait.nextFrame.then(() => onAnswer(advertisingId)));
}
