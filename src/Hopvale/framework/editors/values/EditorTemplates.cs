/// <summary>
/// Builds the controls inside the text, choice, switch and number editors, and offers each editor
/// as a template. A builder receives a view and its root object, adds controls through the Kit
/// extensions and stores them in the view's fields, which the view's draw method later fills and
/// colours. SortTemplate also calls buildString and buildEnum directly, then restyles what they
/// made. The three number templates share one generic builder.
/// </summary>
public static class EditorTemplates
{
    public static readonly Template<RequestChangeStringUI> String =
        Template.of<RequestChangeStringUI>("Text editor", buildString);

    public static readonly Template<RequestChangeEnumUI> Enum =
        Template.of<RequestChangeEnumUI>("Choice editor", buildEnum);

    public static readonly Template<RequestChangeBoolUI> Bool =
        Template.of<RequestChangeBoolUI>("Switch editor", (view, root) =>
    {
        const float Side = UIConstants.RequestBoolDim;
        view.btnValue = root.bareButton("Value", Place.centre(Side, Side), view.onClickBtnChange);
        // The picture starts without a sprite and clear, so nothing shows in the box until draw
        // picks one of the marks set below.
        view.checkMark = view.btnValue.sceneObject.field("Box", Place.fill()).icon(null, Color.Clear, Place.fill(9));
        view.blackCheckMark = new(Icons.Check, UIConstants.NormalTitleColor);
        (view.blueCheckMark, view.blueDot) = (new(Icons.Check, Theme.Blue), new(Sprite.circle, Theme.Blue));
        view.redCheckMark = new(Icons.Check, UIConstants.DifferentIndicatorColor);
        view.redDot = new(Sprite.circle, UIConstants.DifferentIndicatorColor);
    });

    public static readonly Template<RequestChangeIntUI> Int =
        Template.of<RequestChangeIntUI>("Number editor", buildNumber);
    public static readonly Template<RequestChangeLongUI> Long =
        Template.of<RequestChangeLongUI>("Number editor", buildNumber);
    public static readonly Template<RequestChangeFloatUI> Float =
        Template.of<RequestChangeFloatUI>("Number editor", buildNumber);

    public static void buildString(RequestChangeStringUI view, SceneObject root)
    {
        view.edtValue = root.inputField("Value", Place.fill());
        view.tvValue = view.edtValue.textComponent;
        // The cast is needed because a placeholder may be another kind of graphic, such as the
        // search icon in the sort bar. Here inputField has just made a label.
        view.tvPlaceHolder = view.edtValue.placeholder as Label;
        view.imgBackGround = view.edtValue.sceneObject.find<Image>();
    }

    public static void buildEnum(RequestChangeEnumUI view, SceneObject root)
    {
        view.drValues = root.dropdown("Values", Place.fill());
        view.label = view.drValues.caption;
    }

    /// <summary>
    /// The compiler infers D, T and U from each view type, so one body serves int, long and float.
    /// </summary>
    static void buildNumber<D, T, U>(RequestChangeNumberUI<D, T, U> view, SceneObject root)
        where D : RequestChange.UIData<T> where T : struct, INumber<T> where U : RequestChangeUpdate<T>, new()
    {
        view.sliderValue = root.slider("Slider", Place.leftHalf(30));
        view.edtValue = root.inputField("Value", UIConstants.RequestChangeFullRect);
        view.tvValue = view.edtValue.textComponent;
        view.tvPlaceHolder = view.edtValue.placeholder as Label;
        view.imgBackground = view.edtValue.sceneObject.find<Image>();
    }
}
