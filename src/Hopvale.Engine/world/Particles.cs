using System.Runtime.InteropServices;

namespace Hopvale.Engine;

/// <summary>Throws out small copies of a mesh that face the camera: in bursts, in a stream, or both.</summary>
public sealed class Particles : WorldView
{
    /// <summary>A four-pointed glint, one unit across.</summary>
    public static readonly Mesh Spark = new MeshBuilder()
        .quad(new(-0.5f, 0, 0), new(0, 0.18f, 0), new(0.5f, 0, 0), new(0, -0.18f, 0), Color.White)
        .quad(new(-0.18f, 0, 0), new(0, 0.5f, 0), new(0.18f, 0, 0), new(0, -0.5f, 0), Color.White)
        .build("Spark");

    static int lastSeed;

    readonly List<Particle> alive = [];

    // Its own, so that an effect never changes what the game draws from Rng.
    readonly Random chance = new(Interlocked.Increment(ref lastSeed));

    float owed;
    float nextBurst;

    static Particles() => ProcessWide.onReset(() => lastSeed = 0);

    public Mesh mesh { get; set; } = Spark;
    public Material material { get; set; } = Material.Transparent;

    /// <summary>How many a burst throws out. All of them start at one point of the <see cref="area"/>.</summary>
    public int burstCount { get; set; }

    /// <summary>The playback time of the first burst.</summary>
    public float delaySeconds { get; set; }

    /// <summary>From one burst to the next; 0 for a single one.</summary>
    public float repeatSeconds { get; set; }

    /// <summary>The rate of the stream.</summary>
    public float perSecond { get; set; }

    /// <summary>The size of the box around the object in which particles start.</summary>
    public Vector3 area { get; set; }

    /// <summary>How far from the object's +y they may fly: 180 is every way.</summary>
    public float spreadDegrees { get; set; } = 180;

    public (float min, float max) speed { get; set; } = (2, 4);
    public (float min, float max) lifeSeconds { get; set; } = (0.6f, 1);

    /// <summary>In units a second squared.</summary>
    public Vector3 gravity { get; set; }

    /// <summary>Speed falls to 1/e in 1/drag seconds.</summary>
    public float drag { get; set; }

    /// <summary>The fastest that one turns, either way.</summary>
    public float spinDegreesPerSecond { get; set; }

    public (float start, float end) size { get; set; } = (0.5f, 0);
    public (Color start, Color end) color { get; set; } = (Color.White, Color.White);

    /// <summary>Each burst, and each particle of the stream, is tinted with one of these.</summary>
    public Color[] palette { get; set; } = [Color.White];

    /// <summary>Whether flying particles move along with the object, or stay behind in the world.</summary>
    public bool followsObject { get; set; }

    /// <summary>Whether it restarts each time that it is switched on.</summary>
    public bool playsOnActivation { get; set; }

    public bool isPlaying { get; private set; }

    /// <summary>Seconds of playback.</summary>
    public float time { get; private set; }

    public int count => alive.Count;

    Vector3 origin => followsObject ? transform.position : Vector3.Zero;

    /// <summary>Plays from time 0. Particles in flight go on.</summary>
    public void play() => (isPlaying, time, owed, nextBurst) = (true, 0, 0, delaySeconds);

    /// <summary>Throws out no more. Particles in flight go on.</summary>
    public void stop() => isPlaying = false;

    public void restart()
    {
        alive.Clear();
        play();
    }

    /// <summary>One burst now, whether playing or not.</summary>
    public void emit(int amount)
    {
        var offset = area * new Vector3(between(-0.5f, 0.5f), between(-0.5f, 0.5f), between(-0.5f, 0.5f));
        var rotation = transform.rotation;
        var start = transform.position - origin + Vector3.Transform(offset, rotation);
        var tint = palette[chance.Next(palette.Length)];
        for (var i = 0; i < amount; i++)
            alive.Add(new()
            {
                position = start,
                velocity = Vector3.Transform(anyDirection(), rotation) * between(speed.min, speed.max),
                life = between(lifeSeconds.min, lifeSeconds.max),
                spin = float.DegreesToRadians(between(-1, 1) * spinDegreesPerSecond),
                tint = tint,
            });
    }

    public override void onActivated()
    {
        base.onActivated();
        if (playsOnActivation) restart();
    }

    public override void onDeactivated()
    {
        base.onDeactivated();
        alive.Clear();
        stop();
    }

    // Late, so that particles start where the object stands in this frame's picture.
    public override void lateFrameStep()
    {
        if (alive.Count > 0) fly(Clock.frameTime);
        if (isPlaying) emitDue(Clock.frameTime);
    }

    internal override void addTo(WorldDrawList list, Camera camera)
    {
        if (alive.Count == 0) return;
        var facing = Matrix4x4.CreateFromQuaternion(camera.transform.rotation);
        var shift = origin;
        foreach (var particle in alive)
        {
            var t = particle.age / particle.life;
            var toWorld = Matrix4x4.CreateScale(float.Lerp(size.start, size.end, t))
                * Matrix4x4.CreateRotationZ(particle.spin * particle.age) * facing;
            toWorld.Translation = shift + particle.position;
            var tint = particle.tint * Color.lerp(color.start, color.end, t);
            list.add(mesh, material, new(toWorld, tint), sortAt: transform.position);
        }
    }

    void fly(float seconds)
    {
        var kept = 0;
        var slowing = MathF.Exp(-drag * seconds);
        var all = CollectionsMarshal.AsSpan(alive);
        foreach (ref var particle in all)
        {
            particle.age += seconds;
            particle.velocity = particle.velocity * slowing + gravity * seconds;
            particle.position += particle.velocity * seconds;
            if (particle.age < particle.life) all[kept++] = particle;
        }
        CollectionsMarshal.SetCount(alive, kept);
    }

    void emitDue(float seconds)
    {
        time += seconds;
        for (owed += perSecond * seconds; owed >= 1; owed--) emit(1);
        if (time >= nextBurst)
        {
            emit(burstCount);
            nextBurst = repeatSeconds > 0 ? nextBurst + repeatSeconds : float.PositiveInfinity;
        }
        isPlaying = perSecond > 0 || float.IsFinite(nextBurst);
    }

    Vector3 anyDirection()
    {
        var y = between(MathF.Cos(float.DegreesToRadians(spreadDegrees)), 1);
        var (sin, cos) = MathF.SinCos(between(0, MathF.Tau));
        var radius = MathF.Sqrt(Math.Max(0, 1 - y * y));
        return new(radius * sin, y, radius * cos);
    }

    float between(float from, float to) => float.Lerp(from, to, chance.NextSingle());

    struct Particle
    {
        public Vector3 position, velocity;
        public float age, life, spin;
        public Color tint;
    }
}
