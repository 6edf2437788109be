/*
 * Marks titles as met by the player and gathers what the panel for a new one displays. Unlock does
 * the recording through UnlockablesManager, either on the PerformUnlockables broadcast or when
 * PerformUnlock is called directly. The subclasses add the showing: each maps unlockableTitle to
 * its own data or UI call, and a title of another kind yields a fallback or does nothing. Showing
 * records nothing, so a caller shows first and calls PerformUnlock afterwards.
 */
using static Gantrix.Game.Levels.Progress.UnlockablesManager;
using static Gantrix.Game.World.WorldBehaviourScript;

namespace Gantrix.Game.Levels.Progress;

/// <summary>Records that the player has met something, when its level has loaded or when a tutorial step says so.</summary>
public class Unlock : Component
{
    public UnlockableTitle unlockableTitle;
    /// <summary>
    /// Read once, in OnCreate, so it has to be set before then. UnlockReveal.Draft passes false,
    /// because the broadcast would otherwise record the title before its panel was shown, and IsNew
    /// would already be false.
    /// </summary>
    public bool listenForBroadcast = true;

    public bool IsNew => !UnlockablesManager.Instance.IsUnlocked(unlockableTitle);

    public virtual void PerformUnlock() => UnlockablesManager.Instance.SetUnlocked(unlockableTitle);

    protected override void OnCreate()
    {
        if (listenForBroadcast) Messenger.AddListener(StaticStrings.PerformUnlockables, PerformUnlock);
    }

    protected override void OnDestroy() => Messenger.RemoveListener(StaticStrings.PerformUnlockables, PerformUnlock);
}

public sealed class UnlockFeature : Unlock
{
    /// <summary>
    /// Makes no IsNew check of its own; UnlockReveal.Reveal does that before calling. Titles
    /// without a case, such as Sandbox and TutorialFinished, show nothing here.
    /// </summary>
    public void ShowFeature()
    {
        switch (unlockableTitle)
        {
            case UnlockableTitle.Ramp:
                DesktopUIManager.Instance.ToggleJumpLevelPanel();
                SFXManager.Instance.PlayAttentionSound();
                break;
            case UnlockableTitle.ShowStress:
                DesktopUIManager.Instance.UnlockShowStress();
                break;
            case UnlockableTitle.ToggleGrid:
                DesktopUIManager.Instance.UnlockToggleGrid();
                break;
        }
    }
}

public sealed class UnlockMaterial : Unlock
{
    // The titles are stored names, and misleading ones: the player knows "Iron" as wood and "Cable" as rope.
    DataSheet? Facts => unlockableTitle switch
    {
        UnlockableTitle.Road => new("Road", "RoadTooltip", 2, 180, BrushType.BrushRoad),
        UnlockableTitle.Iron => new("Wood", "WoodTooltip", 2, 180, BrushType.BrushSegment),
        UnlockableTitle.Steel => new("Steel", "SteelTooltip", 4, 460, BrushType.BrushSegmentStrong),
        UnlockableTitle.Hydraulic => new("Hydraulic", "HydraulicTooltip", 4, 460, BrushType.BrushPiston),
        UnlockableTitle.Cable => new("Rope", "RopeTooltip", null, 170, BrushType.BrushRope),
        UnlockableTitle.Suspension => new("Suspension", "RopeTooltip", null, 170, BrushType.BrushSuspension),
        UnlockableTitle.CableStrong => new("Cable", "CableTooltip", null, 420, BrushType.BrushCableStrong),
        _ => null,
    };

    public void ShowNewMaterialPanel()
    {
        // After PerformUnlock this returns without sound or panel, so recording first would hide
        // the material for good.
        if (!IsNew) return;
        SFXManager.Instance.PlayAttentionSound();
        DesktopUIManager.Instance.ShowNewMaterialPanel(
            GetMaterialName(), GetMaterialIcon(), GetMaterialDescription(), GetMaterialStrenght(), GetMaterialLength(), "$" + GetMaterialCost());
    }

    public string GetMaterialName() => Facts is { } facts ? Terms.Get(facts.NameTerm) : unlockableTitle.ToString();

    public string GetMaterialDescription() => Facts is { } facts ? Terms.Get(facts.DescriptionTerm) : unlockableTitle.ToString();

    public Texture? GetMaterialIcon() => null;

    public string GetMaterialStrenght() => Facts is { } facts ? Terms.Format("StrengthInNewtons", facts.Newtons) : "";

    /// <summary>
    /// Road has Metres 2 and gets the LengthInMetres text with 2; Cable has a data sheet but null
    /// Metres and gets Unlimited; Car has no data sheet and gets an empty text.
    /// </summary>
    public string GetMaterialLength() => Facts switch
    {
        null => "",
        { Metres: { } metres } => Terms.Format("LengthInMetres", metres),
        _ => Terms.Get("Unlimited"),
    };

    public int GetMaterialCost() => Facts is { } facts ? GetCostFor(facts.Brush, 1) : 0;

    /// <summary>
    /// Null Metres means no length limit. Metres and Newtons feed only the panel's texts, while the
    /// cost is looked up by Brush.
    /// </summary>
    sealed record DataSheet(string NameTerm, string DescriptionTerm, int? Metres, int Newtons, BrushType Brush);
}

public sealed class UnlockNewVehicle : Unlock
{
    Static.VehicleType? Vehicle => unlockableTitle switch
    {
        UnlockableTitle.Car => Static.VehicleType.Car,
        UnlockableTitle.StationWagon => Static.VehicleType.StationWagon,
        UnlockableTitle.Van => Static.VehicleType.Van,
        UnlockableTitle.Schoolbus => Static.VehicleType.SchoolBus,
        UnlockableTitle.MonsterTruck => Static.VehicleType.MonsterTruck,
        UnlockableTitle.DumpTruck => Static.VehicleType.DumpTruck,
        _ => null,
    };

    public void ShowNewVehiclePanel()
    {
        if (!IsNew) return;
        SFXManager.Instance.PlayAttentionSound();
        DesktopUIManager.Instance.ShowNewVehiclePanel(GetVehicleName(), GetVehiclePrefab(), GetVehicleDescription());
    }

    public string GetVehicleName() => Vehicle is { } type ? Utilities.GetVehicleDisplayStringForVehicleType(type) : unlockableTitle.ToString();

    /// <summary>
    /// The term is built from the title's enum name, so Schoolbus looks up SchoolbusIntroduction
    /// although the vehicle type is spelled SchoolBus. Renaming a title changes the term too.
    /// </summary>
    public string GetVehicleDescription() => Vehicle != null ? Terms.Get(unlockableTitle + "Introduction") : unlockableTitle.ToString();

    public Template? GetVehiclePrefab() => Vehicle is { } type ? Utilities.GetVehiclePrefabForVehicleType(type) : null;
}
