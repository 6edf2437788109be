namespace Gantrix.Game.Content.Screens.Kit;

/// <summary>Gives a dialog a small spring each time it is shown.</summary>
sealed class PopIn : Component
{
    protected override void OnEnable()
    {
        this.KillTweens();
        Owner.LocalScale = new(0.94f);
        Tween.To(this, () => Owner.LocalScale, scale => Owner.LocalScale = scale, Vector3.One, 0.18f).WithEase(Ease.OutBack).On(Clock.Real);
    }
}
