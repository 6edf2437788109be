/*
 * Holds the settings of one level and turns them into the drawing tools that the player is
 * offered. Setup starts from an empty toolset, offers the materials, adds the editing tools
 * outside tutorials and passes the budget to the world controller. UpdateEnabledTools offers the
 * materials again on top of what is there. Both work through the UIManager and
 * WorldBehaviourScript instances, which must exist by then.
 */
using System.Globalization;
using static Gantrix.Game.World.WorldBehaviourScript;

namespace Gantrix.Game.Levels;

/// <summary>One level's settings: camera limits, budget, material limits, and what kind of level it is.</summary>
public sealed class LevelParametersScript : Component
{
    static readonly PerGame<bool> manualSetup = new(() => false);

    /// <summary>
    /// Two opposite corners, with Y growing upwards: the defaults reach from -24 to 24 in both
    /// directions, so TopBound is 24 and BottomBound is -24.
    /// </summary>
    public Vector2 topLeft = new(-24, 24), bottomRight = new(24, -24);
    public float minZoom = 2, maxZoom = 20;
    public Vector3 cameraPlayPosition = new(20, -20, -15), cameraPlayRotation = new(20, -20, 0);
    public float cameraPlaySize = 20;
    public string? levelDescription, vehiclesDescription;

    /// <summary>0 is no limit.</summary>
    public int budgetAvailable = 100000;

    /// <summary><see cref="LevelConfig.NoLimit"/> or a negative number is no limit.</summary>
    public int numRoads, numSegments, numSegmentsStrong, numPistons, numRopes, numCablesStrong;

    public bool isTutorial, isIntro, isSandbox, hydraulicControllerEnabled;
    public Template? gradientColorPrefab;
    public Vector3 editModeCamera;
    public float editModeCameraSize;

    /// <summary>The view of an intro level; the zero vector leaves it to the world controller.</summary>
    public Vector3 playModeCamera;
    public float playModeCameraSize;
    public OpeningView? openingView;
    public bool addAll;

    /// <summary>Has the world controller take a run's view from the three "cameraPlay" values instead of computing it.</summary>
    public static bool isManualSetup { get => manualSetup.Value; set => manualSetup.Value = value; }

    public float LeftBound => topLeft.X;
    public float RightBound => bottomRight.X;
    public float BottomBound => bottomRight.Y;
    public float TopBound => topLeft.Y;

    public void Setup()
    {
        // Comes first because the calls below only add tools; without it, those of an earlier
        // setup would remain.
        UIManager.Instance.ResetDrawingTools();
        OfferMaterials(withSuspension: false);
        if (!isTutorial)
        {
            UIManager.Instance.AddDrawingTool(BrushType.BrushMove);
            UIManager.Instance.AddDrawingTool(BrushType.BrushDelete);
        }
        WorldBehaviourScript.Instance.SetBudgetAvailable(budgetAvailable);
    }

    /// <summary>
    /// Adds tools without a reset, so a tool already offered is not withdrawn here.
    /// </summary>
    public void UpdateEnabledTools() => OfferMaterials(withSuspension: true);

    public string? GetDescriptionTitle() => levelDescription;

    public string? GetDescriptionVehicles() => vehiclesDescription;

    /// <summary>
    /// A budget of 100000 reads "$100,000". The invariant culture keeps the comma whatever the
    /// system's language.
    /// </summary>
    public string GetDescriptionBudget() =>
        budgetAvailable == 0 ? Terms.Get("Unlimited") : "$" + budgetAvailable.ToString("n0", CultureInfo.InvariantCulture);

    /// <summary>
    /// Lists the materials whose limit is above 0, in the order of the array; roads are not named.
    /// Limits of 10 segments and 4 ropes give the terms for "Wood" and "Rope".
    /// </summary>
    public string GetDescriptionMaterials()
    {
        (int Limit, string Term)[] materials =
            [(numSegments, "Wood"), (numSegmentsStrong, "Steel"), (numPistons, "Hydraulic"), (numRopes, "Rope"), (numCablesStrong, "Cable")];
        return string.Join(", ", materials.Where(material => material.Limit > 0).Select(material => Terms.Get(material.Term)));
    }

    public bool IsColorBlack(Color colour) => colour is { R: 0, G: 0, B: 0 };

    void OfferMaterials(bool withSuspension)
    {
        // Read anew on each call and before the first Offer, which depends on it.
        addAll = WorldBehaviourScript.Instance.unlimitedMaterials;
        Offer(BrushType.BrushRoad, numRoads);
        Offer(BrushType.BrushSegment, numSegments);
        Offer(BrushType.BrushSegmentStrong, numSegmentsStrong);
        Offer(BrushType.BrushPiston, numPistons);
        Offer(BrushType.BrushRope, numRopes);
        // A limit of 0 does not pass Offer by itself, so suspension appears only when materials
        // are unlimited.
        if (withSuspension) Offer(BrushType.BrushSuspension, 0);
        Offer(BrushType.BrushCableStrong, numCablesStrong);
    }

    void Offer(BrushType brush, int limit)
    {
        if (addAll || limit > 0) UIManager.Instance.AddDrawingTool(brush);
    }
}
