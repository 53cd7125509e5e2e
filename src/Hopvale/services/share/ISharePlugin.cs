/// <summary>The system's share sheet and alert dialog.</summary>
public interface ISharePlugin
{
    void shareImage(byte[] png, string caption, PluginShare.ShareImageCallback callback);
    void showAlertView(string[] strings, PluginShare.AlertViewCallback callback);
    double getElapsedTime();
}

/// <summary>The static side of the plug-in.</summary>
public interface ISharePluginClass
{
    /// <summary>What the plug-in shows its dialogs over.</summary>
    IHost? mainActivity { get; set; }

    ISharePlugin getInstance();
}
