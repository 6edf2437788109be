/*
 * Switches the owner's animator off on creation, then on and off again as the start and stop
 * messages arrive through RunObserver.
 */
namespace Gantrix.Game.Levels;

/// <summary>Keeps animated scenery still except during runs.</summary>
public sealed class AnimationStartStopScript : RunObserver
{
    SceneryAnimator animator = null!;

    public void StartAnimation() => animator.Enabled = true;

    public void StopAnimation() => animator.Enabled = false;

    protected override void OnCreate()
    {
        animator = Owner.Require<SceneryAnimator>();
        StopAnimation();
    }

    protected override void OnRunStart() => StartAnimation();

    protected override void OnRunStop() => StopAnimation();
}
