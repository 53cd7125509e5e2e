/*
 * Lays out the three screens that can lie over the track and hands them to PlayUI, which picks one
 * by the state of the run. The start and pause screens wire their buttons to their views here.
 * Their texts are fixed when built, so those views have nothing to redraw.
 */
namespace Hopvale;

public static class PlayTemplate
{
    static readonly TxtLanguage txtSteer = new("Drag to steer", vi: "Kéo để lái");
    static readonly TxtLanguage txtGoal = new("Land on every blue tower", vi: "Đáp xuống từng tòa tháp xanh");
    static readonly TxtLanguage txtPaused = new("Paused", vi: "Tạm dừng");
    static readonly TxtLanguage txtResume = new("Hold the mouse button to resume", vi: "Giữ nút chuột để chơi tiếp");

    static readonly Template<StartUI> Start = Template.of<StartUI>("Start", (view, root) =>
    {
        root.settingsButton(view.onClickBtnOptions);
        root.hint(txtGoal, Place.topCentre(330, 44, y: 148));

        // Low and flat, so that it stays clear of the character on the shortest canvas.
        var slide = root.node("Slide", Place.bottomCentre(400, 54, y: 48));
        // The label keeps 44 units free at each end, since an arrow takes up 12 + 28 = 40.
        var rail = slide.plate(Theme.Coral, Theme.Pill, Place.centre(320, 54));
        rail.label(txtSteer, Theme.Title.colored(Theme.White), Place.inset(left: 44, right: 44));
        rail.icon(Icons.Back, Theme.White, Place.left(28, 28, x: 12));
        rail.icon(Icons.Forward, Theme.White, Place.right(28, 28, x: 12));
        // MoveHand sits on a node of no size, and the hand is its child, so the hand keeps its own
        // offset from that node.
        slide.node("Swing", Place.bottomCentre(0, 0)).add<MoveHand>().sceneObject.hand(Place.centre(60, 60, 3, -14));
    });

    /// <summary>
    /// It draws nothing, yet PlayUI still needs a template to show for the running state.
    /// </summary>
    static readonly Template<NormalUI> Normal = Template.of<NormalUI>("Normal", (_, _) => { });

    // Its dimming lets the pointer through, since a press anywhere on the track resumes.
    static readonly Template<PauseUI> Pause = Template.of<PauseUI>("Pause", (view, root) =>
    {
        root.image(null, Theme.Scrim.withAlpha(0.3f));
        root.button("Home", Icons.Home, Theme.Quiet,
            Place.topRight(Theme.IconButtonSize, Theme.IconButtonSize, Theme.Margin, 88), view.onClickBtnHome);
        root.settingsButton(view.onClickBtnSettings);
        root.label(txtPaused, Theme.Banner.sized(52), Place.top(70, y: 180));
        root.hint(txtResume, Place.bottomCentre(380, 44, y: 58));
        root.hand(Place.bottomCentre(60, 60, y: 6));
    });

    /// <summary>
    /// The builder reads the three templates above. Static fields are set from top to bottom, so
    /// keep this one last and they are there whenever it runs.
    /// </summary>
    public static readonly Template<PlayUI> Play = Template.of<PlayUI>("Play", (view, _) =>
        (view.startPrefab, view.normalPrefab, view.pausePrefab) = (Start, Normal, Pause));

    /// <summary>
    /// The plate takes the given place, and the text keeps 16 units from its left and right ends.
    /// </summary>
    static void hint(this SceneObject parent, TxtLanguage text, UIRectTransform place) =>
        parent.plate(Theme.Glass, Theme.Pill, place)
            .label(text, Theme.Heading.colored(Theme.White), Place.inset(16, 16));
}
