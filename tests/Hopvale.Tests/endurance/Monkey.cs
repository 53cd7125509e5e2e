namespace Hopvale.Tests;

/// <summary>Does at random whatever a player and a window system can do to the game.</summary>
sealed class Monkey(TestApp app, int seed)
{
    static readonly KeyCode[] Keys = Enum.GetValues<KeyCode>();

    readonly Random dice = new(seed);

    Vector2 anywhere => Display.canvasSize * new Vector2(between(-0.05f, 1.05f), between(-0.05f, 1.05f));

    /// <summary>One move and a wait. Often the wait is none, so that two moves meet in one frame.</summary>
    public void act()
    {
        switch (dice.Next(100))
        {
            case < 34: clickAControl(); break;
            case < 40: app.click(anywhere); break;
            case < 48: app.drag(anywhere, anywhere, dice.Next(1, 20)); break;
            case < 53: app.press(anywhere); break;
            case < 58: app.moveTo(anywhere); break;
            case < 64: app.release(); break;
            case < 69: app.wheel(anywhere, between(-8, 8)); break;
            case < 72: app.tap(KeyCode.Escape); break;
            case < 76: app.tap(anyKey()); break;
            case < 78: Input.post(dice.Next(3) == 0 ? GuiEvent.keyDown(anyKey()) : GuiEvent.keyUp(anyKey())); break;
            case < 79: app.type("qđ <b>"); break;
            case < 83: Display.resize(dice.Next(1, 2500), dice.Next(1, 2500)); break;
            case < 89: App.setPaused(this, dice.Next(6) == 0); break;
            case < 93: App.setFocus(dice.Next(6) != 0); break;
            case < 95: app.frame(between(0, 2)); break;
            default: playProperly(); break;
        }
        if (dice.Next(3) > 0) app.run(between(0, 0.6f));
    }

    /// <summary>Lets go of everything, and then presses only the back key.</summary>
    public void findTheWayHome()
    {
        App.setPaused(this, false);
        App.setFocus(true);
        app.release();
        foreach (var key in Keys) Input.post(GuiEvent.keyUp(key));
        app.run(0.5);
        for (var presses = 0; App.isPaused || app.root is not { sub.v: HomeUI.UIData, settings.v: null }; presses++)
        {
            Assert.True(presses < 30, $"Stuck at {Clock.realTime} s before: {string.Join(", ", app.visibleTexts)}");
            app.tap(KeyCode.Escape);
            app.run(0.5);
        }

        // And nothing is left lying over it.
        app.click("Settings");
        app.waitFor<SettingsUI>();
        app.tap(KeyCode.Escape);
    }

    void clickAControl()
    {
        var controls = Scenes.findAll<Control>().Where(control => control.sceneObject.activeInHierarchy).ToList();
        if (controls.Count == 0) return;
        app.press(controls[dice.Next(controls.Count)].rectTransform.canvasRect.centre);
        app.release();
    }

    /// <summary>Chance alone would never get far into a song.</summary>
    void playProperly()
    {
        app.pilot.letGo();
        if (!app.isRunning) return;
        var until = Clock.realTime + (dice.Next(4) == 0 ? 100 : between(0, 10));
        app.pilot.steer();
        app.frames(2);
        app.flyUntil(() =>
            Clock.realTime > until || App.isPaused || app.game.state.v is not Play { state.v: Play.State.Normal });
    }

    KeyCode anyKey() => Keys[dice.Next(Keys.Length)];

    float between(float least, float most) => least + (most - least) * dice.NextSingle();
}
