/// <summary>Flips an image through a list of pictures, in a loop.</summary>
public sealed class ArrowAnimation : Component
{
    public float time;

    /// <summary>Seconds for one loop.</summary>
    public float duration = 1;

    public Sprite[]? arrows;
    public Image? imgArrow;

    public override void onActivated() => time = 0;

    public override void frameStep()
    {
        if (imgArrow == null || arrows == null) return;
        if (time < 0) time = 0;
        else if (time >= duration) time -= duration;

        var index = (int)(time / (duration / arrows.Length));
        if (index >= 0 && index < arrows.Length) imgArrow.sprite = arrows[index];
        time += Clock.frameTime;
    }
}
