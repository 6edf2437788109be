/*
 * Tests a piece against its breaking point, colours it by stress and carries out its break. In a
 * run, Bear takes the joint's force, records the peak, breaks the piece if the force is too great
 * and passes the force on to DrawStress. Colour goes through one shared set of shader values,
 * which must be applied to the renderers after each change. Stress and contrast live in that same
 * set, so clearing it drops both.
 */
namespace Gantrix.Game.Pieces;

public partial class BaseConnectingPiece
{
    const string StressValue = "_Stress", ContrastValue = "_Contrast";
    const float LeastStress = 0.01f;

    /// <summary>The renderers on and below it show the stress colour.</summary>
    public SceneObject? stressMeshObject;

    public bool showStress;

    /// <summary>The largest joint force of the latest run.</summary>
    public float maxStressPerceived;

    public float breakingPoint;
    /// <summary>
    /// Recorded only while the colours show, so unhiding them brings back the last stress drawn
    /// before they were hidden.
    /// </summary>
    public float prevStressValue;

    readonly ShaderValues materialPropertyBlock = new();

    /// <summary>False for a piece that shows its own break.</summary>
    public virtual bool LeavesBrokenHalves => true;

    protected static Color Charcoal => Color.FromBytes(30, 30, 30);

    /// <summary>
    /// Without both meshes the colour methods leave the renderers and showStress as they are.
    /// </summary>
    bool HasStressMesh => meshObject != null && stressMeshObject != null;

    /// <summary>1 means that the breaking point was reached.</summary>
    public virtual float GetMaxStressPerceivedPercentage() => breakingPoint > 0 ? maxStressPerceived / breakingPoint : 0;

    public virtual void SetStressColorsHidden(bool value)
    {
        if (value) HideStressColor();
        else ShowStress(prevStressValue);
    }

    public virtual void ShowStressColor() => ShowStress(LeastStress);

    public virtual void HideStressColor()
    {
        if (!HasStressMesh) return;
        materialPropertyBlock.Clear();
        ApplyPropertyBlock();
        showStress = false;
    }

    public virtual void UpdateStressColor(float value)
    {
        // Clearing first also drops a contrast set earlier, whereas ShowStress keeps it.
        materialPropertyBlock.Clear();
        materialPropertyBlock.SetFloat(StressValue, value);
        ApplyPropertyBlock();
    }

    public void SetPropertyBlockContrast(float val)
    {
        materialPropertyBlock.SetFloat(ContrastValue, val);
        ApplyPropertyBlock();
    }

    public void ClearPropertyBlockContrast()
    {
        materialPropertyBlock.Clear();
        // The clear took the stress value too, so a coloured piece restarts at 0.01 until the next
        // DrawStress.
        if (showStress) ShowStressColor();
        else ApplyPropertyBlock();
    }

    /// <summary>
    /// ReportBreak passes on just the first break of a run, because isBroken stays set until the
    /// next StartSimulation.
    /// </summary>
    public virtual void BreakJoint(float force)
    {
        SFXManager.Instance.PlayCrack();
        SetMeshVisibility(false);
        ReportBreak(force);
    }

    public override void ForceBreak()
    {
        if (!unbreakable && !isBroken) BreakByForcing();
    }

    /// <summary>The colour of the splinters.</summary>
    public virtual Color GetBrokenColor() => Color.White;

    protected virtual void BreakByForcing() => BreakJoint(0);

    /// <summary>
    /// Must run before the joint is tested. In god mode the piece gets both a huge breaking point
    /// and the unbreakable flag, which ForceBreak checks.
    /// </summary>
    protected void TakeBreakingPoint(ParameterManager.ParameterType parameter)
    {
        breakingPoint = ParameterManager.Instance.GetParameterFloat(parameter);
        unbreakable = ParameterManager.Instance.godMode;
    }

    /// <summary>The break test of one step.</summary>
    /// <returns>The stress, from 0.01 to 1.</returns>
    protected float Bear(Joint2D joint)
    {
        // The force is read once up front, since BreakUnder may destroy the joint before
        // DrawStress needs it.
        var force = joint.ReactionForce.Length();
        maxStressPerceived = MathF.Max(maxStressPerceived, force);
        if (force > breakingPoint) BreakUnder(force);
        return DrawStress(force);
    }

    protected virtual void BreakUnder(float force) => BreakJoint(force);

    protected float DrawStress(float force)
    {
        // With a breaking point of 800, a force of 400 gives 0.5, 4 is raised to 0.01, and 900,
        // which breaks the piece, is cut to 1.
        var stress = Scalar.Clamp(force / breakingPoint, LeastStress, 1);
        if (showStress) UpdateStressColor(prevStressValue = stress);
        return stress;
    }

    void ShowStress(float value)
    {
        if (!HasStressMesh) return;
        materialPropertyBlock.SetFloat(StressValue, value);
        ApplyPropertyBlock();
        showStress = true;
    }

    void ApplyPropertyBlock()
    {
        if (!HasStressMesh) return;
        // Renderers returns a list that its next call refills, so nothing in this loop may call it
        // again.
        foreach (var renderer in stressMeshObject.Renderers()) renderer.Values.CopyFrom(materialPropertyBlock);
    }
}
