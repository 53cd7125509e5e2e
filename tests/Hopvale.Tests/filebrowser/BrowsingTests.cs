/*
 * Checks what the folder browser lists, selects and says while a user clicks through folders,
 * sorts, filters and scrolls. A test builds a temporary folder from a list of entries, pushes
 * buttons by their captions and compares rows, selection, visible texts or history. Pushing lets
 * the app settle after each click, so an assertion sees the finished state. A few tests reach past
 * the screen to the adapters or to the data to see an order of events or a count of rows.
 */
using System.Globalization;
using FileSystem;

namespace Hopvale.Tests;

public class BrowsingTests
{
    [Fact]
    public void aClickOnAFileShowsItsPathAndSelectsNothing()
    {
        using var app = new BrowserApp(["<a>", "b"], picksFiles: true);
        app.push("<a>", "b", "Close");
        // Close takes away the path of b, clicked last, and leaves the earlier one, whose angle
        // brackets must show as they are.
        Assert.Contains(app.pathOf("<a>"), app.visibleTexts);
        Assert.DoesNotContain(app.pathOf("b"), app.visibleTexts);
        Assert.Empty(app.selected);
    }

    [Fact]
    public void aMarkFreezesTheSelectionAndCarriesItToOtherFolders()
    {
        using var app = new BrowserApp(["a", "b", "dir/"]);
        var counter = new FileSystemBrowserUISelectFilesCheckChange<Data>();
        counter.setData(app.window.btnCopy.v);
        app.push("a", "b");
        Assert.Equal(["b"], app.window.getSelectedFiles().Select(entry => entry.name));
        // The refresh keeps b selected, so the click on it takes it out again.
        app.push("Refresh", "b");
        Assert.Empty(app.selected);
        var counted = counter.change.v;
        // Of these four clicks just the first may change the selection: after Cut, neither the
        // click on b nor the step into dir counts, hence one more change in all.
        app.push("a", "Cut", "b", "dir");
        Assert.Equal(["a"], app.selected);
        Assert.Equal(counted + 1, counter.change.v);
        app.push("Cancel select cut", "Back");
        Assert.Empty(app.selected);
    }

    [Fact]
    public void extensionsFilterFilesOnlyAndAVanishedFolderSaysSo()
    {
        // The folder q.jpg shows that the filter passes folders by, and x.PNG that it ignores
        // case; z.jpg is the one entry to drop out.
        using var app = new BrowserApp(["in/q.jpg/", "in/x.PNG", "in/z.jpg"]);
        app.browser.extensions.add(".png");
        app.push("in");
        Assert.Equal(["q.jpg", "x.PNG"], app.rows);
        app.push("Show Explorer");
        Assert.Contains(app.pathOf("in"), Assert.Single(app.startedProcesses)[^1]);

        // Deleted behind the app's back, so the list learns of it with the refresh.
        Directory.Delete(app.pathOf("in"), recursive: true);
        app.push("Refresh");
        Assert.Empty(app.rows);
        Assert.Contains("The directory cannot be accessed", app.visibleTexts);
        Settings.get().language.v = Language.Type.vi;
        app.settle();
        Assert.Superset(new HashSet<string> { "Không có file nào cả", "Dán", "Làm Mới" }, app.visibleTexts.ToHashSet());
    }

    [Fact]
    public void aFolderThatTheSystemCannotShowIsSaidEachTimeItIsAskedFor()
    {
        const string NotShown = "The folder could not be shown in a file browser.";
        using var app = new BrowserApp(["in/"]);

        // As xdg-open ends when no program is there for folders.
        Processes.starter = (_, _) => Task.FromResult(3);
        app.push("in", "Show Explorer", "Show Explorer");
        Assert.Equal([NotShown, NotShown], app.toasts);
    }

    [Fact]
    public void openingAFolderAfterGoingBackDropsTheWayForward()
    {
        using var app = new BrowserApp(["b/c/d/", "b/e/"]);
        // Leads to b, b/c and b/c/d, back to b/c and b, then forward to b/c.
        app.push("b", "c", "d", "Back", "Back", "Forward");
        Assert.Equal("b/c", app.shownPath);
        app.push("Back", "e");
        Assert.False(BrowserApp.view<BtnForWardUI>().btnForWard?.interactable);
        app.push("Back", "Back");
        Assert.Equal(".", app.shownPath);
        Assert.False(BrowserApp.view<BtnBackWardUI>().btnBackWard?.interactable);
        // The ways to b, c and d took the ids 1 to 3. Opening e dropped 2 and 3 and added 4, and
        // going back to the root removes nothing from the history.
        Assert.Equal([1u, 4u], app.shown.directoryHistory.v?.history.vs.Select(change => change.uid));
    }

    [Fact]
    public void thePathBarLeadsUpAndMarksExactlyItsLastFolder()
    {
        using var app = new BrowserApp(["a/12345678901234567890/"]);
        var bar = BrowserApp.view<BtnPathAdapter>();
        app.run(0.5);
        Assert.Equal(["  SaveGame  >"], bold());

        app.open("a/12345678901234567890");
        // Labels off the view are not among the visible ones, so the bar is scrolled to its last
        // folder first.
        bar.ScrollTo(bar.GetItemsCount() - 1, 1, 1);
        app.settle();
        // A name of 20 characters is cut to its first 19 and two dots.
        Assert.Equal(["  1234567890123456789..  >"], bold());
        app.push("  a  >");
        Assert.Equal("a", app.shownPath);
        Assert.Equal(["  a  >"], bold());

        IEnumerable<string> bold() =>
            app.visibleLabels.Where(label => label.color == BtnPathHolder.BoldColor).Select(label => label.text);
    }

    [Fact]
    public void aListHearsOfRemovedItemsWhileItStillShowsThem()
    {
        using var app = new BrowserApp(["a/b/c/", "x", "y"]);
        var (bar, list) = (BrowserApp.view<BtnPathAdapter>(), BrowserApp.view<FileAdapter>());
        List<string> told = [];
        bar.ItemsRefreshed += (before, _) => tell("bar", before, bar.GetItemsCount(), bar.Parameters.dirs.Count);
        list.ItemsRefreshed += (before, _) => tell("list", before, list.GetItemsCount(), list.Parameters.files.Count);

        app.open("a/b/c");
        app.open("a");
        // Opening a/b/c empties the list of 3 while its parameters still hold all 3, but the bar's
        // 3 new folders are in before it tells. Going up to a cuts the bar from 4 to 2 while 4 are
        // still held, so 4 - 2 = 2. Views may thus read removed items during the event.
        Assert.Equal(["list -3, still showing 3", "bar +3, still showing 0", "list +1, still showing 0",
            "bar -2, still showing 2"], told);

        void tell(string name, int before, int after, int entries)
        {
            // Refreshes that leave the count as it was are passed over, so the expected list holds
            // real changes alone.
            if (before != after) told.Add($"{name} {after - before:+0;-0}, still showing {entries - after}");
        }
    }

    [Fact]
    public void theSortBarOrdersAndFilters()
    {
        using var app = new BrowserApp(["a.txt", "B.log", "c/"]);
        Assert.Equal("c", app.rows.First());
        // The first caption is the order in force, which opens the choice, and the second is the
        // new order.
        app.push("None", "Name");
        Assert.Equal(["a.txt", "B.log", "c"], app.rows);
        app.push("Name", "Kind");
        Assert.Equal(["c", "B.log", "a.txt"], app.rows);

        // Where a device keeps no time of creation, it is the earlier of the last write and the last change.
        string[] byAge = ["B.log", "a.txt"];
        // B.log gets the year 2001 and a.txt 2002, both older than c, which the test has just
        // made, so the oldest comes first.
        foreach (var (age, name) in byAge.Index()) File.SetCreationTime(app.pathOf(name), new(2001 + age, 1, 1));
        app.push("Refresh", "Kind", "Time");
        Assert.Equal([.. byAge, "c"], app.rows);

        // The filter heeds case: a small b finds nothing, a capital one finds B.log.
        app.enter(BrowserApp.view<InputField>(), "b");
        Assert.Contains("Don't have any files", app.visibleTexts);
        app.enter(BrowserApp.view<InputField>(), "B");
        Assert.Equal(["B.log"], app.rows);
    }

    [Fact]
    public void tenThousandEntriesScrollToTheirEndOnAFewRowsThatStayTrue()
    {
        // Padded to four digits so that the order by name is the order by number.
        string[] names = [.. Enumerable.Range(0, 10_000).Select(number => $"{number:0000}")];
        using var app = new BrowserApp(names);
        var list = BrowserApp.view<FileAdapter>();
        app.push("None", "Name");
        // The bound of 200 turns ends the loop if the list never reaches its last entry; the next
        // assertion then fails.
        for (var turn = 0; turn < 200 && !app.rows.Contains("9999"); turn++)
        {
            app.wheel(Display.canvasSize / 2, notches: -100);
            app.settle();
        }
        Assert.Equal(names.TakeLast(app.rows.Count()), app.rows);
        // The number of holders must follow the height of the view and not the 10,000 entries; a
        // missing list counts as 0 and fails.
        Assert.InRange(list.data?.holders.vs.Count ?? 0, 10, 25);

        // Parked rows now carry the indices of rows on view.
        app.enter(BrowserApp.view<InputField>(), "999");
        app.enter(BrowserApp.view<InputField>(), "1234");
        app.enter(BrowserApp.view<InputField>(), "4321");
        Assert.Equal(["4321"], app.rows);
        // The click proves that the row is tied to the entry it shows, and not to one it carried
        // before.
        app.push("4321");
        Assert.Equal(["4321"], app.selected);
    }

    /// <summary>
    /// A unit is 1024 of the one below: 1536 / 1024 = 1.5 KB, while 1048575 is one byte short of 1
    /// MB and stays in KB. long.MinValue has no positive counterpart in a long, so a plain change
    /// of sign would not do. The expected text takes the decimal separator of the current culture.
    /// </summary>
    [Theory]
    [InlineData(0, "0 B")]
    [InlineData(1023, "1023 B")]
    [InlineData(1536, "1.5 KB")]
    [InlineData(1048575, "1023.999 KB")]
    [InlineData(5000000, "4.768 MB")]
    [InlineData(1L << 40, "1 TB")]
    [InlineData(long.MinValue, "-8 EB")]
    public void sizesReadInTheLargestUnitThatFits(long bytes, string text) => Assert.Equal(
        text.Replace(".", NumberFormatInfo.CurrentInfo.NumberDecimalSeparator), FileHolder.GetBytesReadable(bytes));
}
