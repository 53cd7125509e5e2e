/*
 * Checks the dialogs for renaming, making a folder and deleting, and the shortcut keys that lead
 * to them. Every test starts from the same small tree. The tests of names type into a dialog's
 * field, push OK and compare the toast and the tree on disk, where a refused name must change
 * nothing. The tests of keys hand events straight to the window and look at which dialog or
 * caption results.
 */
using FileSystem;

namespace Hopvale.Tests;

public class DialogTests
{
    const string RenameRefused = "Erorr, cannot rename file";

    /// <summary>
    /// Kept in ordinal order, because BrowserApp.tree sorts that way and the two are compared as
    /// sequences. The link gone has no target.
    /// </summary>
    static readonly string[] Tree = ["dir/x=1", "f=2", "gone->nowhere", "taken=3"];

    /// <summary>
    /// The first case keeps the spaces around a name, the second changes nothing but case. The
    /// expected trees are in ordinal order, which puts a space and capitals before small letters.
    /// </summary>
    [Theory]
    [InlineData("f", " new ", " new =2", "dir/x=1", "gone->nowhere", "taken=3")]
    [InlineData("dir", "Dir", "Dir/x=1", "f=2", "gone->nowhere", "taken=3")]
    public void renameMovesTheEntryAndSelectsIt(string item, string newName, params string[] tree)
    {
        using var app = new BrowserApp(Tree);
        rename(app, item, newName);
        Assert.Equal("rename file success", app.lastToast);
        Assert.Equal(tree, app.tree);
        Assert.Equal([newName], app.selected);
        Assert.Contains(newName, app.rows);
        Assert.Empty(Scenes.findAll<RenameFileUI>());
    }

    /// <summary>
    /// Besides malformed names, these are names in use: gone is taken although its target is
    /// missing, and f is the entry's own name.
    /// </summary>
    [Theory]
    [InlineData("", "Error, empty name")]
    [InlineData(".", RenameRefused)]
    [InlineData("..", RenameRefused)]
    [InlineData("dir/y", RenameRefused)]
    [InlineData("a\\b", RenameRefused)]
    [InlineData("taken", RenameRefused)]
    [InlineData("gone", RenameRefused)]
    [InlineData("f", RenameRefused)]
    public void aRefusedRenameLeavesTheDialogOpen(string newName, string toast)
    {
        using var app = new BrowserApp(Tree);
        rename(app, "f", newName);
        Assert.Equal(toast, app.lastToast);
        Assert.Equal(Tree, app.tree);
        Assert.Contains("Rename File", app.visibleTexts);
    }

    /// <summary>
    /// A folder that exists already, such as dir, is accepted and selected, whereas the name of a
    /// file is an error.
    /// </summary>
    [Theory]
    [InlineData(" new", "create file success", true)]
    [InlineData("dir", "create file success", true)]
    [InlineData("f", "create file error", false)]
    [InlineData("", "File name not correct", false)]
    [InlineData(".", "File name not correct", false)]
    [InlineData("..", "File name not correct", false)]
    [InlineData("dir/y", "File name not correct", false)]
    public void onlyADirectChildBecomesTheNewFolder(string name, string toast, bool isAccepted)
    {
        using var app = new BrowserApp(Tree);
        app.push("New Folder");
        app.enter(BrowserApp.view<NewFolderUI>().edtName, name);
        app.push("OK");
        Assert.Equal(toast, app.lastToast);
        Assert.Equal(isAccepted ? [name] : [], app.selected);
        Assert.Equal(isAccepted, !Scenes.findAll<NewFolderUI>().Any());
        // Taking out the one folder that may be new lets the same comparison serve accepted and
        // refused names.
        Assert.Equal(Tree, app.tree.Except([" new/"]));
    }

    [Fact]
    public void theConfirmationClosesWhenTheSelectionGoes()
    {
        using var app = new BrowserApp(Tree);
        app.push("f", "Delete");
        Assert.Contains("Confirm Delete", app.visibleTexts);
        // Opening another folder drops the selection, and the question goes with it.
        app.open("dir");
        Assert.DoesNotContain("Confirm Delete", app.visibleTexts);
    }

    [Fact]
    public void keysActOnlyWhenAHostOffersThemAndDialogsComeFirst()
    {
        using var app = new BrowserApp(Tree);
        Settings.get().useShortKey.v = true;
        // A key that is merely pressed must do nothing, even with shortcuts on; offer passes it to
        // the window as a host would.
        app.tap(KeyCode.N);
        Assert.Empty(Scenes.findAll<NewFolderUI>());
        Assert.True(offer(KeyCode.N));
        Assert.Single(Scenes.findAll<NewFolderUI>());

        Settings.get().useShortKey.v = false;
        Assert.False(offer(KeyCode.C));
        // Escape still closes the dialog with shortcuts off, unlike the letter keys.
        Assert.True(offer(KeyCode.Escape));
        Assert.Empty(Scenes.findAll<NewFolderUI>());

        Settings.get().useShortKey.v = true;
        app.push("f");
        // D opens the question and the first C goes to that dialog, so no copy is marked and the
        // captions stay. The second C finds no dialog and marks the copy. N then renames, because
        // an entry is selected.
        Assert.True(offer(KeyCode.D) && offer(KeyCode.C));
        Assert.Equal(["Delete", "Copy", "Cut"], app.visibleTexts.Take(3));
        Assert.True(offer(KeyCode.C) && offer(KeyCode.N));
        Assert.Contains("Cancel copy", app.visibleTexts);
        Assert.Contains("Rename File", app.visibleTexts);

        bool offer(KeyCode key)
        {
            var isUsed = app.window.processEvent(GuiEvent.keyUp(key));
            app.settle();
            return isUsed;
        }
    }

    static void rename(BrowserApp app, string item, string newName)
    {
        app.select(item);
        app.push("Rename");
        // Looked up inside the dialog, since the browser's own filter field would make a search of
        // the whole scene find two.
        var field = BrowserApp.view<RenameFileUI>().sceneObject.findAll<InputField>().Single();
        Assert.Equal(item, field.text);
        app.enter(field, newName);
        app.push("OK");
    }
}
