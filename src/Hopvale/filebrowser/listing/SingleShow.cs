/*
 * Holds a single ShowDirectory, made along with it, so a browser has a folder from the start.
 */
namespace FileSystem;

/// <summary>One folder at a time.</summary>
public sealed class SingleShow : Show
{
    public enum Property { showDirectory }

    public readonly VD<ShowDirectory> showDirectory;

    public SingleShow() => showDirectory = new(this, (byte)Property.showDirectory, new());

    public override Type getType() => Type.Single;
}
