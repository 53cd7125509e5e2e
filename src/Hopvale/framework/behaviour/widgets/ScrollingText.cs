/// <summary>
/// A marquee: a label leaves its bar on the left and comes back in from the right. The two are centred siblings.
/// </summary>
public sealed class ScrollingText(Label displayNameText, Image barNameImage) : Component
{
    // Canvas units a second, and canvas units.
    const float scrollingDisplayNameSpeed = 100;
    /// <summary>
    /// At rest the label's left edge is 50 inside the bar's left edge; when it comes back in, it
    /// starts 5 beyond the bar's right edge.
    /// </summary>
    const float RestingInset = 50, EntryGap = 5;

    Vector3 startDisplayNameTextPos, moveBeginDisplayNameTextPos;

    public readonly Label displayNameText = displayNameText;
    public readonly Image barNameImage = barNameImage;
    public bool isScrolling;

    RectTransform displayNameTextRect => displayNameText.rectTransform;
    RectTransform barNameTitleImageRect => barNameImage.rectTransform;
    float barLeft => barNameTitleImageRect.localPosition.X - barNameTitleImageRect.sizeDelta.X / 2;
    /// <summary>
    /// The label's centre when its right edge touches the bar's left edge. A bar 200 wide centred
    /// at 0 and a text 80 wide give -100 - 40 = -140.
    /// </summary>
    float limitMove => barLeft - displayNameText.preferredWidth / 2;

    public override void onStarted()
    {
        var width = displayNameText.preferredWidth;
        displayNameTextRect.sizeDelta = displayNameTextRect.sizeDelta with { X = width };
        // With the same bar and text, the label rests at -100 + 40 + 50 = -10 and re-enters at
        // -100 + 200 + 40 + 5 = 145. Both are worked out once here, while limitMove is measured
        // again at each scrolling step.
        SetStartAndMoveBeginDisplayNameTextPos(
            new(barLeft + width / 2 + RestingInset, 0, 0),
            new(barLeft + barNameTitleImageRect.sizeDelta.X + width / 2 + EntryGap, 0, 0));
        displayNameTextRect.localPosition = startDisplayNameTextPos;
    }

    public override void frameStep()
    {
        if (!isScrolling) return;
        var moved = displayNameTextRect.localPosition - Vector3.UnitX * scrollingDisplayNameSpeed * Clock.frameTime;
        displayNameTextRect.localPosition = moved.X <= limitMove ? moveBeginDisplayNameTextPos : moved;
    }

    /// <summary>
    /// This only stores the positions; the label takes them up at its next wrap or return.
    /// </summary>
    public void SetStartAndMoveBeginDisplayNameTextPos(Vector3 startPosition, Vector3 moveBeginPosition) =>
        (startDisplayNameTextPos, moveBeginDisplayNameTextPos) = (startPosition, moveBeginPosition);

    public void BackToTheOriginalPosition()
    {
        isScrolling = false;
        displayNameTextRect.anchoredPosition = startDisplayNameTextPos.AsVector2();
    }
}
