/*
 * Renames through Disk.rename after checking what was typed. The text lives in the data of a
 * separate editor, which onAddCallBack shows inside the card and refresh fills with the old name.
 * OK reads the current text from there, and finish runs only when the rename did not throw.
 */
namespace FileSystem;

/// <summary>Gives one entry a new name in its folder. A failure leaves the dialog open with its text.</summary>
public sealed class RenameFileUI : NameDialogUI<RenameFileUI.UIData>
{
    public sealed class UIData : DialogData
    {
        public enum Property { file, name }

        public readonly VO<Entry?> file;
        public readonly VD<RequestChangeStringUI.UIData> name;

        public UIData()
        {
            file = new(this, (byte)Property.file, null);
            name = new(this, (byte)Property.name, new());
            name.v?.getUpdate()?.canRequestChange.v = true;
        }

        /// <summary>Does nothing: the typed name waits in the editor until OK reads it.</summary>
        public void makeRequestChangeName(RequestChangeUpdate<string>.UpdateData update, string? newName) { }
    }

    const string FailureMessage = "Erorr, cannot rename file";

    public static readonly TxtLanguage txtTitle = new("Rename File", vi: "Đổi Tên File");
    public static readonly TxtLanguage txtName = new("New name", vi: "Tên mới");
    public static readonly UIRectTransform nameRect = Place.top(30, y: 35, left: 90, right: 10);

    /// <summary>
    /// True until the old name has been put into the editor once. Later refreshes then keep what
    /// the user has typed.
    /// </summary>
    bool needReset = true;

    public Template<RequestChangeStringUI>? requestStringPrefab;

    public Button? btnOK => btnAccept;

    public override void refresh()
    {
        if (takeDirtyData() is not { } dialog) return;
        if (dialog.file.v.orLogNull("file", this) is { } file) fill(dialog.name.v.orLogNull("name", this), file.name);
        // The editor is a view of its own, so its transform is found through its data; layOut
        // skips it when that is null.
        layOut(Data.FindTransform(dialog.name.v), fieldY: 5, buttonsY: 50, bottomY: 90);
    }

    /// <summary>
    /// An unchanged name fails, as Disk.rename finds the path taken and throws. A change of case
    /// alone, such as a.txt to A.txt, passes unless the folder already lists that spelling.
    /// </summary>
    public void onClickBtnOK()
    {
        if (data?.file.v.orLogNull("file", this) is not { } file) return;
        if (data.name.v?.getUpdate()?.current.v is not { Length: > 0 } newName)
        {
            Toast.showMessage("Error, empty name");
            Log.error($"newName null: {this}");
        }
        else if (isAllowed(newName) && file.parent.orLogNull("parent", this) is { } parent)
            attempt(() => finish(Disk.rename(file, parent, newName)), FailureMessage);
        else Toast.showMessage(FailureMessage);
    }

    public override void onAddCallBack<M>(M added)
    {
        // The base call watches the settings; without it the dialog would not follow their text
        // and button sizes.
        base.onAddCallBack(added);
        switch (added)
        {
            // Following the name brings in the editor's data, which the next case handles.
            case UIData dialog: follow(dialog.name); break;
            case RequestChangeStringUI.UIData editor:
                show(editor, requestStringPrefab, contentContainer, nameRect);
                break;
        }
    }

    /// <summary>
    /// A backslash is refused even on platforms where a file name may contain one.
    /// </summary>
    static bool isAllowed(string name) => FolderEntry.isChildName(name) && !name.Contains('\\');

    void fill(RequestChangeStringUI.UIData? editor, string oldName)
    {
        if (editor?.getUpdate().orLogNull("updateData", this) is not { } record) return;
        record.origin.v = oldName;
        record.canRequestChange.v = true;
        record.serverState.v = DataUtils.ServerState.Connect;
        editor.setShowDifferent(true);
        editor.setCompare(oldName);
        if (needReset) record.reset(oldName);
        needReset = false;
    }

    /// <summary>
    /// Selects the entry that Disk.rename answered for the new path, and only after the browser has
    /// refreshed.
    /// </summary>
    void finish(Entry renamed)
    {
        Toast.showMessage("rename file success");
        browser?.refresh();
        browser?.selectFile(renamed, isShift: false, allowRemove: true);
        close();
    }
}
