/*
 * Builds the file list and its rows. Row gives a FileHolder its parts and its click handler; List
 * sets up the window of rows below the sort bar, the empty notice, and the prefabs from which
 * FileAdapter shows rows and sort bar.
 */
namespace FileSystem;

public static class FileListTemplate
{
    /// <summary>
    /// The icon ends at 14 + 30 = 44, ten short of the texts. The time column takes 84 + 14 = 98
    /// from the right, six less than the texts keep free.
    /// </summary>
    const float RowHeight = 52, TextLeft = 54, TimeWidth = 84;

    static readonly TextStyle Detail = Theme.Body.sized(12).colored(Theme.Muted);

    static readonly Template<FileHolder> Row = Template.of<FileHolder>("File row", (view, root) =>
    {
        view.verticalFit = FileHolder.Fit.Unconstrained;
        view.btnFile = root.flatButton(view.onClickFile);
        view.selectIndicator = root.plate(Theme.PaleSky, Theme.FieldRadius, Place.inset(4, 4, 2, 2));
        view.selectIndicator.image(Sprite.roundedOutline(Theme.FieldRadius, 2), Theme.Sky);
        (view.fileSprite, view.fileColor) = (Icons.File, Theme.Sky);
        (view.directorySprite, view.directoryColor) = (Icons.Folder, Theme.Gold);
        view.ivIcon = root.icon(null, Color.Clear, Place.left(30, 30, x: 14));
        // FileHolder.refresh sets the vertical place: a folder's name at 16 is centred, as 16 + 20
        // + 16 = 52, and a file's at 9 ends at 29, where the size begins.
        view.tvName = root.label(Theme.Heading.sized(15).left, Place.top(20, left: TextLeft, right: TimeWidth + 20));
        view.tvName.minFontSize = Detail.size;
        view.tvSize = root.label(Detail.left, Place.top(16, y: 29, left: TextLeft, right: TimeWidth + 20));
        view.tvTime = root.label(Detail.right, Place.right(TimeWidth, 36, x: 14));
        root.image(null, Theme.Paper, Place.bottom(1, left: TextLeft));
    });

    public static readonly Template<FileAdapter> List = Template.of<FileAdapter>("File list", (view, root) =>
    {
        var window = root.node("Rows", Place.inset(top: FileSystemBrowserUI.BarHeight));
        window.image(null, Theme.White);
        window.listWindow(view.Parameters, RowHeight);
        view.noFiles = window.node("No files", Place.middle(30));
        view.tvNoFiles = view.noFiles.label(FileAdapter.txtNoFiles, Theme.Caption);
        (view.holderPrefab, view.sortDataPrefab) = (Row, SortTemplate.Bar);
    });
}
