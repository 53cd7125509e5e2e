/// <summary>The loading bar: fills from empty each time it is shown.</summary>
public sealed class DizurLoadAnimation : Component
{
    public const float Duration = 0.5f;

    public Image? imgLoad;
    public float time;

    public override void frameStep()
    {
        if (imgLoad == null) return;
        imgLoad.fillAmount = Interpolator.LinearPolator(0, 1, time / Duration);
        time += Clock.frameTime;
    }

    public override void onDeactivated() => time = 0;
}
