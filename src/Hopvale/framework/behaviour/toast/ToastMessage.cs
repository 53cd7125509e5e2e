/// <summary>
/// Holds one toast as observable slots: ToastDataUpdate adds frame time to time and removes the
/// message once that reaches duration, which starts at DefaultDuration, while ToastMessageUI shows
/// its text.
/// </summary>
public sealed class ToastMessage : Data
{
    public enum Property { toastIndex, message, time, duration }

    /// <summary>Seconds.</summary>
    public const float DefaultDuration = 2.5f;

    public readonly VO<int> toastIndex;
    public readonly VO<string> message;
    public readonly VO<float> time, duration;

    public ToastMessage()
    {
        toastIndex = new(this, (byte)Property.toastIndex, 0);
        message = new(this, (byte)Property.message, "");
        time = new(this, (byte)Property.time, 0);
        duration = new(this, (byte)Property.duration, DefaultDuration);
    }
}
