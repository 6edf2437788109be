/*
 * Stages the event graph and its phase picker, in the creator and in a level. Tangled and
 * Lengthened extend the creator's sample layout, while Described and PhaseChooser open existing
 * levels.
 */
using Gantrix.Game.Creator;

namespace Gantrix.Tools.Shots;

static partial class ShotList
{
    static (string, Action<ScriptedHost>)[] GraphScreens =>
    [
        ("graph-picker", host => Furnished(host).Click("AddEvent").Frames(2).Hover("Vehicle5")),
        ("graph-new-event", host => Furnished(host).Click("AddEvent").Frames(2).Click("Vehicle5")),
        ("graph-wiring", host => Tangled(host).Click("EventMenu").MoveTo(host.PointOn("Group2/Output")).ButtonDown().Hover("Group5/Tab")),
        ("graph-tangled-run", host => Tangled(host).Click("PlayTest").Seconds(2).Press(Key.Space).Seconds(0.5).Press(Key.I)),
        ("graph-description", host => Described(host, "Alpine_10")),
        ("graph-long", host => Lengthened(host).Click("PlayTest").Seconds(2).Click("PhasesTool")),
        ("graph-phases", host => PhaseChooser(host).Click("HydraulicsGraph/Group1/Event")),
    ];

    /// <summary>With a group of two, a loop, and a checkpoint that starts a branch of its own.</summary>
    static ScriptedHost Tangled(ScriptedHost host)
    {
        // The checkpoint has to exist and have its trigger before the connections below are made.
        Editing(host, model => model.vehicleEvents[0]).Click("AddCheckpoint").Click("EditCheckpoint").Click("CheckpointTrigger").Click("CheckpointStop");
        var graph = host.Find<NodeEditorWindow>("EventWindow").nodeEditorCanvas;
        // The numbers are fixed, so a change to the events in Furnished can change what these two
        // calls join.
        graph.CreateNewConnection(4, 5);
        graph.CreateNewConnection(3, 1);
        // Dropping the phase on the tab of an existing group puts it into that group. Lengthened
        // drops its phases in the middle of the screen instead.
        host.Click("AddEvent").Frames(2).Click("PhasesTab").Frames(2).Drag(host.PointOn("Phase"), host.PointOn("Group2/Tab"), steps: 2).Click("EventPicker/Close");
        graph.AlignGroups();
        return host.Frames(2);
    }

    static ScriptedHost Lengthened(ScriptedHost host)
    {
        Furnished(host).Click("AddEvent").Frames(2).Click("PhasesTab").Frames(2);
        for (var i = 0; i < 9; i++) host.Drag(host.PointOn("Phase"), Screen.Size / 2, steps: 2);
        return host;
    }

    static ScriptedHost Described(ScriptedHost host, string level)
    {
        // Notices are switched off before the level loads, so that none covers it.
        SkipNotices();
        OpenLevel(host, level);
        return host;
    }

    /// <summary>
    /// Loads the solution before it selects the controller, so the graph is shown with a finished
    /// bridge.
    /// </summary>
    public static ScriptedHost PhaseChooser(ScriptedHost host)
    {
        Described(host, "Medium_004").Click("StartBuilding");
        WorldBehaviourScript.Instance.GUILoadSolution();
        host.Seconds(1);
        DesktopUIManager.Instance.SelectHydraulicsController();
        return host.Frames(2);
    }
}
