namespace Gantrix.Game.Levels;

/// <summary>A stretch of road that belongs to the level and never moves.</summary>
public sealed class StaticRoadBehaviourScript : Component
{
    public Vector2 from, to;

    protected override void OnStart() => Owner.Add(new BoxCollider2D { Size = new(Vector2.Distance(from, to) * 0.5f, 0.4f) });
}
