/// <summary>A view that keeps a mirror of its own rectangle.</summary>
public interface HaveTransformData
{
    TransformData getTransformData();
    void setDirtyForTransformData();
    Data? getDataHaveTransformData();
    Transform getUITransform();
}
