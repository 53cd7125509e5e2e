/// <summary>
/// One item view as its list sees it. It is the data of that view, and passes from item to item with it.
/// </summary>
public abstract class AbstractViewsHolder : Data
{
    public RectTransform? root;

    public virtual int ItemIndex { get; set; }

    /// <summary>False for a view that is parked or destroyed.</summary>
    public bool isShown => root?.sceneObject.activeSelf == true;

    public virtual void Init(Template rootPrefab, int itemIndex, bool activateRootGameObject = true,
        bool callCollectViews = true)
    {
        root = rootPrefab.copyObject(null).rectTransform;
        if (activateRootGameObject) root.sceneObject.setActive(true);
        ItemIndex = itemIndex;
        if (callCollectViews) CollectViews();
    }

    public virtual void CollectViews() { }

    /// <summary>Has the view measure itself again at its next step.</summary>
    public virtual void MarkForRebuild() =>
        root?.sceneObject.find<RolvexHolderInterface>()?.getTransformChange().dirty = true;

    public void destroyView()
    {
        root?.sceneObject.setActive(false);
        root?.sceneObject.destroy();
    }
}

public class BaseItemViewsHolder : AbstractViewsHolder
{
    /// <summary>The item's place in view order, which differs from its index only in a looping list.</summary>
    public int itemIndexInView;

    public override void CollectViews() => root?.sceneObject.find<RolvexHolderInterface>()?.setHolder(this);
}

/// <summary>The component on the root of an item template.</summary>
public interface RolvexHolderInterface
{
    void setHolder(BaseItemViewsHolder holder);
    TransformChange getTransformChange();
}
