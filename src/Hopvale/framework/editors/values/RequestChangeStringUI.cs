/// <summary>Edits a text. The text is taken when the edit ends, not while it is typed.</summary>
public sealed class RequestChangeStringUI
    : RequestChangeUI<RequestChangeStringUI.UIData, string, RequestChangeStringUpdate>
{
    public sealed class UIData : RequestChange.UIData<string>
    {
        public enum Property { updateData, showDifferent, compare, placeHolder, contentType }

        public readonly VO<string> placeHolder;
        public readonly VO<InputField.ContentType> contentType;

        public UIData() : base("")
        {
            placeHolder = new(this, (byte)Property.placeHolder, "");
            contentType = new(this, (byte)Property.contentType, InputField.ContentType.Standard);
        }
    }

    public InputField? edtValue;
    public Label? tvValue, tvPlaceHolder;
    public Image? imgBackGround;

    public override void onCreated()
    {
        base.onCreated();
        if (edtValue is { } field) field.onEndEdit = text => enter(field, text);
    }

    protected override void draw(UIData editor, string? value, bool canChange)
    {
        edtValue?.interactable = canChange;
        edtValue?.contentType = editor.contentType.v;
        edtValue?.text = value ?? "";
        imgBackGround?.enabled = canChange;
        tvPlaceHolder?.text = editor.placeHolder.v;

        // Without a callback nothing is ever requested, whatever the state says.
        tvValue?.color = record?.request.v == null ? NormalColor : stateColor;
    }
}
