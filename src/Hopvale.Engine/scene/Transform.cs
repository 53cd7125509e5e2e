namespace Hopvale.Engine;

/// <summary>
/// An object's place in the scene tree and in the world: x right, y up, z away from the viewer.
/// Under a UI object the world begins anew, so a 3D object never inherits a rectangle's place or scale.
/// </summary>
public class Transform
{
    readonly List<Transform> below = [];
    Vector3 offset;
    Matrix4x4 worldMatrix;
    bool isWorldStale = true;

    internal Transform(SceneObject sceneObject) => this.sceneObject = sceneObject;

    public SceneObject sceneObject { get; }
    public Transform? parent { get; private set; }
    public IReadOnlyList<Transform> children => below;
    public int childCount => below.Count;

    internal Routine scaleTween { get; set; }

    public virtual Vector3 localPosition
    {
        get => offset;
        set
        {
            offset = value;
            markWorldStale();
        }
    }

    /// <summary>The all-zero quaternion counts as no rotation.</summary>
    public Quaternion localRotation
    {
        get;
        set
        {
            field = value == default ? Quaternion.Identity : value;
            markWorldStale();
        }
    } = Quaternion.Identity;

    public Vector3 localScale
    {
        get;
        set
        {
            field = value;
            markWorldStale();
        }
    } = Vector3.One;

    /// <summary>Row-vector convention, as everywhere in System.Numerics.</summary>
    public Matrix4x4 localToWorld
    {
        get
        {
            if (!isWorldStale) return worldMatrix;
            worldMatrix = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
            worldMatrix.Translation = offset;
            if (worldParent is { } above) worldMatrix *= above.localToWorld;
            isWorldStale = false;
            return worldMatrix;
        }
    }

    public Vector3 position
    {
        get => localToWorld.Translation;
        set => localPosition = worldParent is { } above ? above.vectorFromWorld(value - above.position) : value;
    }

    public Quaternion rotation
    {
        get => worldParent is { } above ? above.rotation * localRotation : localRotation;
        set => localRotation = worldParent is { } above ? Quaternion.Inverse(above.rotation) * value : value;
    }

    /// <summary>Exact as long as nothing is rotated under an unevenly scaled parent.</summary>
    public Vector3 worldScale => localScale * (worldParent?.worldScale ?? Vector3.One);

    public Vector3 forward => Vector3.Transform(Vector3.UnitZ, rotation);

    /// <summary>The parent whose placement this transform inherits.</summary>
    public Transform? worldParent => parent is RectTransform ? null : parent;

    /// <summary>The place among the parent's children; later ones are drawn on top. Clamped when written.</summary>
    public int siblingIndex
    {
        get => siblings.IndexOf(this);
        set
        {
            if (siblings.Remove(this)) siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    List<Transform> siblings => parent?.below ?? Scenes.topLevel;

    /// <summary>Moves this transform to the end of another parent's children, keeping its local placement.</summary>
    public void setParent(Transform? newParent)
    {
        if (!sceneObject.isAlive || newParent == parent || newParent?.sceneObject.isAlive == false) return;
        unlink();
        link(newParent);
        markWorldStale();
        sceneObject.settleActive();
    }

    /// <summary>Carries a world vector into this transform's space. An axis that is scaled to 0 reads as 0.</summary>
    public Vector3 vectorFromWorld(Vector3 vector)
    {
        var local = Vector3.Transform(
            worldParent?.vectorFromWorld(vector) ?? vector, Quaternion.Inverse(localRotation));
        return new(unscale(local.X, localScale.X), unscale(local.Y, localScale.Y), unscale(local.Z, localScale.Z));

        static float unscale(float length, float scale) => scale == 0 ? 0 : length / scale;
    }

    public override string ToString() => sceneObject.name;

    internal void link(Transform? newParent)
    {
        parent = newParent;
        siblings.Add(this);
    }

    internal void unlink()
    {
        // From the end: subtrees are torn down last child first.
        var index = siblings.LastIndexOf(this);
        if (index >= 0) siblings.RemoveAt(index);
        parent = null;
    }

    void markWorldStale()
    {
        // A stale transform has only stale children.
        if (isWorldStale) return;
        isWorldStale = true;
        foreach (var child in below) child.markWorldStale();
    }
}
