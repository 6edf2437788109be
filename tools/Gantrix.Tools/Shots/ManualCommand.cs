/*
 * Poses the game for a set of named pictures and writes each as a PNG into the Manual folder of
 * the assets, over any file of that name. Run picks entries from the Pictures table, gives each a
 * fresh host on a shared offscreen platform, lets the entry's pose set the scene, and captures the
 * screen as soon as the pose returns. Whatever should be seen must therefore have been drawn by
 * the end of the pose.
 */
using Gantrix.Desktop.Windowing;
using Gantrix.Game.Content;
using static Gantrix.Tools.Authoring.Lines;
using static Gantrix.Tools.Shots.Stage;

namespace Gantrix.Tools.Shots;

/// <summary>Takes the manual's pictures in the real game. They hold no words, so every language shares them.</summary>
static class ManualCommand
{
    /// <summary>Two and a half times the size at which the page shows them, for large screens.</summary>
    const int Width = 720, Height = 405;

    /// <summary>
    /// The name serves both as the argument that selects a picture and as its file name, so
    /// renaming an entry leaves the old file behind. A pose runs when its picture is taken, not
    /// when the table is built.
    /// </summary>
    static readonly (string Name, Action<ScriptedHost> Pose)[] Pictures =
    [
        ("job", host => First(host).Framed(4, 0.4f, 5.5f)),
        ("drawing", host => First(host).Built(b => b.Wood((0, 0), (1, 1.5), b.Deck()[1])).Framed(2.4f, 0.6f, 2.3f)
            .Then(host => host.Click("WoodTool").MoveTo(OnScreen(2, 0)).ButtonDown().Frames().MoveTo(OnScreen(3, 1.5f)))),
        ("testing", host => First(host).Solved().RunTo(3.5f).Framed(4, 0.5f, 4.2f)),
        ("truss", host => First(host).Solved().Framed(4, 0.6f, 2.8f)),

        ("road", host => new Stage(host, "Alpine_14").Solved().RunTo(7).Framed(5.5f, 1.9f, 2.8f)),
        ("wood", host => new Stage(host, "Easy_002").Solved().Run(0.6).Framed(3.4f, 0.3f, 2.3f)),
        ("steel", host => new Stage(host, "Easy_006").Solved().Run(0.6).Framed(3, 1, 3.2f)),
        ("rope", host => new Stage(host, "Easy_010").Solved().Run(0.6).Framed(2, 1.8f, 3.4f)),
        ("cable", host => new Stage(host, "Snow_14").Solved().Run(0.6).Framed(6, 3, 5)),
        ("hydraulic", host => new Stage(host, "Medium_004").Solved().Run(0.8).Framed(0.5f, 1, 2.5f)),

        ("squares", host => First(host).Built(Ladder).Run(0.8).Framed(4, 0.2f, 3.4f)),
        ("push-pull", host => new Stage(host, "Exp_002").Solved().Framed(Middle, 0, 4.6f)),
        ("ground", host => new Stage(host, "Alpine_14").Solved().Framed(Middle, -0.8f, 5.4f)),
        ("stress", host => First(host).Solved().Overloaded(2.2f).ShowingStress().RunTo(3.6f).Framed(4, 0.6f, 3.2f)),

        ("move", host => First(host).Solved().Framed(3.4f, 0.7f, 2.3f)
            .Then(host => host.Click("MoveTool").MoveTo(OnScreen(3, 1.5f)).ButtonDown().Frames()
                .MoveTo(OnScreen(3, 1.2f)).Frames().MoveTo(OnScreen(3, 1)))),
        ("paste", host => First(host).Built(b => b.Truss(b.Road((0, 0), (4, 0)), 1.5)).Framed(4, 0.9f, 3)
            .Then(host => host.Drag(OnScreen(-0.6f, 2.2f), OnScreen(4.6f, -0.6f), MouseButton.Right).Press(Key.C).Frames(2)
                .Drag(OnScreen(3, 1), OnScreen(6, 1.5f)))),
        ("tracer", host => First(host).Framed(4, -0.3f, 3).Then(host => host.Click("TracerTool").Drag(OnScreen(0, 0), OnScreen(8, 0)))),

        ("making-way", host => new Stage(host, "Medium_004").Solved()
            .RunUntil(() => NodeEventManager.Instance.HasGroupCompleted(1), 2.6).Framed(Middle, 1.6f, 5.6f)),
        ("piston", host => new Stage(host, "Medium_004").Solved().Framed(0, 0.9f, 2.2f)),
        ("split", host => new Stage(host, "Medium_004").Solved().Framed(Middle, 0.5f, 1.7f)
            .Then(_ => WorldBehaviourScript.Instance.UpdateVisibilityOfSplitJointChoosers(false))),
        ("controller", host => ShotList.PhaseChooser(host).Click("HydraulicsGraph/Group1/Event").Seconds(0.5)),

        ("win", host => First(host).Solved().RunUntil(() => host.IsShowing("NextLevel"), 0.8).Framed(4, 1.2f, 6.4f)),
        ("checkpoint", host => new Stage(host, "Easy_005").Solved().Framed(Middle, 0, 5)),
        ("sandbox", Sandbox),
    ];

    /// <summary>
    /// Read anew at each use. In a pose, the Stage to the left of the call is made before this
    /// argument is worked out, so the width belongs to that picture's level.
    /// </summary>
    static float Middle => WorldBehaviourScript.Instance.GetLayoutWidth() / 2;

    public static int Run(string[] args)
    {
        // One unknown name stops the run before any picture is written.
        if (args.Except(Pictures.Select(picture => picture.Name)).Any())
        {
            Console.Error.WriteLine("The pictures are: " + string.Join(' ', Pictures.Select(picture => picture.Name)));
            return 2;
        }

        using var platform = new OffscreenPlatform { ScreenSize = (1280, 720) };
        // Pictures are taken in the table's order, whatever the order of the arguments, and a name
        // given twice is still taken once.
        foreach (var (name, pose) in Pictures.Where(picture => args.Length == 0 || args.Contains(picture.Name)))
        {
            // Disposed at the end of each turn of the loop, so one picture's game is gone before
            // the next is installed.
            using var host = new ScriptedHost(platform, assetFolder: Repository.Assets);
            GantrixGame.Install();
            pose(host.Frames());
            var path = Path.Combine(Repository.Assets, "Manual", name + ".png");
            // Both 1280 by 720 and 720 by 405 are 16:9, so the picture shrinks to 0.5625 of its
            // size without distortion. A change to one size has to keep that ratio.
            File.WriteAllBytes(path, RenderTexture.CaptureScreen(withWidgets: false).Resized(Width, Height).EncodePng());
            Console.WriteLine(path);
        }
        return 0;
    }

    static Stage First(ScriptedHost host) => new(host, LevelManager.FirstCampaignLevel);

    static void Sandbox(ScriptedHost host)
    {
        ShotList.Furnished(host).Seconds(1);
        WorldBehaviourScript.Instance.PerformCameraMovement(new(11, 3, -30), Vector3.Zero, 10, 0);
        // Run captures right after the pose, so a frame is played here after the camera call.
        host.Frames();
    }

    /// <summary>A truss without its diagonals.</summary>
    static void Ladder(Authoring.BridgePlan bridge)
    {
        var deck = bridge.Deck();
        // The upper chord is built first, because the joints it returns are the tops of the posts.
        // Zip pairs them with the deck by position: a foot at (2, 0) gets a post to (2, 1.5).
        foreach (var (foot, top) in deck.Zip(bridge.Wood(Shifted(deck, 0, 1.5)))) bridge.Wood(foot, top);
    }
}
