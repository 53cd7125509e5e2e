/// <summary>
/// Lets a caller ask a component for another step without knowing its type.
/// </summary>
public interface DirtyInterface
{
    void makeDirty();
}
