using Hopvale.InTwoRoad;

namespace Hopvale;

/// <summary>
/// Stands at a roadside item's place, and holds the view of its kind: a car, a street lamp or a bush.
/// </summary>
public sealed class FlowerUI : UIBehavior<FlowerUI.UIData>
{
    public sealed class UIData : Data
    {
        public enum Property { position, x, type, sub }

        /// <summary>DenDuong is a street lamp.</summary>
        public enum Type { Car, DenDuong, Bush }

        public abstract class Sub(Type type) : Data
        {
            public Type getType() => type;
        }

        public readonly VO<float> position, x;
        public readonly VO<Type> type;
        public readonly VD<Sub> sub;

        public UIData()
        {
            position = new(this, (byte)Property.position, 0);
            x = new(this, (byte)Property.x, 0);
            type = new(this, (byte)Property.type, Type.DenDuong);
            sub = new(this, (byte)Property.sub, null);
        }
    }

    /// <summary>The gap between two items on one side.</summary>
    public const float MinDistance = 1.5f, MaxDistance = 2.5f;

    /// <summary>When one side leads by more than this, the other gets the next item.</summary>
    public const float ForceChooseSide = 3;

    /// <summary>The distance from the track's centre line.</summary>
    public const float MinX = 0.76f, MaxX = 0.76f;

    /// <summary>World units.</summary>
    public const float Height = 1.5f;

    public static readonly Vector3 BaseScale = new(0.7f);

    public Template<CarUI>? carPrefab;
    public Template<DenDuongUI>? denDuongPrefab;
    public Template<BushUI>? bushPrefab;

    public override int getStartAllocate() => 2;

    public override void refresh()
    {
        if (takeDirtyData() is not { } item) return;
        transform.position = Track.toWorld(item.x.v, 0, item.position.v) with { Y = Height };
        transform.localScale = BaseScale * Track.WidthScale;
        item.sub.v = item.type.v switch
        {
            UIData.Type.Car => item.sub.newOrOld<CarUI.UIData>(),
            UIData.Type.DenDuong => item.sub.newOrOld<DenDuongUI.UIData>(),
            UIData.Type.Bush => item.sub.newOrOld<BushUI.UIData>(),
            _ => item.sub.v,
        };
    }

    public override void onAddCallBack<M>(M added)
    {
        switch (added)
        {
            case UIData item: follow(item.sub); break;
            case CarUI.UIData car: show(car, carPrefab, transform); break;
            case DenDuongUI.UIData lamp: show(lamp, denDuongPrefab, transform); break;
            case BushUI.UIData bush: show(bush, bushPrefab, transform); break;
        }
    }

    protected override bool dependsOn(WrapProperty slot) => slot == data?.type;
}
