/*
 * Holds small motions that run by themselves: the dashes and the turntable move on every update,
 * while the pulse is a tween started once that loops without end.
 */
namespace Gantrix.Game.UI.Parts;

/// <summary>Makes a dashed line's dashes crawl along it.</summary>
public sealed class AnimateTextureOffset : Component
{
    public required LineRenderer line;
    public float speed = 1;

    protected override void OnUpdate()
    {
        // A gap of 0 counts as long as a dash: Dash 2 gives a pattern of 4. At speed 1 the offset
        // wraps after one whole pattern, so the jump is not seen.
        var pattern = line.Dash + (line.Gap > 0 ? line.Gap : line.Dash);
        if (line.Owner.Active) line.DashOffset = (float)(Time.RealNow * -2 % 1) * speed * pattern;
    }
}

public sealed class PulsateLoopAnimation : Component
{
    public void StartGame() => LevelManager.Instance.LoadLevelSelectScene();

    protected override void OnStart() => Owner.TweenScale(new(1.1f), 0.3f).WithLoops(-1, LoopType.Yoyo);
}

/// <summary>A slow turntable.</summary>
public sealed class RotateObject : Component
{
    protected override void OnUpdate() => Owner.RotateAround(Owner.Position, Vector3.UnitY, 15 * Time.Delta);
}
