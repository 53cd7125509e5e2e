using System.Runtime.InteropServices;

namespace Hopvale.Engine;

/// <summary>The machine that the app runs on. A test may describe another.</summary>
public sealed class Device
{
    static readonly ProcessWide<Device> current = new(() => new());

    public static Device get() => current.value;

    public string operatingSystem { get; set; } =
        OperatingSystem.IsMacOS() ? $"Mac OS {Environment.OSVersion.Version}" : RuntimeInformation.OSDescription;

    public bool isAndroid => operatingSystem.Contains("Android");
}
