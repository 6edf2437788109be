using System.Runtime.InteropServices;

namespace Gantrix.Engine.Graphics;

/// <summary>
/// Throws out small tumbling meshes, which then live in world space. Each range is (least, most); each particle takes
/// <see cref="Renderer.Color"/> as it is at its birth.
/// </summary>
public sealed class ParticleEmitter : Renderer
{
    readonly List<Particle> particles = [];
    float owed, playedFor;

    public ParticleEmitter() => CastsShadows = false;

    /// <summary><see cref="Mesh.Cube"/> for splinters, <see cref="Mesh.Ball"/> for smoke and spray, or any other.</summary>
    public Mesh Mesh { get; set; } = Mesh.Cube;

    /// <summary>Particles a second while playing.</summary>
    public float Rate { get; set; }

    /// <summary>Particles thrown at once by <see cref="Play"/>.</summary>
    public int Burst { get; set; }

    /// <summary>Seconds after which it stops by itself.</summary>
    public float Duration { get; set; } = float.PositiveInfinity;

    public bool PlayOnStart { get; set; } = true;

    /// <summary>Destroys its object once it has emitted, is emitting no more and its last particle is gone.</summary>
    public bool DestroyWhenDone { get; set; }

    public bool RealTime { get; set; }

    public int MaxParticles { get; set; } = 300;

    public (float Min, float Max) Lifetime { get; set; } = (0.8f, 1.2f);

    public (float Min, float Max) Speed { get; set; } = (1, 3);

    public (float Min, float Max) Size { get; set; } = (0.1f, 0.2f);

    /// <summary>Local to the object.</summary>
    public Vector3 Direction { get; set; } = Vector3.UnitY;

    /// <summary>Degrees that a particle may stray from <see cref="Direction"/>; 180 is every way.</summary>
    public float Spread { get; set; } = 30;

    /// <summary>The size of the box, local to the object, in which particles are born.</summary>
    public Vector3 Area { get; set; }

    /// <summary>Acceleration in the world: gravity, lift or wind.</summary>
    public Vector3 Gravity { get; set; }

    /// <summary>The share of its speed that a particle loses in a second.</summary>
    public float Drag { get; set; }

    /// <summary>The fastest tumble, in degrees a second.</summary>
    public float Spin { get; set; } = 180;

    /// <summary>A particle's size at its death, as a multiple of that at its birth.</summary>
    public float EndScale { get; set; }

    /// <summary>A particle's alpha at its death, as a multiple of that at its birth.</summary>
    public float EndAlpha { get; set; } = 1;

    /// <summary>If there are any, each particle is also tinted with one of these.</summary>
    public IReadOnlyList<Color> Palette { get; set; } = [];

    public bool IsPlaying { get; private set; }

    public int Count => particles.Count;

    protected override Bounds LocalBounds => Bounds.FromCenter(Vector3.Zero, Area);

    bool HasEmitted { get; set; }

    public void Play()
    {
        (IsPlaying, PlayOnStart, playedFor) = (true, false, 0);
        Emit(Burst);
    }

    /// <summary>Stops emitting; the particles already out live on.</summary>
    public void Stop() => IsPlaying = PlayOnStart = false;

    public void Clear() => particles.Clear();

    public void Emit(int count)
    {
        var random = Chance.Cosmetic;
        for (var i = 0; i < count && particles.Count < MaxParticles; i++)
        {
            var place = Area * new Vector3(random.Range(-0.5f, 0.5f), random.Range(-0.5f, 0.5f), random.Range(-0.5f, 0.5f));
            var heading = Vector3.Transform(WithinCone(random, Spread), Owner.Rotation * Rotations.Look(Direction));
            particles.Add(new()
            {
                Position = Owner.TransformPoint(place),
                Velocity = heading * random.Range(Speed.Min, Speed.Max),
                Axis = WithinCone(random, 180),
                Spin = random.Range(0.3f, 1) * Spin,
                Size = random.Range(Size.Min, Size.Max),
                Lifetime = random.Range(Lifetime.Min, Lifetime.Max),
                Color = Palette.Count > 0 ? Color * random.Pick(Palette) : Color,
            });
            HasEmitted = true;
        }
    }

    /// <summary>Lets time pass for this emitter alone.</summary>
    public void Advance(float seconds)
    {
        // In slices, so that a long stretch leaves a trail and not a clump.
        for (; seconds > 0; seconds -= 0.05f) Step(MathF.Min(seconds, 0.05f));
    }

    protected override void OnStart()
    {
        if (PlayOnStart) Play();
    }

    protected override void OnLateUpdate()
    {
        Advance(RealTime ? MathF.Min(Time.RealDelta, 0.1f) : Time.Delta);
        if (DestroyWhenDone && HasEmitted && Count == 0 && !(IsPlaying && Rate > 0)) Owner.Destroy();
    }

    protected internal override void Submit(DrawList list)
    {
        foreach (var particle in particles)
        {
            var life = particle.Age / particle.Lifetime;
            // Growth comes early, like a puff of smoke; shrinking comes late, so that debris is seen.
            var scale = float.Lerp(1, EndScale, EndScale > 1 ? life * (2 - life) : life * life * life);
            var transform = Matrix4x4.CreateScale(particle.Size * scale)
                * Matrix4x4.CreateFromQuaternion(Rotations.About(particle.Axis, particle.Spin * (particle.Age + 1)));
            transform.Translation = particle.Position;
            list.Add(this, Mesh, transform, particle.Color.WithAlpha(particle.Color.A * (1 + (EndAlpha - 1) * life)));
        }
    }

    static Vector3 WithinCone(Random random, float degrees)
    {
        var z = random.Range(MathF.Cos(degrees * Scalar.DegreesToRadians), 1);
        return new Vector2(MathF.Sqrt(MathF.Max(0, 1 - z * z)), 0).Rotated(random.Range(0, 360)).WithZ(z);
    }

    void Step(float seconds)
    {
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity + Gravity * seconds) / (1 + Drag * seconds);
            particle.Position += particle.Velocity * seconds;
        }
        particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);

        if (!IsPlaying) return;
        owed += Rate * seconds;
        Emit((int)owed);
        owed %= 1;
        IsPlaying = (playedFor += seconds) < Duration;
    }

    struct Particle
    {
        public Vector3 Position, Velocity, Axis;
        public float Spin, Size, Age, Lifetime;
        public Color Color;
    }
}
