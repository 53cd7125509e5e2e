namespace FileSystem;

/// <summary>The way in which a browser shows folders.</summary>
public abstract class Show : Data
{
    public enum Type { Single }

    public abstract class UIData : Data, IKeyTarget
    {
        public abstract Type getType();
        public abstract bool processEvent(GuiEvent e);
    }

    public abstract Type getType();
}
