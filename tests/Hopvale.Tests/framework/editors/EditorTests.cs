/*
 * Drives the value editors and the sort bar through a headless host, as a player would with clicks
 * and keys. Each test builds the editor's data, makes its record editable, shows it from a
 * template and lets frames pass. It then compares the record, with its current value and the
 * owner's origin, with what the view displays. Frames matter, because views take over most changes
 * only when the next one runs.
 */
using System.Globalization;

namespace Hopvale.Tests;

public sealed class EditorTests : IDisposable
{
    readonly HeadlessHost host = new();

    /// <summary>
    /// Expected texts such as "1.234568E+07" depend on the decimal sign, so the culture is fixed
    /// for each test.
    /// </summary>
    public EditorTests() => CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Creates the view on a new canvas and runs one frame, so that it has drawn its data before a
    /// test looks at it. Fails if the template yields another class.
    /// </summary>
    V show<D, V>(D data, Template<V> template) where D : Data where V : UIBehavior<D>
    {
        var view = UIUtils.Instantiate(data, template, Canvas.create("canvas").transform, Place.top(40));
        host.frame();
        return Assert.IsType<V>(view);
    }

    /// <summary>
    /// Returns the editor's record with changes allowed. The assertion fails if the editor has none
    /// or one of another kind.
    /// </summary>
    static RequestChangeUpdate<T>.UpdateData editable<T>(RequestChange.UIData<T> editor)
    {
        var record = Assert.IsType<RequestChangeUpdate<T>.UpdateData>(editor.getUpdate());
        record.canRequestChange.v = true;
        return record;
    }

    /// <summary>
    /// Works by keys alone: the click gives focus, End moves behind the text, Backspace empties it
    /// and Return commits. A field that holds text but ignores keys would keep the loop running, so
    /// use it on editable or empty fields.
    /// </summary>
    void typeInto(InputField? field, string text)
    {
        host.click(field!);
        host.tap(KeyCode.End);
        while (field!.text != "") host.tap(KeyCode.Backspace);
        host.type(text);
        host.tap(KeyCode.Return);
    }

    [Fact]
    public void aRequestIsRepeatedWithTheNewestValueUntilTheOwnerAgrees()
    {
        var editor = new RequestChangeIntUI.UIData();
        var record = editable(editor);
        List<int> requests = [];
        record.request.v = (_, value) => requests.Add(value);
        var view = show(editor, EditorTemplates.Int);

        // 5 is requested within the first 0.3 seconds. The owner then reports 1 while the player
        // has moved on to 6, so the next request carries 6 and the request colour stays.
        record.current.v = 5;
        host.run(0.3);
        (record.current.v, record.origin.v) = (6, 1);
        host.run(0.4);
        Assert.Equal([5, 6], requests);
        Assert.Equal(RequestChangeIntUI.RequestColor, view.tvValue!.color);

        // Two seconds offline and the first frame after reconnecting add only one more 6. Once the
        // owner holds 6 as well, requests stop and the normal colour returns.
        record.serverState.v = DataUtils.ServerState.Offline;
        host.run(2);
        record.serverState.v = DataUtils.ServerState.Connect;
        host.frame();
        record.origin.v = 6;
        host.run(2);
        Assert.Equal([5, 6, 6], requests);
        Assert.Equal(RequestChangeIntUI.NormalColor, view.tvValue.color);

        // With no edit pending, a new origin becomes the current value at once, without a frame.
        record.origin.v = 9;
        // An edit made while changes are forbidden is not kept: the field goes back to the owner's
        // 9 and is locked.
        Assert.Equal(9, record.current.v);
        (record.current.v, record.canRequestChange.v) = (4, false);
        host.frame();
        Assert.Equal(("9", false), (view.edtValue!.text, view.edtValue.interactable));
    }

    [Theory]
    [InlineData(" 12,345,678 ", 12345678f, "1.234568E+07")]
    [InlineData("0.00001", 0.00001f, "1E-05")]
    [InlineData("1e50", 0, "1e50")]
    [InlineData("many", 0, "many")]
    [InlineData("NaN", 0, "NaN")]
    [InlineData("-nan", 0, "-nan")]
    public void typedTextBecomesTheValueOnlyWhenItIsANumberInRange(string typed, float value, string shown)
    {
        var editor = new RequestChangeFloatUI.UIData();
        var record = editable(editor);
        var view = show(editor, EditorTemplates.Float);
        typeInto(view.edtValue, typed);
        Assert.Equal((value, shown), (record.current.v, view.edtValue!.text));
    }

    [Fact]
    public void aLimitOffersASliderButDoesNotBoundWhatIsTyped()
    {
        var editor = new RequestChangeLongUI.UIData();
        var record = editable(editor);
        var limit = new IntLimit.Have();
        editor.limit.v = limit;
        var view = show(editor, EditorTemplates.Long);
        var (slider, field) = (view.sliderValue!, view.edtValue!);
        // A limit without any extent gives no slider, and the field takes the full width.
        Assert.Equal((false, 480), (slider.sceneObject.activeSelf, field.rectTransform.rect.width));

        limit.min.v = -15;
        host.frame();
        host.click(slider);
        // The click hits the middle of -15 to 0, which is -7.5 and becomes -7. The field has
        // shrunk to make room for the slider.
        Assert.Equal((-7, 235), (record.current.v, field.rectTransform.rect.width));

        // Nine billion is above the limit and above the range of an int, yet the record takes it,
        // while the slider stops at its end, 0.
        typeInto(field, "9000000000");
        Assert.Equal((9_000_000_000, 0), (record.current.v, slider.value));
    }

    [Fact]
    public void aSwitchShowsItsStateByItsMarkAfterAShortPause()
    {
        var editor = new RequestChangeBoolUI.UIData { showDifferent = { v = true } };
        var record = editable(editor);
        var view = show(editor, EditorTemplates.Bool);
        RequestChangeBoolUI.Mark mark() => new(view.checkMark!.sprite, view.checkMark.color);
        Assert.Equal(view.redDot, mark());

        host.click(view.btnValue!);
        // The record changes with the click, but the mark is redrawn only in the next frame.
        Assert.Equal(view.redDot, mark());
        host.frame();
        // Blue marks a switch that is on but differs from the owner's state; once the origin is
        // true too, it turns black.
        Assert.Equal(view.blueCheckMark, mark());

        record.origin.v = true;
        host.frame();
        Assert.Equal(view.blackCheckMark, mark());
        // Only the keypad's Enter is the shortcut here. It reports the key as used and turns the
        // switch off again.
        Assert.False(view.useShortKey(GuiEvent.keyUp(KeyCode.Return)));
        Assert.True(view.useShortKey(GuiEvent.keyUp(KeyCode.KeypadEnter)));
        Assert.False(record.current.v);
    }

    [Fact]
    public void theSortBarWritesItsOwnerAndFollowsTheLanguage()
    {
        var sort = new SortData { filter = { v = "old" } };
        var bar = new SortDataUI.UIData();
        (bar.editSortData.v!.origin.v, bar.editSortData.v.canEdit.v) = (new(sort), true);
        var view = show(bar, SortTemplate.Bar);
        Assert.Equal(["old", "None"], host.visibleTexts);

        typeInto(view.sceneObject.findAll<InputField>().Single(), "new");
        host.click(view.sceneObject.findAll<Dropdown>().Single());
        // The entry "Time" stands for SortType.Date. After the change of language the same choice
        // reads "Giờ", while the typed filter stays.
        host.click("Time");
        Settings.get().language.v = Language.Type.vi;
        // Lets the new language reach the texts before they are read.
        host.frames(3);
        Assert.Equal(("new", SortData.SortType.Date), (sort.filter.v, sort.sortType.v));
        Assert.Equal(["new", "Giờ"], host.visibleTexts);
    }

    [Fact]
    public void aFillMarksDifferencesAndLeavesAnEditAloneUnlessItResets()
    {
        var editor = new RequestChangeStringUI.UIData();
        var buffer = new EditData<SortData>
        {
            show = { v = new(new()) },
            compare = { v = new(new() { filter = { v = "other" } }) }
        };
        var record = editable(editor);
        (record.current.v, record.changeState.v) = ("typed", Data.ChangeState.Requesting);

        // Without a reset the owner's empty text becomes the origin, but the pending "typed"
        // survives. The difference from "other" is marked.
        RequestChange.RefreshUI(editor, buffer, DataUtils.ServerState.Connect, needReset: false, sort => sort.filter.v);
        Assert.Equal(("", "typed", true, "other"),
            (record.origin.v, record.current.v, editor.showDifferent.v, editor.compare.v));
        // This variant takes the given "reset" as the current value and clears the mark, although
        // the compared object still differs.
        RequestChange.RefreshUINotDifferent(editor, buffer, DataUtils.ServerState.Connect, needReset: true,
            sort => sort.filter.v, "reset");
        Assert.Equal(("", "reset", false), (record.origin.v, record.current.v, editor.showDifferent.v));
    }

    [Fact]
    public void anEditorWithoutARecordDrawsNothingAndTakesNothing()
    {
        var text = new RequestChangeStringUI.UIData { updateData = { v = null } };
        var choice = new RequestChangeEnumUI.UIData { updateData = { v = null } };
        // Has no record to fill, and must return without failing.
        RequestChange.RefreshUINotDifferent(text, new EditData<SortData> { show = { v = new(new()) } }, default,
            true, null, "");
        typeInto(show(text, EditorTemplates.String).edtValue, "lost");
        Data.RefreshStrEditType(choice);
        // The options are stored in the editor's data, but without a record the view does not draw
        // them.
        Assert.Empty(show(choice, EditorTemplates.Enum).drValues!.options);
        Assert.Equal(["Immediately", "Later"], choice.options.vs);
    }
}
