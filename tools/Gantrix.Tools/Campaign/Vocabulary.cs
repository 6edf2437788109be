// The words that levels are written in, so that a level reads l.Drive(Van) and b.Fan(Rope, ...).
global using Gantrix.Tools.Authoring;
global using static Gantrix.Game.Foundation.Static.AirplaneType;
global using static Gantrix.Game.Foundation.Static.ShipType;
global using static Gantrix.Game.Foundation.Static.VehicleType;
global using static Gantrix.Tools.Authoring.LevelPlan;
global using static Gantrix.Tools.Authoring.Lines;
global using static Gantrix.Tools.Authoring.Stuff;
global using UnlockableTitle = Gantrix.Game.Levels.Progress.UnlockablesManager.UnlockableTitle;
