/*
 * Checks what copying, cutting and deleting leave on disk, and how they end when an item fails,
 * vanishes or is stopped. Plain cases push the buttons and wait in outcome for the result. Cases
 * that must step in midway call startHeld, which sets up an operation without a state, attach an
 * AtFirstChange to the process it returns, and pass that process to resume, which sets it as the
 * state and waits. The result is mostly read back as BrowserApp.tree, where links appear as links
 * and empty folders are listed.
 */
using System.Diagnostics;
using FileSystem;

namespace Hopvale.Tests;

public class OperationTests
{
    [Fact]
    public void copyTakesAWholeFolderAndThenSelectsTheCopies()
    {
        // Covers a hidden file, a name with a line break, an empty folder, a dangling link and two
        // links to folders. Following a/up would lead back above a without end, so links have to
        // be copied as links.
        string[] items = ["a/.hidden=h", "a/b/c d\n✓=deep", "a/empty/", "a/gone->nowhere", "a/up->..", "f=1", "l->a"];
        using var app = new BrowserApp([.. items, "a2/"]);
        app.select("a", "f", "l");
        app.push("Copy", "a2", "Paste");

        Assert.IsType<ActionEditSuccess>(app.outcome());
        // Targets of links stay as written: a/up->.. becomes a2/a/up->.. and l->a becomes a2/l->a.
        Assert.Equal(items.Concat(items.Select(item => $"a2/{item}")).Order(StringComparer.Ordinal), app.tree);
        Assert.Equal(["Can't delete", "Copy success", "Cannot cut"], app.visibleTexts.Take(3));
        // The result stays up for a while: it is still there after this wait and gone after the
        // next, when the copies become the selection.
        app.run(1.5);
        Assert.IsType<ActionEdit>(app.browser.action.v);
        app.run(1.5);
        Assert.Equal(["a2/a", "a2/f", "a2/l"], app.selected);
        Assert.All(BrowserApp.rowViews<FileHolder>(), row => Assert.True(row.selectIndicator?.activeSelf));
    }

    [Fact]
    public void cutMovesFilesFoldersAndLinksAsTheyAre()
    {
        using var app = new BrowserApp(["a/x=1", "f=2", "gone->nowhere", "l->a", "to/"]);
        app.select("l", "a", "f", "gone");
        // Cut after Copy turns the mark into a cut, so the originals must be gone afterwards.
        app.push("Copy", "Cut", "to", "Paste");
        Assert.IsType<ActionEditSuccess>(app.outcome());
        Assert.Equal(["to/a/x=1", "to/f=2", "to/gone->nowhere", "to/l->a"], app.tree);
    }

    /// <summary>
    /// An empty destination is the item's own folder, where its name is taken. The link dangling/f
    /// takes its name too, and writing through it would make a file named victim. The links inside
    /// and roundabout lead to a/b and to a, so the folder would land in itself although the path
    /// does not show it.
    /// </summary>
    [Theory]
    [InlineData("f", "")]
    [InlineData("f", "taken")]
    [InlineData("f", "dangling")]
    [InlineData("a", "")]
    [InlineData("a", "taken")]
    [InlineData("a", "a")]
    [InlineData("a", "a/b")]
    [InlineData("a", "inside")]
    [InlineData("a", "roundabout")]
    public void aPasteOntoATakenNameOrIntoItselfFailsAndChangesNothing(string item, string destination)
    {
        foreach (var button in (string[])["Copy", "Cut"])
        {
            using var app = new BrowserApp(["a/b/x=1", "f=new", "taken/a/", "taken/f=old", "dangling/f->../victim",
                "inside->a/b", "roundabout->inside/.."]);
            var before = app.tree;
            app.select(item);
            app.push(button);
            // Opened by path, since some of these folders lie deeper than one click or are the
            // root itself.
            app.open(destination);
            app.push("Paste");

            Assert.IsType<ActionEditFail>(app.outcome());
            Assert.Contains($"{button} {item} fail", app.visibleTexts);
            Assert.Equal(before, app.tree);
        }
    }

    [Theory]
    [InlineData("b")]
    [InlineData("to")]
    public void theFirstFailureEndsAnOperationAndUndoesNothing(string vanishing)
    {
        using var app = new BrowserApp(["a=1", "b=2", "c=3", "to/"]);
        app.select("a", "b", "c");
        app.push("Cut", "to");

        var process = startHeld(app, ActionEdit.Action.Cut);
        // The first change comes when a has been moved and b has not been touched.
        process.addCallBack(new AtFirstChange(() => Directory.Move(app.pathOf(vanishing), app.pathOf("away"))));
        var fail = Assert.IsType<ActionEditFail>(resume(app, process));

        Assert.Equal("b", fail.failFile.v?.name);
        Assert.Equal([app.pathOf("to/a")], fail.successFiles.vs.Select(entry => entry.fullName));
        // If b vanishes, a is already in to and c is never tried. If to vanishes, a goes along to
        // away, and b fails for want of a destination. Either way the success list keeps the path
        // a had when it was moved.
        Assert.Equal(vanishing == "b" ? ["away=2", "c=3", "to/a=1"] : ["away/a=1", "b=2", "c=3"], app.tree);
    }

    /// <summary>
    /// A pipe has no content to copy and could block a reader. Octal 377 is the byte 255, which is
    /// not valid in UTF-8, so that name has no exact form as a string.
    /// </summary>
    [Theory]
    [InlineData("mkfifo a/pipe")]
    [InlineData("mkdir \"$(printf 'a/\\377')\"")]
    public void aFolderWithSomethingUnreadableInItIsNotReportedAsCopied(string makeUnreadable)
    {
        using var app = new BrowserApp(["a/x=1", "to/"]);
        shell(makeUnreadable);
        app.select("a");
        app.push("Copy", "to", "Paste");
        var outcome = app.outcome();
        // Cleared away before the assertion, so that a failure does not leave the odd entries
        // behind.
        shell("rm -r a to");
        Assert.IsType<ActionEditFail>(outcome);
    }

    [Theory]
    [InlineData("big", "big", "to/big")]
    [InlineData("a", "a/big", "to/a/big", "to/a")]
    public void quittingDuringACopyLeavesNoPartUnderTheCopysName(
        string item, string source, string target, params string[] left)
    {
        // Sparse, so that it costs no room, and far too long to be copied before the quit.
        const long Bytes = 1L << 30;
        using var app = new BrowserApp([source, "to/"]);
        using (var file = File.OpenWrite(app.pathOf(source))) file.SetLength(Bytes);
        app.select(item);
        app.push("Copy", "to");

        // Started directly, because pushing Paste would also run the app for a while before the
        // test could look.
        app.browser.startEdit(ActionEdit.Action.Copy, app.shown.directory.v);
        string? partial = null;
        // Runs no frames, so the copy has to advance on another thread. If no partial file turns
        // up within a minute, partial stays null and the check below fails.
        SpinWait.SpinUntil(() => (partial = Directory.EnumerateFiles(app.pathOf("to"), $"*{Disk.PartialExtension}",
            SearchOption.AllDirectories).FirstOrDefault()) != null, TimeSpan.FromMinutes(1));
        Loop.shutDown();

        Assert.StartsWith($"{Path.GetDirectoryName(app.pathOf(target))}/.big.", partial);
        // Compares everything below the destination, so the partial file must be gone too, while a
        // folder already made, to/a, may stay.
        Assert.Equal(left.Select(app.pathOf),
            Directory.EnumerateFileSystemEntries(app.pathOf("to"), "*", SearchOption.AllDirectories));
        Assert.Equal(Bytes, new FileInfo(app.pathOf(source)).Length);
        Assert.Contains($"The copy of '{app.pathOf(source)}' was abandoned; '{app.pathOf(target)}' was not made",
            app.logged);
    }

    [Fact]
    public void deleteAsksFirstRemovesOnlyLinksAndSparesAFolderWithContent()
    {
        using var app = new BrowserApp(["empty/", "f=1", "full/x=2", "l->full", "last"]);
        var before = app.tree;
        app.select("f", "empty", "l", "full", "last");
        app.push("Delete");
        // The open question covers the buttons behind it, so a click on one of them is refused.
        Assert.Throws<InvalidOperationException>(() => app.click("Refresh"));
        app.push("Cancel");
        Assert.Equal(before, app.tree);

        app.push("Delete", "Confirm");
        app.outcome();
        Assert.Contains("Delete full fail", app.visibleTexts);
        // The link l goes but its target full keeps its content. Since full is not empty, its
        // deletion fails and ends the operation before last.
        Assert.Equal(["full/x=2", "last"], app.tree);
        Assert.Equal(["full", "last"], app.rows);
        app.run(3.5);
        Assert.Empty(app.selected);
    }

    /// <summary>
    /// Stopped at b, the operation still deletes b and then fails with c left over. Stopped at c,
    /// nothing is left over, so it is a success.
    /// </summary>
    [Theory]
    [InlineData("b", "Deleting b (2/3), cancel?", "Delete c fail", "c")]
    [InlineData("c", "Deleting c (3/3), cancel?", "Delete success")]
    public void aStopFinishesTheItemInWorkAndFailsOnlyWithItemsLeft(
        string stoppedAt, string progress, string result, params string[] left)
    {
        using var app = new BrowserApp(["a", "b", "c"]);
        app.select("a", "b", "c");
        var button = BrowserApp.view<BtnDeleteUI>();
        var process = startHeld(app, ActionEdit.Action.Delete);
        string? caption = null;
        process.addCallBack(new AtFirstChange(() =>
        {
            // Redrawn by hand at the moment of the change, because by the next frame the process
            // may have moved on to another item.
            button.makeDirty();
            button.refresh();
            caption = button.tvDelete?.text;
        }, when: () => process.files.vs.FirstOrDefault()?.name == stoppedAt));

        // The worker's own log line is the one moment at which an item is certain to be in work.
        Log.written += entry =>
        {
            // While the deletion runs, the same button stops it.
            if (entry.message == $"delete file: {app.pathOf(stoppedAt)}") button.onClickBtnDelete();
        };
        resume(app, process);

        Assert.Equal(progress, caption);
        Assert.Equal(result, button.tvDelete?.text);
        Assert.Equal(left, app.tree);
    }

    [Fact]
    public void anUnknownOperationFails()
    {
        using var app = new BrowserApp(["a"]);
        app.select("a");
        app.browser.startEdit((ActionEdit.Action)7, app.shown.directory.v);
        Assert.IsType<ActionEditFail>(app.outcome());
    }

    /// <summary>An operation on the selection that has not begun, so that a test can observe all of it.</summary>
    static ActionEditProcess startHeld(BrowserApp app, ActionEdit.Action kind)
    {
        // A list of its own, so that later changes to the selection do not reach the operation.
        List<Entry> items = [.. app.browser.selection];
        app.browser.action.v = new ActionEdit
        {
            action = { v = kind },
            state = { v = null },
            files = { vs = items },
            destDir = { v = app.shown.directory.v },
        };
        return new() { files = { vs = [.. items] } };
    }

    static ActionEditOutcome resume(BrowserApp app, ActionEditProcess process)
    {
        // The work begins with this assignment, so observers must be attached to the process
        // before it.
        Assert.IsType<ActionEdit>(app.browser.action.v).state.v = process;
        return app.outcome();
    }

    static void shell(string command)
    {
        var start = new ProcessStartInfo("sh", ["-c", command]) { WorkingDirectory = BrowserApp.root };
        using var process = Process.Start(start);
        process?.WaitForExit();
        // A command that fails, or a shell that does not start, fails the test here and not later
        // in a misleading way.
        Assert.Equal(0, process?.ExitCode);
    }

    /// <summary>
    /// Runs an act once, at the first change of the observed data for which the condition holds;
    /// without a condition, at the very first change.
    /// </summary>
    sealed class AtFirstChange(System.Action act, Func<bool>? when = null) : ValueChangeCallBack
    {
        bool hasActed;

        public void onAddCallBack<T>(T data) where T : Data { }
        public void onRemoveCallBack<T>(T data, bool isHide) where T : Data { }

        public void onUpdateSync<T>(WrapProperty slot, List<Sync<T>> syncs)
        {
            if (hasActed || when?.Invoke() == false) return;
            // Set before the act, which may itself cause a change and lead back here.
            hasActed = true;
            act();
        }
    }
}
