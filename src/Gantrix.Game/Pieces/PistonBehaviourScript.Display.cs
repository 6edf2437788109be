namespace Gantrix.Game.Pieces;

public sealed partial class PistonBehaviourScript
{
    public BoxCollider2D? boxShape;

    /// <summary>The rate handle.</summary>
    public required SceneObject pistonSlider;

    /// <summary>Reaches from the B end to where the first phase will take it.</summary>
    public required SceneObject extender;

    /// <summary>The handle's track, shown while it is dragged.</summary>
    public required SceneObject extenderPreview;

    public required SceneObject pinionA, pinionB;

    LineRenderer? filterLine;

    PistonSliderComponent Handle => pistonSlider.Require<PistonSliderComponent>();

    public override void UpdatePosition()
    {
        UpdateAngleForMesh();
        (pinionA.Position2D, pinionB.Position2D) = (EndA, EndB);
        if (isSimulating) return;
        extender.LocalPosition = new(Span / 2, 0, 0);
        extenderPreview.SetLength(Span * 2);
    }

    public void UpdatePositionMaintainRate() => UpdatePosition();

    public void UpdateTemporaryPositionForPistons()
    {
        Owner.Position = (anchorA.Position + anchorB.Position) / 2;
        (pinionA.Position2D, pinionB.Position2D) = (anchorA.Position2D, anchorB.Position2D);
    }

    public override void PrepareForSimulation()
    {
        base.PrepareForSimulation();
        UpdateTemporaryPositionForPistons();
    }

    /// <summary>The handle follows too: left where it was, it would mean another rate at the next drag.</summary>
    public override void ResetPosition()
    {
        base.ResetPosition();
        LayOut();
    }

    public void ResetPositionAndMaintainRate() => ResetPosition();

    public void CreateBoxJoint() => boxShape = FitCollider();

    public void AdjustColliderSize() => FitCollider();

    public void SetRate(float newRate) => Handle.SetRate(newRate);

    public void DisableSlider() => pistonSlider.Active = false;

    public void SetExtenderLength(float length) => extender.SetLength(length);

    public void SetExtenderPreviewVisibility(bool value) => extenderPreview.Active = value;

    public void ShowUI() => ShowEditorUI(true);

    public void HideEditorUI() => ShowEditorUI(false);

    public override void ShowEditorUI(bool value)
    {
        Handle.SetSpriteVisibility(value);
        extender.EnableRenderers<SpriteRenderer>(value);
    }

    public override void SetToSandboxMode(bool value)
    {
        base.SetToSandboxMode(value);
        pistonSlider.Active = extender.Active = !value;
    }

    public void SetFilterLineVisible(bool value)
    {
        if (value) UpdateHighlightSize();
        filterLine?.Owner.SetLength(GetLength());
        filterLine?.Owner.Active = value;
    }

    public void SetFilterLineSelected(bool value) => filterLine?.SetSelected(value);

    protected override void OnStart()
    {
        base.OnStart();
        LayOut();
        origin = Owner.Position2D;
        ShowUI();

        const float z = FilterLine.Depth;
        filterLine = FilterLine.Create("PistonFilter", Owner);
        filterLine.Discrete = true;
        filterLine.SetPoints(new(-0.5f, 0.2f, z), new(0.5f, 0.2f, z), new(-0.5f, -0.2f, z), new(0.5f, -0.2f, z));
    }

    protected override void OnLateUpdate()
    {
        if (!isSimulating) return;
        UpdatePosition();
        if (moveState != MoveState.Off && sliderJoint.Exists()) UpdateMeshScale();
    }

    void LayOut()
    {
        UpdatePosition();
        UpdateMeshScale();
        CreateBoxJoint();
        Handle.UpdatePositionKeepingRate();
    }
}
