/*
 * Keeps a numbered badge at each split anchor that was given one, and spreads the badges along the
 * piece so that they don't cover each other. A badge is found in splitChoosers by its
 * connectedAnchor, and its index is the piece's choice of half. SimulationAnchorAt turns that
 * index into the anchor for a run. Adding a badge or resetting the piece has the badges placed at
 * the end of the frame.
 */
namespace Gantrix.Game.Pieces;

// At a split anchor a piece wears a numbered badge that says which half it holds on to.
public partial class BaseConnectingPiece
{
    const float ChooserMargin = 0.28f, ChooserDepth = -12;

    public readonly List<SceneObject> splitChoosers = [];

    /// <summary>
    /// A second call for the same anchor sets the number and places the badges again, but ignores
    /// visible.
    /// </summary>
    public void AddSplitJointChooserForAnchor(SceneObject anchor, int index, bool visible)
    {
        if (ChooserFor(anchor) is not { } chooser)
        {
            chooser = PrefabManager.Instance.splitJointChooser.Instantiate().Require<JointSplitChooser>();
            splitChoosers.Add(chooser.Owner);
            (chooser.connectedAnchor, chooser.connectedPiece) = (anchor, Owner);
            chooser.Show(visible);
            if (objectType == ObjectType.Road) chooser.Owner.LocalScale = new(0.6f, 0.6f, 1);
        }
        chooser.SetIndex(index);
        PlaceChoosersLater();
    }

    public void RemoveSplitJointChooserForAnchor(SceneObject anchor)
    {
        if (ChooserFor(anchor)?.Owner is not { } chooser) return;
        splitChoosers.Remove(chooser);
        chooser.Destroy();
    }

    public void SetSplitJointIndexForAnchor(SceneObject anchor, int index) => ChooserFor(anchor)?.SetIndex(index);

    /// <summary>
    /// An anchor without a badge counts as half 0, so runs and saves need no separate check.
    /// </summary>
    public int GetSplitJointIndexForAnchor(SceneObject anchor) => ChooserFor(anchor)?.index ?? 0;

    /// <summary>The half of one of its anchors that it takes in a run.</summary>
    public SceneObject SimulationAnchorAt(SceneObject anchor) =>
        anchor.Require<AnchorBehaviourScript>().GetSimlationAnchorForIndex(GetSplitJointIndexForAnchor(anchor));

    public void SetVisibilityForSplitJointChoosers(bool value)
    {
        foreach (var chooser in splitChoosers) chooser.Require<JointSplitChooser>().Show(value);
    }

    public override void SetToSandboxMode(bool value) => SetVisibilityForSplitJointChoosers(!value);

    public void UpdateSplitChooserPositions()
    {
        foreach (var chooser in splitChoosers)
        {
            var anchor = chooser.Require<JointSplitChooser>().connectedAnchor!.Position2D;
            var toMiddle = Owner.Position2D - anchor;
            var (distance, direction) = (toMiddle.Length(), toMiddle.Normalized());
            var along = distance < 0.6f ? distance * 0.5f : FirstFreeSpot(chooser, anchor, direction);
            // As distance is half the piece, this keeps 0.28 free at both ends: at length 2 the
            // badge stays between 0.28 and 1.72 from the anchor. At length 1 the midway 0.25 is
            // raised to 0.28.
            along = MathF.Max(ChooserMargin, MathF.Min(along, 2 * distance - ChooserMargin));
            chooser.Position = (anchor + direction * along).WithZ(ChooserDepth);
        }
    }

    public IEnumerator<Wait> UpdateSplitChooserPositionsAfterDelay()
    {
        // Positions are read after the wait, so anchors moved later in the same frame still count.
        yield return Wait.EndOfFrame;
        UpdateSplitChooserPositions();
    }

    /// <summary>
    /// Steps outward from 0.5 by 0.1 while another badge's collider is within 0.1 of the spot.
    /// After 60 steps it settles for about 6.5, taken or not, and the caller's limits bring that
    /// back onto the piece.
    /// </summary>
    static float FirstFreeSpot(SceneObject chooser, Vector2 anchor, Vector2 direction)
    {
        var along = 0.5f;
        for (var probe = 0; probe < 60 && IsTaken(anchor + direction * along); probe++) along += 0.1f;
        return along;

        bool IsTaken(Vector2 spot) =>
            Physics2D.OverlapCircleAll(spot, 0.1f, LayerMask.Of(GameLayers.SplitJointChooser)).Exists(hit => hit.Owner != chooser);
    }

    void PlaceChoosersLater()
    {
        if (splitChoosers.Count > 0 && Owner.ActiveInHierarchy) StartRoutine(UpdateSplitChooserPositionsAfterDelay());
    }

    JointSplitChooser? ChooserFor(SceneObject anchor)
    {
        foreach (var o in splitChoosers)
            if (o.Require<JointSplitChooser>() is var chooser && chooser.connectedAnchor == anchor) return chooser;
        return null;
    }
}
