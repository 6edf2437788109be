namespace Gantrix.Game.Levels;

/// <summary>The least that the building view shows when a level opens: from the river bed up, and clear of the budget bar.</summary>
public sealed record OpeningView(float Left, float Right, float Top);
