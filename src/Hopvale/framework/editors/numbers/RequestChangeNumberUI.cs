/*
 * Turns typed text and slider moves into the working value of an editor's record, and draws that
 * value back into both controls. Once onCreated has wired the controls, input goes through enter,
 * and each draw sets the slider's range before its value. The limit is reached through ILimited,
 * because the generic base knows only the number type. The sealed classes supply the parse style,
 * the output format, the update logic and a data class that starts with no limit.
 */
using System.Globalization;

/// <summary>Edits a number in a field, and on a slider beside it when its limit gives a range.</summary>
public abstract class RequestChangeNumberUI<D, T, U>(NumberStyles syntax, string format) : RequestChangeUI<D, T, U>
    where D : RequestChange.UIData<T> where T : struct, INumber<T> where U : RequestChangeUpdate<T>, new()
{
    public InputField? edtValue;
    public Slider? sliderValue;
    public Label? tvValue, tvPlaceHolder;
    public Image? imgBackground;

    public override void onCreated()
    {
        base.onCreated();
        // The conversion drops the fraction and clamps: for an int, 2.7 gives 2 and 3e9 gives
        // 2,147,483,647.
        if (sliderValue is { } slider) slider.onValueChanged = position => enter(slider, T.CreateSaturating(position));
        if (edtValue is not { } field) return;
        field.onEndEdit = text =>
        {
            // A float out of range parses as infinite, and the culture's symbol for not-a-number as NaN: neither is
            // a number that was typed.
            if (T.TryParse(text, syntax, null, out var number) && T.IsFinite(number)) enter(field, number);
        };
    }

    public override void onAddCallBack<M>(M added)
    {
        base.onAddCallBack(added);
        if (added is ILimited editor) follow(editor.slot);
    }

    protected override void draw(D editor, T value, bool canChange)
    {
        // A limit without a range becomes (0, 0), which offerSlider takes as no slider.
        if (sliderValue != null && editor is ILimited { limit: { } limit })
            offerSlider(sliderValue, limit.range ?? default);
        edtValue?.interactable = canChange;
        edtValue?.text = value.ToString(format, null);
        sliderValue?.interactable = canChange;
        sliderValue?.value = float.CreateSaturating(value);
        imgBackground?.enabled = canChange;
        tvValue?.color = stateColor;
    }

    /// <summary>By the operator, so that not-a-number always differs.</summary>
    protected override bool differ(T value, T other) => value != other;

    void offerSlider(Slider slider, (float min, float max) range)
    {
        // An empty or reversed range, such as (0, 0) or (5, 1), hides the slider and gives the
        // field the full rectangle.
        var isOffered = range.min < range.max;
        slider.sceneObject.setActive(isOffered);
        if (isOffered) (slider.minValue, slider.maxValue) = range;
        (isOffered ? UIConstants.RequestChangePartRect : UIConstants.RequestChangeFullRect)
            .set(edtValue?.rectTransform);
    }
}

public sealed class RequestChangeIntUI()
    : RequestChangeNumberUI<RequestChangeIntUI.UIData, int, RequestChangeIntUpdate>(NumberStyles.Integer, "D")
{
    public sealed class UIData() : NumberEditorData<int, IntLimit>(new IntLimit.No());
}

public sealed class RequestChangeLongUI()
    : RequestChangeNumberUI<RequestChangeLongUI.UIData, long, RequestChangeLongUpdate>(NumberStyles.Integer, "D")
{
    /// <summary>
    /// Shares IntLimit, so the slider's bounds are int values while the field takes any long.
    /// </summary>
    public sealed class UIData() : NumberEditorData<long, IntLimit>(new IntLimit.No());
}

public sealed class RequestChangeFloatUI()
    : RequestChangeNumberUI<RequestChangeFloatUI.UIData, float, RequestChangeFloatUpdate>(
    NumberStyles.Float | NumberStyles.AllowThousands, "G7")
{
    public sealed class UIData() : NumberEditorData<float, FloatLimit>(new FloatLimit.No());
}
