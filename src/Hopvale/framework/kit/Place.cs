/// <summary>
/// Placements for templates. Offsets run inward from the named edges; from the centre, x runs right and y up.
/// </summary>
public static class Place
{
    public static UIRectTransform fill(float margin = 0) => inset(margin, margin, margin, margin);

    /// <summary>
    /// A negative margin reaches beyond the parent, which is how Kit.shadow spreads past its card.
    /// </summary>
    public static UIRectTransform inset(float left = 0, float right = 0, float top = 0, float bottom = 0) =>
        UIRectTransform.CreateFullRect(left, right, top, bottom);

    /// <summary>A strip across the parent, between a left and a right margin.</summary>
    public static UIRectTransform top(float height, float y = 0, float left = 0, float right = 0) =>
        strip(1, height, -y, left, right);

    public static UIRectTransform middle(float height, float y = 0, float left = 0, float right = 0) =>
        strip(0.5f, height, y, left, right);

    public static UIRectTransform bottom(float height, float y = 0, float left = 0, float right = 0) =>
        strip(0, height, y, left, right);

    /// <summary>
    /// The anchors span the left half at mid-height and the width adds nothing to them, so only the
    /// height is fixed and the width follows the parent.
    /// </summary>
    public static UIRectTransform leftHalf(float height) =>
        new(new(0, 0.5f), new(0.5f), new(0.5f), Vector2.Zero, new(0, height));

    public static UIRectTransform rightHalf(float height) =>
        new(new(0.5f), new(1, 0.5f), new(0.5f), Vector2.Zero, new(0, height));

    public static UIRectTransform centre(float width, float height, float x = 0, float y = 0) =>
        box(0.5f, 0.5f, width, height, x, y);

    public static UIRectTransform left(float width, float height, float x = 0, float y = 0) =>
        box(0, 0.5f, width, height, x, y);

    /// <summary>
    /// Negated, because x counts inward from the right edge while the position's x runs right.
    /// </summary>
    public static UIRectTransform right(float width, float height, float x = 0, float y = 0) =>
        box(1, 0.5f, width, height, -x, y);

    /// <summary>
    /// Negated, because y counts down from the top while the position's y runs up.
    /// </summary>
    public static UIRectTransform topLeft(float width, float height, float x = 0, float y = 0) =>
        box(0, 1, width, height, x, -y);

    public static UIRectTransform topCentre(float width, float height, float x = 0, float y = 0) =>
        box(0.5f, 1, width, height, x, -y);

    public static UIRectTransform topRight(float width, float height, float x = 0, float y = 0) =>
        box(1, 1, width, height, -x, -y);

    public static UIRectTransform bottomLeft(float width, float height, float x = 0, float y = 0) =>
        box(0, 0, width, height, x, y);

    public static UIRectTransform bottomCentre(float width, float height, float x = 0, float y = 0) =>
        box(0.5f, 0, width, height, x, y);

    public static UIRectTransform bottomRight(float width, float height, float x = 0, float y = 0) =>
        box(1, 0, width, height, -x, y);

    /// <summary>
    /// One point serves as both anchors and as pivot, so a corner of the box is measured from the
    /// same corner of the parent. topRight(40, 20, 8, 5) gives the position (-8, -5): its top right
    /// corner lies 8 left of the parent's and 5 below it.
    /// </summary>
    static UIRectTransform box(float anchorX, float anchorY, float width, float height, float x, float y) =>
        new(new(anchorX, anchorY), new(anchorX, anchorY), new(anchorX, anchorY), new(x, y), new(width, height));

    /// <summary>
    /// Stretches across the parent, so the width is given as a difference from the parent's. The
    /// pivot is in the middle, so unequal margins also shift the centre. With left 6 and right 26
    /// in a parent 200 wide, the width is 168 and the centre moves by -10 to 90, so the strip runs
    /// from 6 to 174.
    /// </summary>
    static UIRectTransform strip(float anchorY, float height, float y, float left, float right) =>
        new(new(0, anchorY), new(1, anchorY), new(0.5f, anchorY), new((left - right) / 2, y),
            new(-left - right, height));
}
