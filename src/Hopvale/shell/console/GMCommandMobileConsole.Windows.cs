/*
 * Draws the console in immediate mode, as either the small frame-rate window or the full window
 * with command line, log page and footer. draw runs for each input event and again late in each
 * frame, and isshowGM picks the window. Buttons act while they are being drawn by changing fields,
 * and these fields decide what the next drawing shows. The log lists are filled by OnLogCallback,
 * possibly on another thread, so they are read and cleared under the lock on dicLogs.
 */
namespace Tarn.GMConsole;

public sealed partial class GMCommandMobileConsole
{
    static readonly Color Green = new(0, 1, 0), Yellow = new(1, 1, 0), Red = new(1, 0, 0), Magenta = new(1, 0, 1);
    static readonly string Separator = new('_', 186);
    /// <summary>
    /// The order must match LogInfoFilter, because drawFilters casts the index of a caption to that
    /// enum.
    /// </summary>
    static readonly string[] FilterCaptions = ["Verbose", "Info", "Warning", "Error", "Exception"];

    /// <summary>The frame-rate window, from the top left of the canvas.</summary>
    public Rect startRect = new(80, 40, 75, 50);

    public bool allowDrag = true;
    public GuiSkin? skin;

    /// <summary>Log entries to a page.</summary>
    public int limitLog = 20;

    readonly GuiStyle style = new(alignment: TextAlign.Centre);
    GuiSurface? surface;
    LogInfoFilter logInfo;

    // Page 0 holds the newest entries.
    int indexPage;
    bool isShowLogOption, isShowLogFull;
    Vector2 scrollPosition;

    // A click is acted on in the pass for its event, so that the frame's last pass shows one state throughout.
    public override void onInputEvent(GuiEvent e) => draw();

    public override void lateFrameStep() => draw();

    public override void onDeactivated() => surface?.hide();

    public void OnLogFilterChange(LogInfoFilter value)
    {
        // The page and the scroll position belong to the list shown before, so a new filter starts
        // again at its newest entries.
        if (value != logInfo) (indexPage, logInfo, isShowLogOption, scrollPosition) = (0, value, false, Vector2.Zero);
    }

    void draw()
    {
        // The surface is made on the first drawing, so a console that was never rendered has none
        // to hide.
        if (render) (surface ??= new(sceneObject)).draw(isshowGM ? drawFullWindow : drawFrameRate);
        else surface?.hide();
    }

    void drawFrameRate()
    {
        Gui.color = color;
        // The returned rectangle is stored, so that a drag carries over to the next drawing.
        startRect = Gui.beginWindow(startRect, isDraggable: allowDrag);
        Gui.label($" {sFPS} FPS\n", new(Vector2.Zero, startRect.size), style);
        // With the default height of 50 the button starts at 28 and ends at 48, two units above
        // the lower edge. The property is set, not the field, so that the backdrop appears too.
        if (Gui.button("Open GM", new(2, startRect.height - 22, startRect.width - 4, 20))) IsshowGM = true;
        Gui.end();
    }

    void drawFullWindow()
    {
        var (width, height) = (Display.canvasSize.X, Display.canvasSize.Y);
        Gui.beginWindow(new(0, 0, width, height), "GM Command Tool");
        if (isShowLogOption) drawFilters(width, height);
        else
        {
            drawHeader(width);
            // The header box ends at 120 and the footer box starts at height - 70; this rectangle
            // runs from 125 to height - 75, which leaves a gap of 5 on both sides.
            drawLog(new(20, 125, width - 40, height - 200));
            drawFooter(width, height);
        }
        Gui.end();
    }

    void drawFilters(float width, float height)
    {
        Gui.box(new(80, 100, width - 160, height - 200));
        using var area = new Layout.Area(new(100, 100, width - 200, height - 200));
        Gui.label("Show Log option:");
        for (var filter = 0; filter < FilterCaptions.Length; filter++)
            if (Gui.button(FilterCaptions[filter])) OnLogFilterChange((LogInfoFilter)filter);
    }

    void drawHeader(float width)
    {
        Gui.box(new(20, 25, width - 40, 95));
        using (new Layout.Area(new(30, 30, width - 60, 25)))
        using (new Layout.Horizontal())
        {
            Gui.label("Show Log Type");
            if (Gui.button(logInfo.ToString())) isShowLogOption = true;
        }
        Gui.label(Separator, new(30, 40, width - 60, 20));

        var commandLine = new Rect(30, 70, width - 60, 20);
        Gui.box(commandLine);
        gmCommandText = Gui.textField(gmCommandText, commandLine);
        if (Gui.button("Excecute Command", new(70, 95, width - 140, 25))) Command();
    }

    void drawLog(Rect place)
    {
        Gui.box(place);
        using (new Layout.Area(place))
        using (Layout.Scroll.ScrollView(ref scrollPosition))
        {
            var (page, hasOlder) = currentPage();
            foreach (var entry in page)
            {
                // The tint is disposed at the end of each turn, so it colours one entry and not
                // the page buttons.
                using var tint = new Layout.SetColor(colorOf(entry));
                Gui.label(entry.shownText(isShowLogFull));
            }

            using var row = new Layout.Horizontal();
            if (indexPage > 0 && Gui.button("Previous Page")) indexPage--;
            if (hasOlder && Gui.button("Next Page")) indexPage++;
        }
        Gui.box(place);
    }

    void drawFooter(float width, float height)
    {
        Gui.box(new(20, height - 70, width - 40, 55));
        using var area = new Layout.Area(new(40, height - 60, width - 80, 55));
        using var row = new Layout.Horizontal();
        if (Gui.button("Clear Logs")) clearLogs();
        if (Gui.button(isShowLogFull ? "Show Logs Normal" : "Show Logs Full  ")) isShowLogFull = !isShowLogFull;
        if (Gui.button("Close GM")) IsshowGM = false;
    }

    /// <summary>Newest first.</summary>
    (List<LogInfo> entries, bool hasOlder) currentPage()
    {
        lock (dicLogs)
        {
            var all = dicLogs[logInfo];
            // Counts back from the newest entry. With 45 entries and 20 to a page, page 0 is
            // 25..45, page 1 is 5..25 and page 2 is 0..5, which has nothing older. The clamps give
            // an empty page, not a bad range, when the list has become shorter than the page asks
            // for.
            var end = Math.Clamp(all.Count - limitLog * indexPage, 0, all.Count);
            var start = Math.Clamp(end - limitLog, 0, end);
            // The range is a copy, so reversing it leaves the stored order alone and the page can
            // be drawn after the lock is released.
            var page = all[start..end];
            page.Reverse();
            return (page, start > 0);
        }
    }

    void clearLogs()
    {
        // The lists are emptied but stay in the dictionary, since the lookups by filter expect a
        // list for each.
        lock (dicLogs)
            foreach (var entries in dicLogs.Values) entries.Clear();
    }

    static Color colorOf(LogInfo entry) => entry.logType switch
    {
        LogKind.Exception => Magenta,
        LogKind.Warning => Yellow,
        LogKind.Error => Red,
        _ => Color.White,
    };
}
