/*
 * Builds the toolbar's buttons in code. Each template pairs a view class with a builder that
 * creates the button under the root, connects the view's click handler and stores the created
 * parts in the view's fields. Copy, Cut, Paste, Delete and Rename get a caption, Back and Forward
 * an icon. Both sorts, and the fixed-text buttons of a row, go through framedButton and so share
 * one frame.
 */
namespace FileSystem;

public static class ToolbarTemplate
{
    /// <summary>
    /// Captions begin at size 11 and may shrink to 8.
    /// </summary>
    const float Radius = 7, LeastTextSize = 8;

    public static readonly Template<BtnCopyUI> Copy = Template.of<BtnCopyUI>("Copy",
        (view, root) => (view.button, view.caption) = root.toolButton("Copy", view.onClickBtnCopy));

    public static readonly Template<BtnCutUI> Cut = Template.of<BtnCutUI>("Cut",
        (view, root) => (view.button, view.caption) = root.toolButton("Cut", view.onClickBtnCut));

    public static readonly Template<BtnPasteUI> Paste = Template.of<BtnPasteUI>("Paste",
        (view, root) => (view.button, view.caption) = root.toolButton("Paste", view.onClickBtnPaste));

    public static readonly Template<BtnDeleteUI> Delete = Template.of<BtnDeleteUI>("Delete", (view, root) =>
    {
        (view.button, view.caption) = root.toolButton("Delete", view.onClickBtnDelete);
        // The view gets the template only; no dialog is made while the button is built.
        view.btnDeleteConfirmPrefab = DialogTemplate.DeleteConfirmation;
    });

    public static readonly Template<BtnRenameFileUI> Rename = Template.of<BtnRenameFileUI>("Rename", (view, root) =>
    {
        (view.button, view.caption) = root.toolButton("Rename", view.onClickBtnRenameFile);
        view.renameFilePrefab = DialogTemplate.Rename;
    });

    /// <summary>
    /// The view gets no caption, as the icon is the whole face of the button.
    /// </summary>
    public static readonly Template<BtnBackWardUI> Back = Template.of<BtnBackWardUI>("Back",
        (view, root) => view.button = arrow(root, Icons.Back, view.onClickBtnBackWard));

    public static readonly Template<BtnForWardUI> Forward = Template.of<BtnForWardUI>("Forward",
        (view, root) => view.button = arrow(root, Icons.Forward, view.onClickBtnForWard));

    /// <summary>A button with a fixed text, in a cell of a row.</summary>
    public static (Button, Label) toolButton(this SceneObject row, int cell, TxtLanguage text, System.Action onClick)
    {
        // The object is named after the default text, so its name doesn't vary with the language.
        // The label itself is created without a text, and LocalText gets it together with all the
        // translations.
        var name = text.defaultTxt.v;
        var (button, caption) = row.node(name, FileSystemBrowserUI.CreateBtnRect(cell)).toolButton(name, onClick);
        caption.sceneObject.add(new LocalText(caption, text));
        return (button, caption);
    }

    /// <summary>A button that fills its cell. A progress report wraps and shrinks until it fits.</summary>
    static (Button, Label) toolButton(this SceneObject cell, string name, System.Action onClick)
    {
        var button = framedButton(cell, name, onClick);
        var caption = button.sceneObject.label(Theme.Heading.sized(11).wrapped, Place.inset(1, 1));
        caption.minFontSize = LeastTextSize;
        return (button, caption);
    }

    static Button arrow(SceneObject cell, Sprite icon, System.Action onClick)
    {
        // There is no text to name this button after, so it takes the name of its cell.
        var button = framedButton(cell, cell.name, onClick);
        button.sceneObject.icon(icon, Theme.Blue, Place.fill(6));
        return button;
    }

    static Button framedButton(SceneObject cell, string name, System.Action onClick)
    {
        var button = cell.bareButton(name, Place.fill(1), onClick);
        // Plate and outline take the same radius, or the line would not follow the plate's
        // corners.
        button.sceneObject.plate(Theme.White, Radius).image(Sprite.roundedOutline(Radius, 1), Theme.Faint);
        return button;
    }
}
