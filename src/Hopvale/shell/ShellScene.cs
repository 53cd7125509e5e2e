/// <summary>
/// What every scene with screens needs: the settings, the click sound, the toast with what the player is told, and a
/// canvas.
/// </summary>
public static class ShellScene
{
    /// <summary>Answers the canvas for the screens.</summary>
    public static SceneObject create()
    {
        var screens = Canvas.create("Screens");
        var shell = SceneObject.create("Shell");
        shell.add<SettingsPref>();
        shell.add<SettingsUpdate>();
        shell.add(new GlobalUpdate { mainUI = screens.rectTransform });
        shell.add<NoticeToast>();
        BtnClickAudioSource.create();
        ToastTemplate.create();
        return screens;
    }
}
