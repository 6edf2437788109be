namespace Gantrix.Game.UI.Tooltips;

public sealed class AutoHideOnEnable : Component
{
    public float delay;

    /// <summary>The object stays for the whole delay from now.</summary>
    public void Reset()
    {
        StopRoutines();
        if (IsActiveAndEnabled) After(Wait.Seconds(delay), () => Owner.Active = false);
    }

    protected override void OnEnable() => Reset();

    protected override void OnDisable() => StopRoutines();
}
