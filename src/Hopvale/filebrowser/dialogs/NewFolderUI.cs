/*
 * Turns a typed name into a folder in the directory shown above the dialog, then selects it in the
 * browser and closes. A name that fails the check, or a shown directory that no longer exists,
 * ends the click before the device is touched.
 */
namespace FileSystem;

/// <summary>Creates a folder in the shown one. A failure leaves the dialog open with its text.</summary>
public sealed class NewFolderUI : NameDialogUI<NewFolderUI.UIData>
{
    public sealed class UIData : DialogData
    {
        public enum Property { }
    }

    public static readonly TxtLanguage txtTitle = new("New Folder", vi: "Folder Mới");
    public static readonly TxtLanguage txtName = new("Name", vi: "Tên");
    public static readonly TxtLanguage txtPlaceHolder = new("Enter folder name...", vi: "Gõ tên folder...");

    public Label? tvPlaceHolder;
    public InputField? edtName;

    public Button? btnOk => btnAccept;

    public override void refresh()
    {
        if (takeDirtyData() == null) return;
        // layOut adds the title's height to each: with a button size of 30, the field lies at 40,
        // the buttons at 90, and the card is 140 high.
        layOut(edtName?.transform, fieldY: 10, buttonsY: 60, bottomY: 110);
        Settings.get().setContentTextSize(tvPlaceHolder);
        Settings.get().setContentTextSize(edtName?.textComponent);
    }

    public void onClickBtnOk()
    {
        if (edtName.orLogNull("edtName", this)?.text is not { } name) return;
        if (!FolderEntry.isChildName(name)) Toast.showMessage("File name not correct");
        else if (ShowDirectoryUI.shownAbove(this)?.directory.v is not { exists: true } parent)
            Log.error($"dir null: {this}");
        else attempt(() => finish(new(Directory.CreateDirectory(parent.pathOf(name)))), "create file error");
    }

    /// <summary>
    /// Runs inside attempt, so a refusal thrown before the last step also shows the failure message
    /// and leaves the dialog open.
    /// </summary>
    void finish(FolderEntry created)
    {
        Toast.showMessage("create file success");
        browser?.selectFile(created, isShift: false, allowRemove: true);
        browser?.refresh();
        close();
    }
}
