using static Gantrix.Game.Levels.Progress.UnlockablesManager;
using static Gantrix.Game.World.WorldBehaviourScript;

namespace Gantrix.Game.Levels.Progress;

/// <summary>Records that the player has met something, when its level has loaded or when a tutorial step says so.</summary>
public class Unlock : Component
{
    public UnlockableTitle unlockableTitle;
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
    (string Length, string Strength, BrushType? Brush) Facts => unlockableTitle switch
    {
        UnlockableTitle.Road => ("2 Metres", "180 Newton", BrushType.BrushRoad),
        UnlockableTitle.Iron => ("2 Metres", "180 Newton", BrushType.BrushSegment),
        UnlockableTitle.Steel => ("4 Metres", "460 Newton", BrushType.BrushSegmentStrong),
        UnlockableTitle.Hydraulic => ("4 Metres", "460 Newton", BrushType.BrushPiston),
        UnlockableTitle.Cable => ("Unlimited", "170 Newton", BrushType.BrushRope),
        UnlockableTitle.Suspension => ("Unlimited", "170 Newton", BrushType.BrushSuspension),
        UnlockableTitle.CableStrong => ("Unlimited", "420 Newton", BrushType.BrushCableStrong),
        _ => ("", "", null),
    };

    public void ShowNewMaterialPanel()
    {
        if (!IsNew) return;
        SFXManager.Instance.PlayAttentionSound();
        DesktopUIManager.Instance.ShowNewMaterialPanel(
            GetMaterialName(), GetMaterialIcon(), GetMaterialDescription(), GetMaterialStrenght(), GetMaterialLength(), "$" + GetMaterialCost());
    }

    public string GetMaterialName() => unlockableTitle.ToString();

    public string GetMaterialDescription() => unlockableTitle.ToString();

    public Texture? GetMaterialIcon() => null;

    public string GetMaterialStrenght() => Facts.Strength;

    public string GetMaterialLength() => Facts.Length;

    public int GetMaterialCost() => Facts.Brush is { } brush ? WorldBehaviourScript.GetCostFor(brush, 1) : 0;
}

public sealed class UnlockNewVehicle : Unlock
{
    public void ShowNewVehiclePanel()
    {
        if (!IsNew) return;
        SFXManager.Instance.PlayAttentionSound();
        DesktopUIManager.Instance.ShowNewVehiclePanel(GetVehicleName(), GetVehiclePrefab(), GetVehicleDescription());
    }

    public string GetVehicleName() => unlockableTitle.ToString();

    public string GetVehicleDescription() => unlockableTitle.ToString();

    public Template? GetVehiclePrefab() => unlockableTitle switch
    {
        UnlockableTitle.Car => PrefabManager.Instance.vehicleCar,
        UnlockableTitle.StationWagon => PrefabManager.Instance.vehicleStationWagon,
        UnlockableTitle.Van => PrefabManager.Instance.vehicleVan,
        UnlockableTitle.Schoolbus => PrefabManager.Instance.vehicleSchoolbus,
        UnlockableTitle.MonsterTruck => PrefabManager.Instance.vehicleMonsterTruck,
        UnlockableTitle.DumpTruck => PrefabManager.Instance.vehicleDumpTruck,
        _ => null,
    };
}
