/// <summary>Mirrors the screen, so that views can observe its size. There is one for the whole app.</summary>
public sealed class Global : Data
{
    public enum Property { deviceOrientation, screenOrientation, width, height, screenWidth, screenHeight, coin = 7 }

    public const string VersionStr = "V0.0.1";
    public const int VersionCode = 1;

    public static readonly Color DefaultTextColor = new(50 / 255f, 50 / 255f, 50 / 255f);
    public static readonly Color NormalColor = new(16 / 256f, 78 / 256f, 163 / 256f);
    public static readonly Color HintColor = new(0, 1, 0);
    public static readonly Color TransparentColor = new(1, 1, 1, 0);

    static readonly ProcessWide<Global> instance = new(() => new());

    /// <summary>The root UI rectangle.</summary>
    public RectTransform? mainUI;

    public readonly VO<Orientation> deviceOrientation, screenOrientation;

    /// <summary>The size of the root UI rectangle, in canvas units.</summary>
    public readonly VO<float> width, height;

    /// <summary>The size of the screen, in pixels.</summary>
    public readonly VO<int> screenWidth, screenHeight;

    public readonly VO<int> coin;

    public Global()
    {
        deviceOrientation = new(this, (byte)Property.deviceOrientation, Orientation.Portrait);
        screenOrientation = new(this, (byte)Property.screenOrientation, Orientation.AutoRotation);
        width = new(this, (byte)Property.width, 480);
        height = new(this, (byte)Property.height, 640);
        screenWidth = new(this, (byte)Property.screenWidth, 480);
        screenHeight = new(this, (byte)Property.screenHeight, 640);
        coin = new(this, (byte)Property.coin, 0);
    }

    public static Global get() => instance.value;

    public static long getRealTimeInMiliSeconds() => Clock.now.ToUnixTimeMilliseconds();

    /// <summary>The local time of day of an instant given in milliseconds since 1970.</summary>
    public static string getStrTime(long miliseconds) =>
        DateTimeOffset.FromUnixTimeMilliseconds(miliseconds).LocalDateTime.ToShortTimeString();

    /// <summary>Marks a view dirty when the changed slot is one of those that describe the screen.</summary>
    public static void OnValueTransformChange(WrapProperty wrapProperty, DirtyInterface dirtyInterface)
    {
        if (wrapProperty.n <= (byte)Property.screenHeight) dirtyInterface.makeDirty();
    }
}
