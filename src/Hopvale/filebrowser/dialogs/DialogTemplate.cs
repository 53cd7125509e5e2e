/*
 * Builds the views of the file browser's dialogs. The three questions share a path: frame makes
 * the cover, card and title, the dialog adds its own content, and answers adds the two buttons;
 * askName joins these steps for the dialogs that want a name. The helpers also store what they
 * build in the view's fields, which the dialog classes later use for layout and short keys.
 * PickedFile stands apart, with neither cover nor answers.
 */
namespace FileSystem;

public static class DialogTemplate
{
    const float Width = 360, Radius = 16, RowHeight = 30, ButtonWidth = 120, ButtonHeight = 32;

    public static readonly Template<BtnDeleteConfirmUI> DeleteConfirmation =
        Template.of<BtnDeleteConfirmUI>("Delete confirmation", (view, root) =>
        {
            var card = frame(view, root, BtnDeleteConfirmUI.txtTitle);
            // The message ends at 42 + 30 = 72, which leaves 18 above the buttons at 90. This
            // dialog does not lay itself out again, so these numbers stay.
            view.tvMessage = card.label(BtnDeleteConfirmUI.txtMessage, Theme.Body, Place.top(RowHeight, y: 42));
            answers(view, card, BtnDeleteConfirmUI.txtConfirm, Theme.Primary, view.onClickBtnConfirm);
        });

    public static readonly Template<RenameFileUI> Rename = Template.of<RenameFileUI>("Rename dialog", (view, root) =>
    {
        askName(view, root, RenameFileUI.txtTitle, RenameFileUI.txtName, view.onClickBtnOK);
        // No input field is made here: the dialog shows one from this template when the data of
        // its editor is added.
        view.requestStringPrefab = EditorTemplates.String;
    });

    public static readonly Template<NewFolderUI> NewFolder = Template.of<NewFolderUI>("Folder dialog", (view, root) =>
    {
        var card = askName(view, root, NewFolderUI.txtTitle, NewFolderUI.txtName, view.onClickBtnOk);
        // It shares the rename editor's place, which starts 90 from the left and so clears the
        // label, whose right edge is at 6 + 76 = 82.
        view.edtName = card.inputField("Name", RenameFileUI.nameRect, NewFolderUI.txtPlaceHolder);
        view.tvPlaceHolder = view.edtName.placeholder as Label;
    });

    /// <summary>It lies at the foot of the list, and leaves the rows above it within reach.</summary>
    public static readonly Template<FileDialog> PickedFile = Template.of<FileDialog>("Picked file", (view, root) =>
    {
        var card = root.card(Place.bottom(96, y: Theme.Margin, Theme.Margin, Theme.Margin), Theme.Ink, Radius);
        card.button("Close", Icons.Back, Theme.Quiet, Place.left(44, 44, x: 14), view.onClickBtnBack);
        view.tvFile = card.label(Theme.Body.sized(15).colored(Theme.White).left.wrapped, Place.inset(72, 14, 8, 8));
    });

    static SceneObject askName<D>(NameDialogUI<D> view, SceneObject root, TxtLanguage title, TxtLanguage label,
        System.Action onOk) where D : DialogData
    {
        var card = frame(view, root, title);
        view.lbName = card.label(label, Theme.Caption.right, Place.topLeft(76, RowHeight, x: 6));
        answers(view, card, NameDialogUI<D>.txtOK, Theme.Secondary, onOk);
        return card;
    }

    static SceneObject frame<D>(DialogUI<D> view, SceneObject root, TxtLanguage title) where D : DialogData
    {
        // It reaches up over the window's row of buttons, also from within the folder panel.
        root.node("Cover", Place.inset(top: -FileSystemBrowserUI.BarHeight)).backdrop(Theme.Scrim);
        var card = root.card(Place.centre(Width, 140), radius: Radius);
        card.add<PopIn>();
        // The name dialogs set the height of this container again in layOut, so 140 is only what
        // they start with.
        view.contentContainer = card.rectTransform;
        view.lbTitle = card.label(title, Theme.Title.sized(Settings.DefaultTitleTextSize), Place.top(RowHeight, y: 4));
        return card;
    }

    static void answers<D>(DialogUI<D> view, SceneObject card, TxtLanguage accept, ButtonStyle style,
        System.Action onAccept) where D : DialogData
    {
        // The name dialogs move this row as the parent of the accept button, so that button must
        // stay its direct child.
        var row = card.node("Answers", Place.top(ButtonHeight, y: 90));
        (view.btnCancel, view.tvCancel) = answer(DialogUI<D>.txtCancel, Theme.Quiet, -1, view.onClickBtnCancel);
        (view.btnAccept, view.tvAccept) = answer(accept, style, 1, onAccept);

        (Button, Label) answer(TxtLanguage text, ButtonStyle look, int side, System.Action onClick)
        {
            // Side -1 puts the centre at -68 and side 1 at 68, which leaves 16 between two buttons
            // 120 wide.
            var place = Place.centre(ButtonWidth, ButtonHeight, x: side * (ButtonWidth / 2 + 8));
            var button = row.button(text, look, place, onClick);
            // Single throws unless the button holds exactly one label.
            return (button, button.sceneObject.findAll<Label>().Single());
        }
    }
}
