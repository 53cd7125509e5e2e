/// <summary>A view, for callers that do not know the class of its data.</summary>
public interface HaveTransformInterface
{
    Transform getTransform();
    Data? getData();
    Type getDataType();
    void setDirty(bool dirty);
}
