/*
 * Makes and deletes a folder through the file browser's window, using only clicks, a key and the
 * colours on the screen. The browser is a separate process, so each step waits for a colour or for
 * the disk before the next one.
 */
namespace Hopvale.Window.Tests;

public class FileBrowserTests
{
    /// <summary>
    /// Places in the window, tied to the browser's layout: a control that moves has to be moved
    /// here too. EmptyList is a spot without a row, so its colour tells whether a dialog covers the
    /// list.
    /// </summary>
    static readonly Vector2 DeleteButton = new(40, 15), NewFolderButton = new(280, 45), NameField = new(280, 427);
    static readonly Vector2 OkButton = new(310, 478), ConfirmButton = new(310, 463);
    static readonly Vector2 FirstRow = new(300, 116), EmptyList = new(20, 600);

    [Fact]
    public void aFolderIsMadeAndDeletedWithMouseAndKeyboard()
    {
        using var browser = new GameWindow(GameWindow.Game, ["--files"]);
        browser.see(shot => shot.assertShows(Theme.White, EmptyList));

        openDialog(NewFolderButton);
        browser.click(NameField);
        browser.tap("x");
        browser.click(OkButton);
        browser.see(shot => shot.assertShows(Theme.PaleSky, FirstRow));
        Assert.True(Directory.Exists(browser.pathOf("x")));

        openDialog(DeleteButton);
        browser.click(ConfirmButton);
        // Asked again and again, since the click is handled in the other process at its own pace.
        Eventually.holds(() => !Directory.Exists(browser.pathOf("x")));
        browser.close();
        Assert.Equal(0, browser.process.waitForExit());
        Assert.Empty(browser.process.errors);

        void openDialog(Vector2 button)
        {
            browser.click(button);

            // The card has sprung open once it reaches this close to its full width.
            browser.see(shot =>
            {
                // White seen through the scrim: the two colours mixed by the scrim's own opacity.
                shot.assertShows(Color.lerp(Theme.White, Theme.Scrim, Theme.Scrim.a), EmptyList);
                shot.assertShows(Theme.White, new(62, 427));
            });
        }
    }
}
