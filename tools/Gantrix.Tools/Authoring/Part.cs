namespace Gantrix.Tools.Authoring;

enum Stuff
{
    Road = BaseGamePiece.ObjectType.Road,
    Wood = BaseGamePiece.ObjectType.Segment,
    Steel = BaseGamePiece.ObjectType.SegmentStrong,
    Piston = BaseGamePiece.ObjectType.Piston,
    Rope = BaseGamePiece.ObjectType.Rope,
    Cable = BaseGamePiece.ObjectType.CableStrong,
}

/// <summary>What a hydraulic phase can move: a piston or a split joint. Every phase does, unless told otherwise.</summary>
abstract record Movable
{
    Step[]? phases;

    public bool IsRestricted => phases != null;

    /// <summary>Takes it out of all other phases, as the hydraulics controller does.</summary>
    public void OnlyIn(params Step[] hydraulics) => phases = hydraulics;

    public bool MovesIn(int group) => phases?.Any(phase => phase.Group == group) ?? true;
}

sealed record Part(Stuff Stuff, P A, P B, double Rate = 0) : Movable
{
    public bool Joins(P a, P b) => (A, B) == (a, b) || (A, B) == (b, a);
}

/// <param name="Leaving">The far ends of the pieces that go with the joint's second half; none leaves the choice to the game.</param>
sealed record SplitJoint(P At, P[] Leaving) : Movable;
