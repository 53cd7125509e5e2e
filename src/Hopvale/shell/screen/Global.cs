/// <summary>Mirrors the screen, so that views can observe its size. There is one for the whole app.</summary>
public sealed class Global : Data
{
    public enum Property { deviceOrientation, screenOrientation, width, height, screenWidth, screenHeight, coin = 7 }

    public const string VersionStr = "V0.0.1";
    public const int VersionCode = 1;

    static readonly ProcessWide<Global> instance = new(() => new());

    /// <summary>The size of the root UI rectangle, in canvas units.</summary>
    public readonly VO<float> width, height;

    /// <summary>The size of the screen, in pixels.</summary>
    public readonly VO<int> screenWidth, screenHeight;

    public readonly VO<int> coin;

    public Global()
    {
        width = new(this, (byte)Property.width, 480);
        height = new(this, (byte)Property.height, 640);
        screenWidth = new(this, (byte)Property.screenWidth, 480);
        screenHeight = new(this, (byte)Property.screenHeight, 640);
        coin = new(this, (byte)Property.coin, 0);
    }

    public static Global get() => instance.value;

    /// <summary>The local time of day of an instant given in milliseconds since 1970.</summary>
    public static string getStrTime(long miliseconds) =>
        DateTimeOffset.FromUnixTimeMilliseconds(miliseconds).LocalDateTime.ToShortTimeString();
}
