namespace FileSystem;

/// <summary>What a browser is doing: waiting with a selection, or running one operation.</summary>
public abstract class Action : Data
{
    public enum Type { None, Edit }

    public abstract class UIData : Data
    {
        public abstract Type getType();
    }

    /// <summary>The entries whose rows are highlighted meanwhile.</summary>
    public abstract LO<Entry> highlighted { get; }

    public abstract Type getType();
}
