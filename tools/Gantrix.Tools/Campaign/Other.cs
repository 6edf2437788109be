using Gantrix.Tools.Authoring;
using static Gantrix.Game.Foundation.Static.AirplaneType;
using static Gantrix.Game.Foundation.Static.ShipType;
using static Gantrix.Game.Foundation.Static.VehicleType;
using static Gantrix.Game.Levels.Progress.UnlockablesManager;
using static Gantrix.Tools.Authoring.LevelPlan;
using static Gantrix.Tools.Authoring.Lines;
using static Gantrix.Tools.Authoring.Stuff;

namespace Gantrix.Tools.Campaign;

static class Other
{
    /// <summary>Plays behind the main menu, for ever: its traffic comes out of one tunnel and goes into the other.</summary>
    public static void Intro_001(LevelPlan l, BridgePlan b)
    {
        l.Banks(16, looks: (99, 99)).Island(2, 2).Island(12, 2);
    }
}
