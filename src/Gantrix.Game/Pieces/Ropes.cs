namespace Gantrix.Game.Pieces;

/// <summary>A piece that only pulls. While the picture settings allow, a <see cref="VRope"/> draws its slack.</summary>
public abstract class BaseRopePiece(BaseGamePiece.ObjectType kind, ParameterManager.ParameterType strength) : BaseDistancePiece
{
    public SceneObject? verletRope;
    public Vector3 fakeScale = Vector3.One;
    public bool verletMode;

    SceneObject? _editorMesh;

    public override bool LeavesBrokenHalves => !verletMode;

    protected abstract Template VerletTemplate { get; }

    VRope? Chain => verletRope.Exists() ? verletRope.Get<VRope>() : null;

    public bool IsUsingVerlet() => verletMode;

    public void SetScale(Vector3 s) => fakeScale = s;

    public void SetVerletMode(bool value)
    {
        Discard(ref verletRope);
        _editorMesh ??= stressMeshObject;
        verletMode = value;
        if (value)
        {
            verletRope = VerletTemplate.Instantiate();
            Chain!.connectingPiece = this;
            Chain.CreateVerlet();
        }
        else if (isSimulating)
        {
            SetMeshVisibility(true);
        }
        stressMeshObject = verletRope ?? _editorMesh;
    }

    public override void StartSimulation()
    {
        TakeBreakingPoint(strength);
        base.StartSimulation();
        if (Chain is not { } chain) return;
        chain.StartSimulation();
        chain.Owner.LocalScale = fakeScale;
        SetMeshVisibility(false);
    }

    public override void StopSimulation()
    {
        base.StopSimulation();
        Chain?.StopSimulation();
    }

    public override void ResetPosition()
    {
        base.ResetPosition();
        Chain?.ResetPosition();
    }

    public override void BreakJoint(float force)
    {
        if (Chain is not { } chain)
        {
            base.BreakJoint(force);
            return;
        }
        Discard(ref distanceJoint);
        chain.BreakRope();
        ReportBreak(force);
    }

    public override Color GetBrokenColor() => Charcoal;

    protected override void BreakByForcing() => BreakJoint(verletMode ? 1 : 0);

    protected override void OnCreate() => objectType = kind;

    protected override void OnStart()
    {
        base.OnStart();
        if (Controller.CanUseVerlet()) SetVerletMode(true);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        verletRope?.Destroy();
    }
}

public sealed class RopeBehaviourScript() : BaseRopePiece(ObjectType.Rope, ParameterManager.ParameterType.RopeBreakPoint)
{
    protected override Template VerletTemplate => PrefabManager.Instance.verletRopePrefab;
}

public sealed class CableStrongBehaviourScript() : BaseRopePiece(ObjectType.CableStrong, ParameterManager.ParameterType.CableStrongBreakPoint)
{
    protected override Template VerletTemplate => PrefabManager.Instance.verletCablePrefab;
}
