/*
 * Clicks through the settings panel during a run, checks what each control changed outside it,
 * then reopens the panel to see whether it shows the same state.
 */
namespace Hopvale.Tests;

public sealed class SettingsScreenTests
{
    [Fact]
    public void everyControlActsAtOnceAndShowsItsStateWhenThePanelIsOpenedAgain()
    {
        using var app = TestApp.atStartOfRun();
        app.click("Settings");
        // The order matters: "Camera" opens the list that holds "High", and "Quality" the one that
        // holds "low".
        foreach (var control in (string[])["Sound", "Rate", "Privacy", "Camera", "High", "Quality", "low", "Reload"])
        {
            app.frames(2);
            app.click(control);
        }
        app.click("Back");

        Assert.Equal(["https://store.example.com/store/apps/details?id=com.example.hopvale",
            "https://www.example.com/privacy-policy/"], app.openedUrls);
        Assert.Equal((0, 1), (TestApp.stored("Settings_Sound"), TestApp.stored("Settings_ReloadWhenReplay")));
        Assert.Equal("low", Quality.names[Quality.level]);
        Assert.NotNull(Camera.current?.sceneObject.findInParents<CameraHighUI>());

        app.click("Settings");
        var panel = app.waitFor<SettingsUI>();
        // Music and pausing were not clicked, so their values show that the other controls left
        // them alone.
        Assert.Equal(("Off", "On", "High", "low", true, false), (panel.tvSoundState?.text, panel.tvMusicState?.text,
            panel.drCamera?.caption?.text, panel.drQuality?.caption?.text, panel.tgReloadWhenReplay?.isOn,
            panel.tgCanPause?.isOn));
    }
}
