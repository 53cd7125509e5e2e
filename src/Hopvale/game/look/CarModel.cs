namespace Hopvale;

/// <summary>A small car, a unit and a half long, whose body is white for its view to paint.</summary>
/// <param name="foot">Where its wheels touch, from the origin that its view places.</param>
public sealed class CarModel(Vector3 foot, float yawDegrees)
{
    readonly Mesh body = new MeshBuilder().push(foot, new(0, yawDegrees, 0))
        .box(new(0, 0.28f, 0), new(0.68f, 0.28f, 1.5f), Palette.White)
        .box(new(0, 0.69f, -0.1f), new(0.62f, 0.06f, 0.8f), Palette.White)
        .pop().build("Car body");

    readonly Mesh trim = new MeshBuilder().push(foot, new(0, yawDegrees, 0))
        .box(new(0, 0.54f, -0.1f), new(0.58f, 0.24f, 0.76f), Palette.Iron)
        .box(new(0, 0.14f, -0.46f), new(0.74f, 0.28f, 0.28f), Palette.Dark)
        .box(new(0, 0.14f, 0.46f), new(0.74f, 0.28f, 0.28f), Palette.Dark)
        .box(new(0, 0.32f, 0.75f), new(0.52f, 0.08f, 0.04f), Palette.LampGlow)
        .pop().build("Car trim");

    /// <summary>Gives a car one of the paints, or just as often leaves it the one it has.</summary>
    public static void repaint(MeshView car, params ReadOnlySpan<Color> paints)
    {
        var choice = Rng.range(0, paints.Length + 1);
        if (choice < paints.Length) car.tint = paints[choice];
    }

    /// <summary>Answers the body.</summary>
    public MeshView addTo(SceneObject holder)
    {
        holder.add(new MeshView { mesh = trim });
        return holder.add(new MeshView { mesh = body, tint = Palette.RedPaint });
    }
}
