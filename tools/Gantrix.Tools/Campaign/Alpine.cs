using Gantrix.Tools.Authoring;
using static Gantrix.Game.Foundation.Static.AirplaneType;
using static Gantrix.Game.Foundation.Static.ShipType;
using static Gantrix.Game.Foundation.Static.VehicleType;
using static Gantrix.Game.Levels.Progress.UnlockablesManager;
using static Gantrix.Tools.Authoring.LevelPlan;
using static Gantrix.Tools.Authoring.Lines;
using static Gantrix.Tools.Authoring.Stuff;

namespace Gantrix.Tools.Campaign;

static class Alpine
{
    public static void Easy_001(LevelPlan l, BridgePlan b)
    {
        l.Title("8m First Crossing", "A road alone sags and snaps. What holds it up?").Banks(8, looks: (0, 1)).Budget(7000);
        l.Drive(StationWagon);

        b.Truss(b.Deck(), 1.5);
    }
}
