namespace Gantrix.Game.Creator;

/// <summary>The water between the banks, as wide as its x scale. The real water is made anew for each play-test.</summary>
public sealed class CreatorWaterContainer : CreatorContainer
{
    public SceneObject? realWaterObject;

    protected override Template Blueprint => Blueprints.water;

    public override bool CanBeSelected() => false;
    public override bool CanBeDeleted() => false;
    public override bool CanBeFlipped() => false;
    public override bool CanMoveX() => false;
    public override bool CanMoveY() => false;

    public override void SetWidth(float x) => Owner.LocalScale = Owner.LocalScale with { X = x };
    public override void SwitchToBuildingMode() => SwitchToBuildingModeWithHeight(0);

    /// <param name="value">The height of its waves.</param>
    public void SwitchToBuildingModeWithHeight(float value)
    {
        Drain();
        StartRoutine(Fill(value));
    }

    public override void SwitchToCreatorMode()
    {
        Drain();
        base.SwitchToCreatorMode();
    }

    void Drain()
    {
        StopRoutines();
        realWaterObject?.Destroy();
        realWaterObject = null;
    }

    IEnumerator<Wait> Fill(float height)
    {
        // The camera's move comes first, so that building the mesh does not make it stutter.
        yield return Wait.RealSeconds(0.2f);
        realWaterObject = PrefabManager.Instance.waterMesh2Units.Instantiate(Owner.Parent);
        var water = realWaterObject.Require<VexoWaterShaderController>();
        water.waterWidth = (int)MathF.Ceiling(2 * Owner.LocalScale.X) / 2 + 2;
        base.SwitchToBuildingMode();

        yield return Wait.EndOfFrame;
        Messenger.Broadcast(StaticStrings.WaterBodyCreated);
        water.SetHeightValue(height);
    }
}
