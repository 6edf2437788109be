namespace Gantrix.Game.Pieces.Verlet;

/// <summary>Another way to draw a cable, on game time and real gravity. No template uses it.</summary>
public sealed class VParticleSystem : Component
{
    public required Template PrefabParticle, PrefabSegment;
    public Vector2 from, to;
    public float CableLength = 10;
    public int NumSegments = 10, SolverIterations = 1;
    public readonly List<VParticle> Particles = [];
    public readonly List<SceneObject> segments = [];
    public float TimeRemainder, SubstepTime = 0.02f, initialDistance;
    public bool created;

    public void Create(Vector2 from, Vector2 to)
    {
        (this.from, this.to, initialDistance) = (from, to, Vector2.Distance(from, to));
        CableLength = initialDistance - 0.4f;
        NumSegments = SolverIterations = 2 * Math.Max(1, (int)MathF.Ceiling(initialDistance));
        for (var i = 0; i <= NumSegments; i++)
        {
            var particle = PrefabParticle.Instantiate(Owner).GetOrAdd<VParticle>();
            particle.Owner.Name = "Particle_0" + i;
            particle.OldPosition = particle.position = OnChord(i);
            particle.bFree = i > 0 && i < NumSegments;
            Particles.Add(particle);
            if (i > 0) segments.Add(PrefabSegment.Instantiate(Owner));
        }
        UpdateTransformsInterpolate(0);
        created = true;
    }

    /// <summary>Lays the segments between the straight line, at 0, and the particles, at 1.</summary>
    public void UpdateTransformsInterpolate(float val)
    {
        for (var i = 0; i < segments.Count; i++)
        {
            var start = Vector2.Lerp(OnChord(i), Particles[i].position, val);
            var end = Vector2.Lerp(OnChord(i + 1), Particles[i + 1].position, val);
            segments[i].LayBetween(start, end);
            segments[i].SetLength(Vector2.Distance(start, end));
        }
    }

    public static void SolveDistanceConstraintSoft(VParticle a, VParticle b, float distance) => Solve(a, b, distance, stiffness: 0.5f);

    protected override void OnLateUpdate()
    {
        if (!created) return;
        if (Owner.GetInParents<RopeBehaviourScript>() is { } rope) (from, to) = (rope.anchorA.Position2D, rope.anchorB.Position2D);
        (Particles[0].position, Particles[^1].position) = (from, to);

        var substep = MathF.Max(SubstepTime, 0.005f);
        for (TimeRemainder += Time.Delta; TimeRemainder > substep; TimeRemainder -= substep) Advance(substep);
        UpdateTransformsInterpolate(1);
    }

    static void Solve(VParticle a, VParticle b, float distance, float stiffness)
    {
        var reach = b.position - a.position;
        var error = reach.Normalized() * (reach.Length() - distance) * stiffness * (a.bFree && b.bFree ? 0.5f : 1);
        if (a.bFree) a.position += error;
        if (b.bFree) b.position -= error;
    }

    Vector2 OnChord(int i) => Vector2.Lerp(from, to, (float)i / NumSegments);

    void Advance(float seconds)
    {
        foreach (var p in Particles)
            if (p.bFree) (p.OldPosition, p.position) = (p.position, 2 * p.position - p.OldPosition + Physics2D.Gravity * seconds * seconds);
        for (var pass = 0; pass < SolverIterations; pass++)
            for (var i = 0; i < NumSegments; i++) Solve(Particles[i], Particles[i + 1], CableLength / NumSegments * 0.5f, stiffness: 1);
    }
}

public sealed class VParticle : Component
{
    public Vector2 OldPosition;
    public bool bFree;

    public Vector2 position { get => Owner.Position2D; set => Owner.Position = value.WithZ(0); }

    protected override void OnStart() => OldPosition = position;
}
