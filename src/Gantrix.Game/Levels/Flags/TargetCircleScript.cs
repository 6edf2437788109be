/*
 * Grows the marker a little each frame while _state is Growing, which GrowToScale sets and Shrink,
 * also run at the start, clears again.
 */
namespace Gantrix.Game.Levels.Flags;

/// <summary>A marker that swells from nothing, drawn over everything else.</summary>
public sealed class TargetCircleScript : Component
{
    public float scale = 1, growSpeed = 20;

    State _state;

    public enum State { Default, Growing }

    public void GrowToScale(float newScale)
    {
        (scale, _state) = (newScale, State.Growing);
        Owner.Require<Renderer>().Enabled = true;
    }

    public void Shrink()
    {
        (Owner.LocalScale, _state) = (Vector3.Zero, State.Default);
        Owner.Require<Renderer>().Enabled = false;
    }

    protected override void OnStart()
    {
        Shrink();
        Owner.Require<Renderer>().SortingOrder = 999999;
    }

    protected override void OnUpdate()
    {
        // The size is tested before the step, so growth can end up to one step above scale: steps
        // of 0.4 towards 1 stop at 1.2.
        if (_state == State.Growing && Owner.LocalScale.X < scale) Owner.LocalScale += new Vector3(growSpeed * Time.Delta);
    }
}
