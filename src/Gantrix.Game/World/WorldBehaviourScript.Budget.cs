/*
 * Prices the bridge and counts its materials against what the level allows. budgetSpent is a
 * running total: ConnectAnchors raises it for a new piece, and RefreshSpending replaces it with a
 * full recount and redraws the figures. CanAfford judges one more piece by budgetSpent, while
 * AreWeOverBudget counts the pieces afresh. The counts come from levelParameters, and
 * unlimitedMaterials lifts them but not the limit on money.
 */
namespace Gantrix.Game.World;

public sealed partial class WorldBehaviourScript
{
    /// <summary>
    /// Both the mark in a level for "no limit" and the amount reported as left when there is none.
    /// </summary>
    const int UnlimitedCount = 99;
    const float ShortestSuspension = 2;

    /// <summary>
    /// The switch binds tighter than the multiplication, so it picks a price per unit of length:
    /// 2.5 of road costs 500. A suspension arc is paid for as a whole; its segments fall to the
    /// last case and cost nothing.
    /// </summary>
    public static float GetFloatCostFor(BrushType brush, float length) => length * brush switch
    {
        BrushType.BrushRoad => 200,
        BrushType.BrushSegment => 180,
        BrushType.BrushSegmentStrong => 450,
        BrushType.BrushPiston => 750,
        BrushType.BrushRope => 220,
        BrushType.BrushSuspension => 260,
        BrushType.BrushCableStrong => 400,
        _ => 0,
    };

    /// <summary>
    /// Drops the fraction piece by piece, before any adding up: two pieces of wood 0.555 long cost
    /// 99 each, so 198 together and not 199.
    /// </summary>
    public static int GetCostFor(BrushType brush, float length) => (int)GetFloatCostFor(brush, length);

    public int CalculateTotalSpentMoney() =>
        AllPieces().Sum(piece => GetCostFor(BaseConnectingPiece.ObjectTypeToBrush(piece.objectType), piece.startingDistance));

    public int GetBudgetUsed() => CalculateTotalSpentMoney();

    public int GetTotalBudgetAvailable() => levelParameters?.budgetAvailable ?? 0;

    public void SetBudgetAvailable(int amount)
    {
        budgetAvailable = amount;
        UpdateBudgetUI();
    }

    public void UpdateBudgetUI()
    {
        Hud.UpdateBudgetSpent(budgetSpent);
        Hud.SetBudget(budgetAvailable);
    }

    /// <summary>Whether the money and the materials allow one more piece. If they do not, the player is told.</summary>
    public bool CanAfford(BrushType brush, float length)
    {
        if (TutorialActive) return true;
        if (ExceedsSpendingLimit(budgetSpent + GetCostFor(brush, length)))
        {
            Hud.DisplayNoMoreMoney();
            return false;
        }
        if (brush == BrushType.BrushSuspension && length < ShortestSuspension) return false;
        // A suspension has no count in the level, so it passes here as unlimited.
        if (!IsResourceLimited(brush) || AmountLeftForResource(brush) > 0) return true;
        Hud.DisplayNoMorePieces(GetLocalizedStringForBrushType(brush));
        return false;
    }

    public bool AreWeOverBudget() => GetTotalBudgetAvailable() > 0 && GetTotalBudgetAvailable() < CalculateTotalSpentMoney();

    public bool AreWeOverResourced() => Enum.GetValues<BrushType>().Any(brush => AmountLeftForResource(brush) < 0);

    public bool IsUnlimitedMaterialsEnabled() => unlimitedMaterials;

    /// <summary>
    /// A missing or negative count fails the pattern, so it sets no limit, just as 99 does.
    /// </summary>
    public bool IsResourceLimited(BrushType brush) => !unlimitedMaterials && LevelCountFor(brush) is >= 0 and not UnlimitedCount;

    public bool IsResourceAvailable(BrushType brush) => unlimitedMaterials || (!creatorModeActive && LevelCountFor(brush) > 0);

    /// <summary>
    /// Goes below zero when more is built than the level allows, which is what AreWeOverResourced
    /// looks for: 5 allowed and 7 used gives -2.
    /// </summary>
    public int AmountLeftForResource(BrushType brush) =>
        unlimitedMaterials ? UnlimitedCount
        : LevelCountFor(brush) is not { } count ? 0
        : IsResourceLimited(brush) ? count - AmountUsedForResource(brush) : UnlimitedCount;

    public int AmountBudgetedForResource(BrushType brush) => LevelCountFor(brush) ?? 0;

    /// <summary>
    /// Wood and steel share one list, so they are told apart by type. An arc's segments count as
    /// none, since they come with the arc.
    /// </summary>
    public int AmountUsedForResource(BrushType brush) => levelParameters == null ? 0 : brush switch
    {
        BrushType.BrushSegment => GetNumSegments(),
        BrushType.BrushSegmentStrong => GetNumSegmentsStrong(),
        BrushType.BrushSuspensionSegment => 0,
        _ => ListFor(brush)?.Count ?? 0,
    };

    public int GetNumSegments() => _segments.Count(go => ElementOf(go).objectType == BaseGamePiece.ObjectType.Segment);

    public int GetNumSegmentsStrong() => _segments.Count(go => ElementOf(go).objectType == BaseGamePiece.ObjectType.SegmentStrong);

    public void UpdateResourceLimitUI()
    {
        for (var brush = BrushType.BrushRoad; brush < BrushType.BrushCount; brush++)
        {
            if (IsResourceLimited(brush)) Hud.ShowResourceLimit(brush, AmountUsedForResource(brush), AmountBudgetedForResource(brush));
            else Hud.HideResourceLimit(brush);
        }
    }

    public IEnumerator<Wait> UpdateBudgetAfterEndOfFrame()
    {
        yield return Wait.EndOfFrame;
        RefreshSpending();
    }

    public string GetLocalizedStringForBrushType(BrushType brush) => brush switch
    {
        BrushType.BrushRoad => Terms.Get("Road"),
        BrushType.BrushSegment => Terms.Get("Wood"),
        BrushType.BrushSegmentStrong => Terms.Get("Steel"),
        BrushType.BrushPiston => Terms.Get("Hydraulic"),
        BrushType.BrushRope => Terms.Get("Rope"),
        BrushType.BrushCableStrong => Terms.Get("Cable"),
        _ => "",
    };

    /// <summary>The total length of material in the bridge.</summary>
    public float GetFootprintForBridge() => GetAllConnectingObjectsForFootprint().Sum(go => go.Require<BaseConnectingPiece>().startingDistance);

    /// <summary>
    /// The arcs themselves are left out because their segments are measured instead; for money it
    /// is the other way round.
    /// </summary>
    public List<SceneObject> GetAllConnectingObjectsForFootprint() =>
        [.. _segments, .. _roads, .. _pistons, .. _ropes, .. _suspensionSegments, .. _cablesStrong];

    /// <summary>
    /// A budget of 0 means no limit. The allowance is a percentage on top: 10000 with an allowance
    /// of 10 admits 11000 and refuses 11001. The long keeps the product from overflowing.
    /// </summary>
    bool ExceedsSpendingLimit(int spending) =>
        budgetAvailable != 0 && spending > budgetAvailable + (long)budgetAvailable * Static.overBudgetAllowance / 100;

    /// <summary>Null for a brush that has no material, and before the level is known.</summary>
    int? LevelCountFor(BrushType brush) => brush switch
    {
        BrushType.BrushRoad => levelParameters?.numRoads,
        BrushType.BrushSegment => levelParameters?.numSegments,
        BrushType.BrushSegmentStrong => levelParameters?.numSegmentsStrong,
        BrushType.BrushPiston => levelParameters?.numPistons,
        BrushType.BrushRope => levelParameters?.numRopes,
        BrushType.BrushCableStrong => levelParameters?.numCablesStrong,
        _ => null,
    };

    void RefreshSpending()
    {
        budgetSpent = CalculateTotalSpentMoney();
        UpdateBudgetUI();
        UpdateResourceLimitUI();
    }

    /// <summary>Once a frame, however many pieces it adds.</summary>
    void RefreshSpendingAfterFrame()
    {
        // A routine still running will count the new piece too, as it reads the lists only at the
        // end of the frame.
        if (spendingRefresh is not { IsRunning: true }) spendingRefresh = StartRoutine(UpdateBudgetAfterEndOfFrame());
    }

    Routine? spendingRefresh;
}
