/// <summary>Picks a member of an enumeration from a drop-down, by its position.</summary>
public sealed class RequestChangeEnumUI : RequestChangeUI<RequestChangeEnumUI.UIData, int, RequestChangeIntUpdate>
{
    public sealed class UIData() : RequestChange.UIData<int>(0, (owner, number) => new LO<string>(owner, number))
    {
        public enum Property { updateData, options, showDifferent, compare }

        /// <summary>
        /// The list is found by the number of its Property member, here 1, so the cast holds only
        /// while that slot keeps an LO&lt;string&gt;.
        /// </summary>
        public LO<string> options => (LO<string>)pts[(int)Property.options];
    }

    public Dropdown? drValues;
    public Label? label;

    public static void RefreshOptions(UIData? requestChangeEnumUIData, List<string> options) =>
        requestChangeEnumUIData?.options.copyList(options);

    public override void onCreated()
    {
        base.onCreated();
        // The drop-down hands over the position of the picked row, so the request carries an index
        // and not the option's text.
        drValues?.onValueChanged = choose;
    }

    protected override void draw(UIData editor, int value, bool canChange)
    {
        label?.color = stateColor;
        if (drValues == null) return;
        // Options go in before the value, because the value is an index into them.
        UIUtils.RefreshDropDownOptions(drValues, editor.options.vs);
        drValues.interactable = canChange;
        drValues.value = value;
    }
}
