/*
 * Checks that ad cards cover the game: input goes to the card and not to what lies behind it, and
 * the caller is answered when the card is done. The constructor puts a full-screen button and an
 * input listener behind the ads, both adding to one counter that must stay at zero. Each test
 * shows an ad through AdHelper, whose callback sets isAnswered, and then drives keys, clicks and
 * time.
 */
using Nivora.Utils;

namespace Hopvale.Tests;

public sealed class AdCardTests : IDisposable
{
    sealed class GameBehind : Component
    {
        public int inputs;

        public override void onInputEvent(GuiEvent e) => inputs++;
    }

    /// <summary>
    /// Field initialisers run before the constructor body, so the app is running when the canvas is
    /// created.
    /// </summary>
    readonly ServicesApp app = ServicesApp.ready();
    readonly GameBehind game;
    bool isAnswered;

    public AdCardTests()
    {
        var screen = Canvas.create("Screen");
        game = screen.add<GameBehind>();
        screen.bareButton("Behind", Place.fill(), () => game.inputs++);
    }

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void interstitialPausesTheGameAndKeepsTheClickOrKeyThatClosesIt(bool byKey)
    {
        showInterstitial();
        var gameTime = Clock.time;
        app.run(0.5);
        Assert.Equal(gameTime, Clock.time);

        if (byKey) app.tap(KeyCode.Escape);
        else app.click(new Vector2(20));
        // One more frame gives a leaked click or key the chance to reach the game before the
        // counter is read.
        app.frame();
        Assert.Equal((true, false, 0), (isAnswered, App.isPaused, game.inputs));
        Assert.Empty(app.visibleTexts);
    }

    /// <summary>
    /// Were the card gone while the key is still down, the release would reach the listener behind
    /// it and be counted.
    /// </summary>
    [Fact]
    public void cardOutlastsAHeldKeySoThatTheGameNeverSeesItsRelease()
    {
        showInterstitial();
        Input.post(GuiEvent.keyDown(KeyCode.Escape));
        app.run(3);
        Input.post(GuiEvent.keyUp(KeyCode.Escape));
        app.frames(2);
        Assert.Equal((true, 0), (isAnswered, game.inputs));
    }

    [Fact]
    public void videoCountsDownAndCannotBeSkipped()
    {
        app.adHelper.ShowRewardVideo(RewardType.Ruby, () => isAnswered = true, null);
        // Each round tries to skip at the start of a second, then lets it pass, so the answer is
        // due after three.
        foreach (var secondsLeft in new[] { "3", "2", "1" })
        {
            app.tap(KeyCode.Escape);
            app.click(new Vector2(20));
            Assert.Contains(secondsLeft, app.visibleTexts);
            Assert.False(isAnswered);
            app.run(1);
        }
        Assert.Equal((true, 0), (isAnswered, game.inputs));
    }

    void showInterstitial() =>
        app.adHelper.ShowInterstitial(() => isAnswered = true, null, ClickShowAdsType.IntertitialAds);
}
