/*
 * Holds what `DecorateHousesUI` has set beside the track, and how far it has got. Each refresh
 * matches `decorateMainHouses` to the track's bordered houses, then lays or recycles a road, then
 * walks on from `lastPos`, filling `decorators`. A new game resets the walk, the decorators and
 * the roads, while the plates are sorted out by the matching.
 */
namespace Hopvale;

public sealed partial class DecorateHousesUI
{
    public sealed class UIData : GameViewData
    {
        public enum Property { game, lastPos, decorators, roads, decorateMainHouses }

        /// <summary>A house or a tree beside the track's own houses.</summary>
        public abstract class Decorator : Data
        {
            public enum Property { pos, x, width, height, depth }

            public enum Type { House, Tree, Count }

            /// <summary>
            /// `pos` and `x` are centres, and collision checks reach half a size either way: a
            /// depth of 0.4 at 3 covers 2.8 to 3.2.
            /// </summary>
            public readonly VO<float> pos, x, width, height, depth;

            /// <summary>
            /// The walk gives a house its three sizes but sets none on a tree, whose footprint
            /// therefore rests on these defaults.
            /// </summary>
            protected Decorator(float defaultWidth, float defaultDepth)
            {
                pos = new(this, (byte)Property.pos, 0);
                x = new(this, (byte)Property.x, 0);
                width = new(this, (byte)Property.width, defaultWidth);
                height = new(this, (byte)Property.height, 0);
                depth = new(this, (byte)Property.depth, defaultDepth);
            }

            public abstract Type getType();

            public float getX() => x.v;
            public void setX(float value) => x.v = value;
            public float getWidth() => width.v;
            public void setWidth(float value) => width.v = value;
            public float getDepth() => depth.v;
            public void setDepth(float value) => depth.v = value;
            public float getHeight() => height.v;
            public void setHeight(float value) => height.v = value;
            public float getPos() => pos.v;
            public void setPos(float value) => pos.v = value;
        }

        /// <summary>How far along the track the random walk has come.</summary>
        public readonly VO<float> lastPos;

        // A recycled entry keeps its place in its list, so neither list is sorted by position.
        public readonly LD<Decorator> decorators;
        public readonly LD<DecorateRoadUI.UIData> roads;

        public readonly LD<ZudOveridizMainDecorateUI.UIData> decorateMainHouses;

        public UIData()
        {
            lastPos = new(this, (byte)Property.lastPos, 0);
            decorators = new(this, (byte)Property.decorators);
            roads = new(this, (byte)Property.roads);
            decorateMainHouses = new(this, (byte)Property.decorateMainHouses);
        }
    }
}
