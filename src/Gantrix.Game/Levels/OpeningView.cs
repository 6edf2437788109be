namespace Gantrix.Game.Levels;

/// <summary>The least that is shown when a level opens and when it is run: from the river bed up, and clear of the budget bar.</summary>
public sealed record OpeningView(float Left, float Right, float Top);
