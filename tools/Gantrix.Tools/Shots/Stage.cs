using System.Text;
using Gantrix.Tools.LevelCheck;

namespace Gantrix.Tools.Shots;

/// <summary>An open level that is posed for a picture: built, run to the right moment and framed.</summary>
sealed class Stage
{
    readonly ScriptedHost host;

    public Stage(ScriptedHost host, string level)
    {
        this.host = host;
        // Every frame is drawn, so few and long ones are much the quickest.
        host.FramesPerSecond = 10;
        ShotList.SkipNotices();
        Trial.Open(host, level);
    }

    static WorldBehaviourScript World => Trial.World;

    public static Vector2 OnScreen(float x, float y) => Camera.Main.WorldToScreenPoint(new(x, y, 0)).XY();

    public Stage Solved() => Then(_ => World.GUILoadSolution());

    public Stage Built(Action<BridgePlan> build)
    {
        var bridge = new BridgePlan(new LevelPlan(LevelManager.LevelCategory.Alpine).Banks(World.GetLayoutWidth()));
        build(bridge);
        return Then(_ => World.GUILoadFromSaveFileString(Convert.ToBase64String(Encoding.UTF8.GetBytes(bridge.Write([])))));
    }

    public Stage Overloaded(float factor)
    {
        foreach (var vehicle in SceneObject.FindAllInScene<EventVehicleScript>()) vehicle.massMultiplier *= factor;
        return this;
    }

    public Stage Then(Action<ScriptedHost> act)
    {
        act(host);
        host.Frames(3);
        return this;
    }

    public Stage ShowingStress() => Then(host => host.Press(Key.T));

    public Stage Run(double seconds) => RunUntil(() => true, seconds);

    /// <summary>Until a vehicle under way is this far along the level.</summary>
    public Stage RunTo(float x) => RunUntil(() =>
        SceneObject.FindAllInScene<VehicleBaseBehaviourScript>()
            .Exists(vehicle => !vehicle.IsIdle() && Math.Abs(vehicle._vehicleChassis.Position.X - x) < 0.5f));

    public Stage RunUntil(Func<bool> moment, double andThen = 0)
    {
        if (!World.simulating) host.Press(Key.Space);
        host.Until(moment, RunWatcher.TimeLimit).Seconds(andThen);
        return this;
    }

    /// <summary>Centres the view on a point of the bridge's plane, from the angle that it has.</summary>
    public Stage Framed(float x, float y, float size)
    {
        var camera = Camera.Main.Owner;
        World.PerformCameraMovement(new Vector3(x, y, 0) + camera.Forward * (camera.Position.Z / camera.Forward.Z), camera.EulerAngles, size, 0);
        host.Frames();
        return this;
    }
}
