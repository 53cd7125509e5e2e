namespace FileSystem;

/// <summary>Shows the path of a picked file.</summary>
public sealed class FileDialog : Component
{
    public Label? tvFile;

    public void show(FileEntry fileInfo) => tvFile.orLogNull()?.text = fileInfo.fullName;

    public void onClickBtnBack() => sceneObject.destroy();
}
