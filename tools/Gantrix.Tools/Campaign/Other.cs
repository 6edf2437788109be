namespace Gantrix.Tools.Campaign;

static class Other
{
    /// <summary>Plays behind the main menu, for ever: its traffic comes out of one tunnel and goes into the other.</summary>
    public static void Intro_001(LevelPlan l, BridgePlan b)
    {
        l.Banks(16, left: 1, right: 1, looks: (99, 99)).CliffAnchors().Anchors((-2, 1), (-6, 1), (18, 1), (22, 1)).Budget(0);
        l.Scene.isIntro = true;
        // A little higher than the usual view, which leaves sky for the logo.
        (l.Scene.playModeCamera, l.Scene.playModeCameraSize) = (new(13.4f, 10.6f, -15), 9.8f);
        l.Drive(StationWagon, from: (-10.5, 1), to: (25.5, 1));
        l.Sail(Houseboat);

        var deck = b.Deck();
        b.Truss(deck, 1.25, chord: Steel);
        var tip = b.Tower((-2, 1), (0, 1), (-1, 7.5));
        b.Cable((-6, 1), tip);
        b.Mirror();
        b.Suspend(deck, tip, (17, 7.5), 4);
    }

    /// <summary>For filming: a bus from tunnel to tunnel over a deep arch.</summary>
    public static void TrailerTunnelLevel(LevelPlan l, BridgePlan b)
    {
        l.Banks(20, left: 3, right: 3, looks: (99, 99)).CliffAnchors(4);
        l.Drive(SchoolBus, from: (-10, 3), to: (29, 3));

        b.Arch(b.Deck(), (0, -1), (20, -1), 3, web: Steel);
    }

    /// <summary>Empty until a streamer's level is loaded into it.</summary>
    public static void dirozuzeda(LevelPlan l, BridgePlan b) => l.Budget(0);
}
