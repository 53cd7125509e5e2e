namespace Hopvale;

/// <summary>One stop of the track: the houses and collectibles that stand on one beat.</summary>
public sealed class ZudOveridizGroup : Data
{
    public enum Property { index, position, zudOveridizs, mainCount, type, touchPosition }

    /// <summary>A house or a collectible.</summary>
    public abstract class ZudOveridiz : Data
    {
        /// <summary>Main for a house, Extra for a collectible.</summary>
        public abstract Beat.Type getType();
    }

    /// <summary>Whether and where the player landed on the stop.</summary>
    public sealed class TouchPosition : Data
    {
        public enum Property { isTouched, lateral }

        public readonly VO<bool> isTouched;
        public readonly VO<float> lateral;

        public TouchPosition()
        {
            isTouched = new(this, (byte)Property.isTouched, false);
            lateral = new(this, (byte)Property.lateral, 0);
        }
    }

    public readonly VO<int> index;
    public readonly VD<Position> position;
    public readonly LD<ZudOveridiz> zudOveridizs;

    /// <summary>How many Main stops came before this one.</summary>
    public readonly VO<int> mainCount;

    public readonly VO<Beat.Type> type;
    public readonly VD<TouchPosition> touchPosition;

    public ZudOveridizGroup()
    {
        index = new(this, (byte)Property.index, 0);
        position = new(this, (byte)Property.position, new());
        zudOveridizs = new(this, (byte)Property.zudOveridizs);
        mainCount = new(this, (byte)Property.mainCount, 0);
        type = new(this, (byte)Property.type, Beat.Type.Main);
        touchPosition = new(this, (byte)Property.touchPosition, new());
    }

    public float time
    {
        get => position.v?.time.v ?? 0;
        init => position.v?.moveTo(value);
    }

    public ZudOveridizMain? findHouse(ZudOveridizMain.Type wanted)
    {
        foreach (var item in zudOveridizs.vs)
            if (item is ZudOveridizMain house && house.type.v == wanted) return house;
        return null;
    }

    public void add(ZudOveridiz item)
    {
        item.uid = zudOveridizs.makeId();
        zudOveridizs.add(item);
    }
}
