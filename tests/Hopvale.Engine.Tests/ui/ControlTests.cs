/*
 * Drives toggles, sliders, dropdowns and input fields through simulated clicks, drags and keys,
 * and compares what their callbacks add to the shared heard list. The order in that list matters,
 * since several tests check which event came first. Two helpers prepare a dropdown that is already
 * open and a field that already has the focus. Where keys matter, a listener on the canvas adds
 * those that controls did not consume, so an empty list also proves that keys were kept from the
 * game.
 */
namespace Hopvale.Engine.Tests;

public sealed class ControlTests : UiTest
{
    [Fact]
    public void toggleAndSliderReportThePlayerButNotCodeAndLeaveTheKeyboardAlone()
    {
        var tick = box(0, 0, 10, 10);
        var toggle = box(0, 100, 50, 50).add(new Toggle { whenOn = tick, onValueChanged = on => heard.Add($"{on}") });
        var slider = box(100, 0, 200, 40).add(new Slider { onValueChanged = value => heard.Add($"{value}") });
        // Tuple assignment runs left to right, so 15 is set before the range becomes 10 to 20 and
        // must survive that order. The handle then sits at (15-10)/10 = 0.5.
        slider.handle = box(0, 0, 10, 10, slider.sceneObject).rectTransform;
        (toggle.isOn, slider.value, slider.minValue, slider.maxValue) = (true, 15, 10, 20);
        app.frame();
        Assert.Equal(0.5f, slider.handle.anchorMin.X);

        app.click(toggle);
        // The slider spans x 100 to 300: pressing at 140 gives 0.2 of the range, 12, and anything
        // past 300 is held at 20. Further steps at the limit report nothing, and neither did the
        // assignments above.
        app.drag(new(140, 20), new(900, 500), steps: 3);

        Assert.Equal(["False", "12", "20"], heard);
        Assert.False(tick.activeSelf);
        Assert.Null(Focus.selected);
    }

    [Fact]
    public void dropdownOpensOnTheCanvasAtItsValueAndReportsAChoice()
    {
        var dropdown = openDropdown(value: 18);
        // Twenty rows do not fit, and the list opens scrolled to row 18, so the first row is out
        // of reach while the last can be clicked.
        Assert.Throws<InvalidOperationException>(() => app.click("Option 0"));

        app.click("Option 19");

        Assert.Equal(["chose 19"], heard);
        Assert.Equal(["Option 19"], app.visibleTexts);
        Assert.False(dropdown.isOpen);
    }

    [Theory]
    [InlineData("outside")]
    [InlineData("escape")]
    [InlineData("destroyed")]
    public void dropdownClosesWithoutTheGameHearingOfIt(string how)
    {
        listenToKeys();
        button("behind", box(300, 0, 100, 100));
        var dropdown = openDropdown(value: 0);
        // Dragging inside the list scrolls it and must not count as choosing a row.
        app.drag(new(100, 100), new(100, 200));

        // The outside click lands on the "behind" button, which must stay silent: the click that
        // closes the list is used up.
        if (how == "outside") app.click(new Vector2(350, 50));
        else if (how == "escape") app.tap(KeyCode.Escape);
        else dropdown.sceneObject.destroy();
        // Gives the destruction a frame to take effect before canvases are counted; the open list
        // has a canvas of its own.
        app.frame();

        Assert.Empty(heard);
        Assert.Single(Scenes.findAll<Canvas>());
        // With the list gone, Escape must reach the game again.
        app.tap(KeyCode.Escape);
        Assert.Equal(["Escape KeyDown", "Escape KeyUp"], heard);
    }

    [Fact]
    public void fieldEditsWholeLettersAndKeepsItsKeysFromTheGame()
    {
        listenToKeys();
        var field = editedField();
        // The newline is dropped. Left and Backspace then remove the whole emoji before "!", Home
        // and Backspace do nothing at the start, and Delete removes "V". Typing "v" gives "việt!".
        app.type("Vie\u0323\u0302t😀\n!");
        foreach (var key in new[] { KeyCode.Left, KeyCode.Backspace, KeyCode.Home, KeyCode.Backspace, KeyCode.Delete })
            app.tap(key);
        app.type("v");
        app.tap(KeyCode.Return);

        Assert.Equal(["ended việt!"], heard);
        Assert.Null(Focus.selected);

        app.click(field);
        app.type("oops");
        // Escape puts back the text from before this edit, yet still reports the end of editing.
        app.tap(KeyCode.Escape);
        Assert.Equal(["ended việt!", "ended việt!"], heard);
    }

    [Fact]
    public void editEndsBeforeTheClickThatTookTheFocus()
    {
        var field = editedField();
        button("OK", box(0, 200, 100, 40));
        app.type("ac");
        // Half the width of "ac" falls near the gap between the letters, so the caret lands there
        // and "b" goes in the middle.
        app.click(new Vector2(field.textComponent!.preferredWidth / 2, 20)); // The fixture wires the label.
        app.type("b");

        app.click("OK");

        // A button handler that reads the field depends on this order: the edit is committed
        // before the click is delivered.
        Assert.Equal(["ended abc", "OK"], heard);
    }

    [Theory]
    [InlineData(InputField.ContentType.IntegerNumber, "-12", "-12")]
    [InlineData(InputField.ContentType.DecimalNumber, "-1.2", "-1.2")]
    [InlineData(InputField.ContentType.Password, "-1x.-2.", "•••••••")]
    public void contentTypeDecidesWhatIsTakenAndShown(InputField.ContentType type, string taken, string shown)
    {
        var field = editedField();
        field.contentType = type;
        // A minus is taken only at the start and a decimal point only once, so a character may be
        // refused because of those before it. The password field takes all seven and shows seven
        // dots.
        app.type("-1x.-2.");
        Assert.Equal(taken, field.text);
        Assert.Equal([shown], app.visibleTexts);
    }

    [Fact]
    public void caretStaysInViewOfALongText()
    {
        var field = editedField();
        var caret = box(0, 0, 2, 40, field.textComponent?.sceneObject);
        field.caret = caret.add<Image>();

        app.type(new string('w', 60));
        // Sixty wide letters overflow the 200-unit field, so the text must slide left to keep the
        // caret just inside the right edge.
        Assert.InRange(caret.rectTransform.canvasRect.xMax, 190, 200);
        app.tap(KeyCode.Home);
        Assert.Equal(0, caret.rectTransform.canvasRect.centre.X, 0.01f);
    }

    Dropdown openDropdown(int value)
    {
        var face = box(0, 0, 200, 40);
        var dropdown = face.add(new Dropdown
        {
            caption = face.add<Label>(),
            buildRow = (row, text, _) => row.add(new Label { text = text }),
            onValueChanged = index => heard.Add($"chose {index}"),
            value = value,
        });
        dropdown.options.AddRange(Enumerable.Range(0, 20).Select(index => $"Option {index}"));
        // The options are added after the value, so the value must hold while the list is still
        // empty; the click then builds the rows.
        app.click(dropdown);
        Assert.True(dropdown.isOpen);
        return dropdown;
    }

    InputField editedField()
    {
        var field = box(0, 0, 200, 40).add(new InputField { onEndEdit = text => heard.Add($"ended {text}") });
        field.textComponent = box(0, 0, 200, 40, field.sceneObject).add(new Label { alignment = TextAlign.Left });
        // The click gives the field the focus, without which typed text would not reach it.
        app.click(field);
        return field;
    }
}
