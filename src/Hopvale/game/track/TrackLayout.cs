using static Hopvale.ZudOveridizMain;

namespace Hopvale;

/// <summary>
/// Decides what stands on each beat, in order. It plans one house ahead, since a diamond lies on the way to the next
/// house and an obstacle must keep out of that way.
/// </summary>
public sealed class TrackLayout
{
    /// <summary>The fastest that the houses ever move sideways, in track widths a second.</summary>
    public const float MaxDrift = 1.2f;

    public const int CentredHouses = 4;
    public const float ObstaclesAfterSeconds = 20;

    // Each pair runs from the start of the song to its end.
    static readonly (float, float) Reach = (0.27f, 0.42f);
    static readonly (float, float) Drift = (0.55f * MaxDrift, 0.9f * MaxDrift);
    static readonly (float, float) ObstacleChance = (0.1f, 0.24f);

    /// <summary>A smaller sidestep is drawn once more, so that the track keeps asking for steering.</summary>
    const float DullStep = 0.14f;

    /// <summary>Between an obstacle and a player who flies straight from centre to centre.</summary>
    const float ObstacleMargin = 0.09f;

    const float FurthestObstacle = 0.62f;
    static readonly Vector3 ObstacleSize = new(0.19f, 0.58f, 0.26f);

    readonly record struct Roof(float time, float lateral, DimensionType dimension)
    {
        public float height => GetDimensionByType(dimension).Y;
    }

    readonly List<Beat> beats;
    readonly float songSeconds;
    readonly bool loops;
    Roof behind = new(0, 0, FinishDimensionType);
    Roof ahead;
    int mainCount;

    public TrackLayout(List<Beat> beats, float songSeconds, bool loops)
    {
        (this.beats, this.songSeconds, this.loops) = (beats, songSeconds, loops);
        ahead = planRoof(fromIndex: 0);
    }

    public float lastLandingTime => behind.time;
    public float nextLandingTime => ahead.time;

    /// <summary>None past the last beat of a song that does not loop.</summary>
    public float? timeOf(int index) =>
        index < beats.Count || loops
            ? index / beats.Count * songSeconds + beats[index % beats.Count].timePoint.v
            : null;

    public ZudOveridizGroup build(int index)
    {
        var stop = new ZudOveridizGroup
        {
            index = { v = index },
            time = timeOf(index) ?? songSeconds,
            type = { v = typeOf(index) },
            mainCount = { v = mainCount },
        };
        if (stop.type.v == Beat.Type.Main) addHouses(stop);
        else if (stop.type.v == Beat.Type.Extra) stop.add(collectible(lateralAt(behind, ahead, stop.time),
            Jump.heightOnArc(behind.time, behind.height, ahead.time, ahead.height, stop.time)));
        return stop;
    }

    static ZudOveridizExtra collectible(float lateral, float height) =>
        new() { position = { v = lateral }, height = { v = height } };

    static float lateralAt(Roof from, Roof to, float time) =>
        Interpolator.LinearPolator(from.lateral, to.lateral, (time - from.time) / (to.time - from.time));

    Beat.Type typeOf(int index) => beats[index % beats.Count].type.v;

    float ramp((float start, float end) range, float time) =>
        Interpolator.LinearPolator(range.start, range.end, time / songSeconds);

    void addHouses(ZudOveridizGroup stop)
    {
        var (before, roof) = (behind, ahead);
        mainCount++;
        behind = roof;
        ahead = planRoof(stop.index.v + 1);

        var house = new ZudOveridizMain
        {
            position = { v = roof.lateral },
            dimensionType = { v = roof.dimension },
            size = GetDimensionByType(roof.dimension),
            decorateWidth = { v = DefaultDecorateWidth },
        };
        stop.add(house);
        stop.add(collectible(roof.lateral, roof.height));
        if (roof.time > ObstaclesAfterSeconds && Rng.range(0f, 1) < ramp(ObstacleChance, roof.time))
            addObstacle(stop, house, before);
    }

    /// <summary>
    /// On the side away from the next house, where it neither hides that house nor stands in the way to it.
    /// </summary>
    void addObstacle(ZudOveridizGroup stop, ZudOveridizMain house, Roof before)
    {
        var side = ahead.lateral > behind.lateral ? -1 : 1;
        var onApproach =
            lateralAt(before, behind, behind.time - Track.toSeconds(ObstacleSize.Z + Player.DefaultWidth) / 2);
        var flightEdge = Math.Max(side * onApproach, side * behind.lateral) + Player.DefaultWidth / 2 + ObstacleMargin;
        var houseEdge = side * behind.lateral + house.width.v / 2 + DefaultDecorateWidth;
        var distance = Math.Max(flightEdge, houseEdge) + ObstacleSize.X / 2;
        if (distance > FurthestObstacle) return;

        stop.add(new ZudOveridizMain
        {
            position = { v = side * distance },
            dimensionType = { v = DimensionType.NhaPhu },
            size = ObstacleSize,
            type = { v = ZudOveridizMain.Type.Obstacle },
            color = { v = ZudOveridizMain.Color.Grey },
            decorateWidth = { v = DefaultDecorateWidth },
        });
    }

    /// <summary>The house of the first Main beat from an index on; the finish house when there is none.</summary>
    Roof planRoof(int fromIndex)
    {
        for (var index = fromIndex; index < fromIndex + beats.Count && timeOf(index) is { } time; index++)
        {
            if (typeOf(index) != Beat.Type.Main) continue;
            if (mainCount < CentredHouses) return new(time, 0, FinishDimensionType);
            return new(time, wander(time),
                (DimensionType)Rng.range((int)DimensionType.D80x80x80, (int)DimensionType.Count));
        }
        return new(songSeconds, 0, FinishDimensionType);
    }

    float wander(float time)
    {
        var (reach, step) = (ramp(Reach, time), ramp(Drift, time) * (time - behind.time));
        var (least, most) = (Math.Max(behind.lateral - step, -reach), Math.Min(behind.lateral + step, reach));
        var lateral = Rng.range(least, most);
        return Math.Abs(lateral - behind.lateral) < DullStep ? Rng.range(least, most) : lateral;
    }
}
