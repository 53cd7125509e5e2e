/// <summary>One entry of a recorded history.</summary>
public abstract class HistoryChange : Data
{
    public enum Type { Turn, Wrap }

    public abstract Type getType();
}
