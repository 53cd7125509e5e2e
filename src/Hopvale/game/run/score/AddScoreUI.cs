/*
 * Draws one rating pop-up with no clock of its own: refresh turns the age that ScoreUpdate keeps
 * in AddScore.time into scale and opacity.
 */
namespace Hopvale;

public sealed class AddScoreUI : UIBehavior<AddScore>
{
    const float PopSeconds = 0.16f, FadeSeconds = 0.2f;
    const float StartScale = 0.5f, Tension = 3;

    // By rating.
    static readonly (TxtLanguage text, Color color)[] Looks =
    [
        (new("Perfect +4", vi: "Hoàn hảo +4"), Theme.Gold),
        (new("Awesome +3", vi: "Tuyệt vời +3"), Theme.Mint),
        (new("Good +2", vi: "Tốt +2"), Theme.PaleSky),
        (new("Wow +1", vi: "Ồ +1"), Theme.White),
    ];

    public Label? tvRating;
    public Fade? fade;

    public override int getStartAllocate() => 3;

    public override void refresh()
    {
        if (takeDirtyData() is not { type.v: not AddScore.Type.None } popUp) return;
        // None would be index 4, one past the end of Looks, so the check above has to reject it.
        var look = Looks[(int)popUp.type.v];
        tvRating?.text = look.text.get();
        tvRating?.color = look.color;
        tvRating?.transform.localScale =
            new(Interpolator.OvershootInterpolator(StartScale, 1, popUp.time.v / PopSeconds, Tension));
        // The ratio is 1 at 0.5 s, 0.5 at 0.6 s and 0 at 0.7 s, when ScoreUpdate removes the
        // pop-up.
        fade?.alpha = Interpolator.LinearPolator(0, 1, (AddScore.ShownSeconds - popUp.time.v) / FadeSeconds);
    }
}
