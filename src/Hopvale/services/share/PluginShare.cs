/*
 * Captures the screen at the end of a frame, encodes it as PNG and hands it to the platform's
 * share plug-in, which also serves alerts and the elapsed time. ShareButtonTapped first hides the
 * button and shows the time stamp, and the wait for the end of the frame lets the picture show
 * that pose. A static flag admits one share at a time; onShareComplete clears it and then calls
 * the caller's handler, so a share has to end there.
 */
using System.Globalization;

/// <summary>Shares a picture of the screen, with a time stamp in it and without the button that asked for it.</summary>
public sealed class PluginShare : Component
{
    public sealed class AlertViewCallback(Action<int>? alertHandler)
    {
        public void onButtonTapped(int index)
        {
            Log.info($"Button tapped: {index}");
            alertHandler?.Invoke(index);
        }
    }

    public sealed class ShareImageCallback(Action<int>? shareHandler)
    {
        public void onShareComplete(int result)
        {
            Log.info($"ShareComplete:{result}");
            // The flag is cleared before the handler runs, so that the handler may start another
            // share.
            isSharingScreenShot = false;
            shareHandler?.Invoke(result);
        }
    }

    /// <summary>The plug-in's class on a phone.</summary>
    public const string pluginName = "com.quillbyte.orvex.MyPlugin";

    public const int Shared = 0, Failed = -1;

    const int LeastAlertTexts = 3;

    static readonly ProcessWide<ISharePluginClass> pluginClass = new(() =>
    {
        var found = Backends.get().share;
        found.mainActivity = App.host;
        return found;
    });

    /// <summary>
    /// Going through PluginClass ensures that mainActivity is set before getInstance is called.
    /// </summary>
    static readonly ProcessWide<ISharePlugin> pluginInstance = new(() => PluginClass.getInstance());
    static bool isSharingScreenShot;

    public Button? shareButton;
    public Label? timeStamp;

    /// <summary>
    /// The flag is a plain static, so a reset has to clear it here; left set, it would block
    /// sharing afterwards.
    /// </summary>
    static PluginShare() => ProcessWide.onReset(() => isSharingScreenShot = false);

    public static ISharePluginClass PluginClass => pluginClass.value;
    public static ISharePlugin PluginInstance => pluginInstance.value;

    public override void onStarted() => timeStamp?.sceneObject.setActive(false);

    public void ShareButtonTapped()
    {
        // In a custom format, / and : stand for the culture's own separators; the invariant
        // culture keeps them as written.
        timeStamp?.text = Clock.now.LocalDateTime.ToString("MM/dd/yyyy HH:mm:ss", CultureInfo.InvariantCulture);
        poseForPicture(true);
        ShareScreenShot($"{AppConfig.get().productName} screenshot", result =>
        {
            Log.info($"Share complete with: {result}");
            poseForPicture(false);
        });
    }

    public void ShareScreenShot(string caption, Action<int>? shareComplete)
    {
        if (isSharingScreenShot)
        {
            Log.error("Already sharing screenshot - aborting");
            return;
        }
        isSharingScreenShot = true;

        // Without an owner, so that the share ends even if this screen is left in the same frame.
        Routines.start(Wait.endOfFrame.then(() => shareScreen(caption, new(shareComplete))));
    }

    /// <summary>The texts are a title, a message and at least one button.</summary>
    public void showAlertDialog(string[] strings, Action<int>? handler)
    {
        // In both refused cases only the log tells of it, and the handler is not called.
        if (strings.Length < LeastAlertTexts) Log.error("AlertView requires at least 3 strings");
        else if (!Device.get().isAndroid) Log.warning("AlertView not supported on this platform");
        else PluginInstance.showAlertView(strings, new(handler));
    }

    public double getElapsedTime()
    {
        if (Device.get().isAndroid) return PluginInstance.getElapsedTime();
        Log.warning("Wrong platform");
        return 0;
    }

    static void shareScreen(string caption, ShareImageCallback callback)
    {
        if (App.host.captureScreen() is not { } picture)
        {
            // Without a picture the share still ends through the callback, which frees the flag
            // and brings the button back.
            callback.onShareComplete(Failed);
            return;
        }
        Log.info($"Image size: {picture.width} x {picture.height}");
        var png = picture.encodePng();
        Log.info($"PNG size: {png.Length}");
        PluginInstance.shareImage(png, caption, callback);
    }

    void poseForPicture(bool isPosing)
    {
        shareButton?.sceneObject.setActive(!isPosing);
        timeStamp?.sceneObject.setActive(isPosing);
    }
}
