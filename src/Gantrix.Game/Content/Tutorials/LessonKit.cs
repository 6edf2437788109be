using static Gantrix.Game.World.WorldBehaviourScript;
using Point = (float X, float Y);

namespace Gantrix.Game.Content.Tutorials;

/// <summary>
/// The words that lessons are written in. Every step sets all the locks afresh and opens only what its sentence asks for,
/// so the bridge is always in a state that the script knows.
/// </summary>
static class LessonKit
{
    static readonly BrushType[] Brushes =
    [
        .. DesktopUIManager.Materials.Select(material => material.Brush), BrushType.BrushLineTracer,
        BrushType.BrushSelect, BrushType.BrushMove,
    ];

    static readonly Color Ink = Color.Hex(0x1F3550);

    static readonly PerGame<Texture> ring = new(() =>
        new VectorIcon(32, 32).Ring(16, 16, 12.5f, 6, Ink).Ring(16, 16, 12.5f, 3.5f, Theme.Primary).ToTexture(96));

    static readonly PerGame<Texture> hand = new(() =>
    {
        const string Outline = "M10 17V4.5a2.2 2.2 0 0 1 4.4 0V12l9.2 1.8a3 3 0 0 1 2.4 3.3L24.6 28H12.4L4.6 19.4a2.1 2.1 0 0 1 2.8-3.1L10 18.4z";
        return new VectorIcon(32, 32).Stroke(Outline, 3, Ink).Fill(Outline, Color.White).ToTexture(96);
    });

    /// <summary>A sentence that a click dismisses.</summary>
    public static SceneObject Tell(string term) =>
        Step(term, new() { disableDrawing = true, disableSimulation = true }, open: null, swallow: true).NoBuilding();

    public static SceneObject Pick(string term, BrushType brush) =>
        Step(term, new() { disableDrawing = true, disableSimulation = true }, brush).NoBuilding()
            .And(new TutorialEventWaitForBrushSelection { brushType = brush });

    /// <summary>Asks for these pieces, in any order and either way round.</summary>
    public static SceneObject Draw(string term, BrushType brush, List<Vector4> pieces) =>
        Step(term, new() { disableSimulation = true }, brush).And(new TutorialEventRestrictAnchorPositions
        {
            allowedConnections = pieces, restrictType = true, brushTypeRestriction = brush,
            pieceType = brush switch
            {
                BrushType.BrushRoad => BaseGamePiece.ObjectType.Road,
                BrushType.BrushSegment => BaseGamePiece.ObjectType.Segment,
                BrushType.BrushSegmentStrong => BaseGamePiece.ObjectType.SegmentStrong,
                _ => BaseGamePiece.ObjectType.Piston,
            },
        });

    /// <summary>Asks for a selection box between two corners.</summary>
    public static SceneObject Box(string term, Point from, Point to, TutorialEventWaitForSelection.Context context) =>
        Step(term, new() { disableSelect = false, disableDrawing = true, disableSimulation = true })
            .Outline(Chain(from, (to.X, from.Y), to, (from.X, to.Y), from)).Hand(from, to)
            .And(new TutorialEventWaitForSelection { context = context });

    /// <summary>A step for one button, during which the world takes no input.</summary>
    public static SceneObject Press(string term, TutorialEvent wait) =>
        Step(term, new() { disableInteraction = true, disableDrawing = true, disableSimulation = true }).And(wait);

    /// <summary>A step for the pointer in the world, with nothing to draw.</summary>
    public static SceneObject Handle(string term) => Step(term, new() { disableDrawing = true, disableSimulation = true });

    public static SceneObject Run(string term) =>
        Step(term, new() { disableDrawing = true }).NoBuilding().And(new TutorialEventPulsateStart());

    /// <param name="open">The one button of the build bar that works. A tool in use stays locked: a click would put it away.</param>
    /// <param name="duringRun">The sentence stays up during a run, at the side, where the failure panel does not cover it.</param>
    public static SceneObject Step(string term, TutorialEventUIStates locks, BrushType? open = null,
        bool swallow = false, bool duringRun = false)
    {
        locks.disableInfoButton = true;
        var step = new SceneObject(term).And(locks)
            .And(new TutorialEventInfoBox
            {
                localizedKey = term, swallowTouches = swallow, hideDuringSimulation = !duringRun, otherSide = duringRun,
            });
        foreach (var brush in Brushes) step.And(new TutorialEventSetBrushState { brushType = brush, enabled = brush == open });
        return step;
    }

    public static SceneObject And(this SceneObject step, TutorialEvent behaviour) =>
        step.With(new SceneObject(behaviour.GetType().Name) { Tag = Tags.TutorialEvent }.With(behaviour));

    public static TutorialEvent Message(string name) => new TutorialEventBroadcastCallback { broadcastString = name };

    /// <summary>Also stops a stroke that is still held from the step before.</summary>
    public static SceneObject NoBuilding(this SceneObject step) => step.And(new TutorialEventForceCreationType());

    public static SceneObject Given(this SceneObject step, BrushType brush, List<Vector4> pieces) =>
        step.And(new TutorialEventBuild { brushType = brush, pieces = pieces });

    public static SceneObject View(this SceneObject step, Point centre, float size) =>
        step.And(new TutorialEventAnimateCamera { pos = new(centre.X, centre.Y), ortSize = size });

    /// <summary>Opens the panel about a material that the player has not met before.</summary>
    public static SceneObject Introducing(this SceneObject step, UnlockablesManager.UnlockableTitle title)
    {
        var material = new UnlockMaterial { unlockableTitle = title, listenForBroadcast = false };
        var holder = new SceneObject("Unlock" + title).With(material);
        return step.With(holder).And(new TutorialEventCall(material.ShowNewMaterialPanel))
            .And(new TutorialEventPerformUnlock { unlockableGameObject = holder });
    }

    public static SceneObject Outline(this SceneObject step, List<Vector4> lines) =>
        lines.Aggregate(step, (_, line) =>
            step.And(new TutorialEventLineBetweenPositions { start = new(line.X, line.Y, 0), end = new(line.Z, line.W, 0), width = 6 }));

    public static SceneObject Rings(this SceneObject step, params Point[] points)
    {
        var rings = new SceneObject("Rings") { Active = false }
            .With([.. points.Select(point => At("Ring", point).With(Sprite(ring.Value, 0.75f, 23)))]);
        return step.With(rings).And(new TutorialEventEnableObject { spriteObject = rings });
    }

    /// <summary>A hand that acts out a drag.</summary>
    public static SceneObject Hand(this SceneObject step, Point from, Point to) => step.Hand(from, to, out _);

    public static SceneObject Hand(this SceneObject step, Point from, Point to, out TutorialEventAnimateBetweenObjects drag)
    {
        var picture = Sprite(hand.Value, 56, 24);
        picture.Pivot = new(0.38f, 0.92f);
        drag = new()
        {
            animObjectPrefab = new SceneObject("Hand") { Active = false }.With(picture, new ConstantScreenSize()),
            fromObject = At("From", from),
            toObject = At("To", to),
        };
        return step.With(drag.animObjectPrefab, drag.fromObject, drag.toObject).And(drag);
    }

    /// <summary>Waits for a double click on a joint that an earlier step has built.</summary>
    public static SceneObject SplitAt(this SceneObject step, Point joint)
    {
        var wait = new TutorialEventWaitForAnchorToBeSplit();
        return step.Rings(joint).And(new TutorialEventCall(() =>
        {
            wait.anchor = WorldBehaviourScript.Instance.GetAnchorAtPoint(new(joint.X, joint.Y), 100);
            // As wide as the ring, and on a layer that nothing in the world meets.
            new SceneObject("SplitTarget") { Layer = GameLayers.UI }
                .With(new CircleCollider2D { Radius = 0.4f, IsTrigger = true }, new TutorialAnchorSplitComponent { tutorialEvent = wait })
                .Spawn(wait.anchor);
        })).And(wait);
    }

    /// <summary>A piece from each point to the next.</summary>
    public static List<Vector4> Chain(params Point[] points) => [.. points.Zip(points.Skip(1), (a, b) => new Vector4(a.X, a.Y, b.X, b.Y))];

    public static List<Vector4> Deck(int gap) => Chain([.. Enumerable.Range(0, gap / 2 + 1).Select(i => (2f * i, 0f))]);

    /// <summary>A triangle on each of the deck's first pieces, with a chord along the tips.</summary>
    public static List<Vector4> Truss(params Point[] tips) =>
        [.. tips.SelectMany((tip, i) => Chain((2 * i, 0), tip, (2 * i + 2, 0))), .. Chain(tips)];

    static SceneObject At(string name, Point point) => new(name) { LocalPosition = new(point.X, point.Y, -14) };

    static SpriteRenderer Sprite(Texture picture, float size, int order) =>
        new(picture) { Size = new(size), AlwaysOnTop = true, SortingOrder = order };
}
