namespace FileSystem;

public sealed class ActionEditStart : ActionEdit.State
{
    public enum Property { }

    public override Type getType() => Type.Start;
}
