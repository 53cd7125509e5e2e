/// <summary>
/// The standard placements, title colours and sizes of the view framework. Shared: never write to one.
/// </summary>
public static class UIConstants
{
    public const float HeaderHeight = 30;
    public const float DefaultMiniGameDataUISize = 120;
    public const float DefaultMiniGameDataUIPadding = 20;
    public const float ItemHeight = 60;
    public const float RequestBoolDim = 40;
    public const float RequestEnumHeight = 30;
    public const float RequestHeight = 50;

    public static readonly Color NormalTitleColor = Color.hex(0x323232);
    public static readonly Color DifferentIndicatorColor = new(1, 0, 0);

    public static readonly UIRectTransform FullParent = new() { anchorMin = Vector2.Zero, anchorMax = Vector2.One };

    // The offsets of the next three disagree with their positions; applied, the offsets place them.
    public static readonly UIRectTransform MiniGameDataUIRect =
        new(new(0.5f, 1), new(0.5f, 1), new(0.5f, 1), new(0, -50), new(80, 80))
        {
            offsetMin = new(-40, -150),
            offsetMax = new(50, -50),
        };

    public static readonly UIRectTransform PostureMiniGameDataUIRect = new(MiniGameDataUIRect, 105);

    public static readonly UIRectTransform RequestBoolRect =
        new(Vector2.UnitY, Vector2.UnitY, Vector2.UnitY, new(90, 0), new(RequestBoolDim))
        {
            offsetMin = new(90, -130),
            offsetMax = new(130, -90),
        };

    public static readonly UIRectTransform RequestEnumRect =
        UIRectTransform.createRequestRect(90, 10, RequestEnumHeight);
    public static readonly UIRectTransform RequestRect = UIRectTransform.createRequestRect(90, 10, RequestHeight);

    public static readonly UIRectTransform RequestChangeFullRect =
        new(new(0, 0.5f), new(1, 0.5f), new(0.5f), Vector2.Zero, new(0, 30));

    public static readonly UIRectTransform RequestChangePartRect =
        new(new(0.5f), new(1, 0.5f), new(0.5f), new(2.5f, 0), new(-5, 30));
}
