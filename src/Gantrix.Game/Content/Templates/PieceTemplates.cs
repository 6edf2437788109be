/*
 * Registers the templates of all bridge parts: anchors, roads, struts, pistons, arcs, slack ropes
 * and the halves left by a break. AddTo makes one instance, whose only state is the material that
 * the pieces' meshes share, and Fill hands the registry factories that run for each spawn. Strut
 * is the common base for wood, steel, ropes, cables, arc segments and pistons, while roads and
 * anchors are put together on their own. Pieces are modelled one unit long, so scaling along x
 * sets their length, and trigger colliders for picking are kept apart from the solid deck
 * colliders.
 */
using Gantrix.Game.Content.Models;

namespace Gantrix.Game.Content.Templates;

/// <summary>Everything that a bridge is made of, whole and broken.</summary>
public sealed class PieceTemplates
{
    // Building marks are drawn over the bridge, in this order.
    const int TrackOrder = 10, HighlightOrder = 11, OutlineOrder = 20, FillOrder = 21, DetailOrder = 22, HandleOrder = 30;

    /// <summary>
    /// Used by the deck colliders of both the player's road and the static road, so a change here
    /// alters the grip of both.
    /// </summary>
    static readonly PhysicsMaterial2D Tarmac = new(Friction: 1);
    static readonly Color FixedAnchor = Color.Hex(0xE5383B), WithinReach = Color.Hex(0x0A84FF);

    /// <summary>
    /// One instance serves the pieces, hinges, pinions and broken halves, so a property set on it
    /// shows on all of them at once.
    /// </summary>
    readonly Material bridge = new Material("Bridge").With("_Contrast", 1);

    public static void AddTo(PrefabManager registry) => new PieceTemplates().Fill(registry);

    void Fill(PrefabManager registry)
    {
        registry.defaultMaterial = registry.defaultColorMaterialBridge = bridge;
        registry.defaultTransparentMaterial = new("Bridge") { Color = Color.White.WithAlpha(0.25f), Transparent = true };
        registry.anchorBouncyMaterial = new(Bounciness: 0.3f);

        registry.anchor = new("Anchor", Anchor);
        registry.road = new("Road", Road);
        // The collider is one unit long like any deck, and the scale of 2 along x makes this road
        // two units long.
        registry.staticRoad = new("StaticRoad", () => new SceneObject { Layer = GameLayers.RoadCollider, LocalScale = new(2, 1, 1) }
            .With(DeckCollider(), new MeshRenderer(PieceModels.WholeRoad, bridge)));
        registry.segment = new("Wood", () => Strut(new SegmentBehaviourScript(), PieceModels.Wood));
        registry.segmentStrong = new("Steel", () => Strut(new SegmentStrongerBehaviourScript(), PieceModels.Steel));
        registry.rope = new("Rope", () => Strut(new RopeBehaviourScript(), PieceModels.Rope));
        registry.cableStrong = new("Cable", () => Strut(new CableStrongBehaviourScript(), PieceModels.Cable));
        registry.suspensionSegment = new("ArcSegment", () => Strut(new SuspensionSegmentBehaviorScript(), PieceModels.ArcCable));
        registry.piston = new("Piston", Piston);
        registry.suspension = new("Arc", Arc);
        registry.verletRopePrefab = Chain("SlackRope", PieceModels.RopeLink);
        registry.verletCablePrefab = Chain("SlackCable", PieceModels.Cable);
        registry.splitJointChooser = new("SplitJointChooser", Chooser);

        // Half takes the mesh of the whole piece. A broken road uses the WholeRoad model, since an
        // intact one is split into deck and girders.
        registry.roadBroken = Half("BrokenRoad", PieceModels.WholeRoad);
        registry.segmentBroken = Half("BrokenWood", PieceModels.Wood);
        registry.segmentStrongBroken = Half("BrokenSteel", PieceModels.Steel);
        registry.pistonBroken = Half("BrokenPiston", PieceModels.Piston);
        registry.ropeBroken = Half("BrokenRope", PieceModels.Rope);
        registry.cableStrongBroken = Half("BrokenCable", PieceModels.Cable);
        // The outer emitter does not play by itself on start. The dust is on a child object, as it
        // needs its own mesh, spread and lifetime.
        registry.brokenSegmentParticleFX = new("Splinters", () => new SceneObject().With(new ParticleEmitter
        {
            PlayOnStart = false,
            Speed = (1.5f, 4),
            Size = (0.1f, 0.24f),
            Spread = 100,
            Area = new(0.1f, 0.1f, 2.6f),
            Gravity = Physics2D.Gravity.WithZ(0),
        }, new SceneObject("Dust").With(new ParticleEmitter
        {
            Mesh = Mesh.Ball, Burst = 8, Color = new(1.25f, 1.12f, 0.9f, 0.7f), Area = new(0.2f, 0.2f, 3), Spread = 180,
            Speed = (0.8f, 2.2f), Drag = 4, Size = (0.3f, 0.5f), Lifetime = (0.5f, 0.8f), EndScale = 2, EndAlpha = 0,
        })));
    }

    SceneObject Anchor()
    {
        // Outline and fill come in separate top and bottom halves, so a split anchor can colour
        // each side by itself. The rim is half the difference in size: (0.36 - 0.25) / 2 = 0.055
        // for the disc, and (0.42 - 0.31) / 2 = 0.055 for the plate. Change both sizes together to
        // keep it.
        var anchor = new AnchorBehaviourScript
        {
            editorObject = new("Editor"),
            outlines = new("Outlines"),
            outlineNormalTop = HalfMark("OutlineNormalTop", PieceMarks.HalfDisc, 0.36f, PieceMarks.Ink, OutlineOrder),
            outlineNormalBottom = HalfMark("OutlineNormalBottom", PieceMarks.HalfDisc, -0.36f, PieceMarks.Ink, OutlineOrder),
            outlineStaticTop = HalfMark("OutlineStaticTop", PieceMarks.HalfPlate, 0.42f, PieceMarks.Ink, OutlineOrder),
            outlineStaticBottom = HalfMark("OutlineStaticBottom", PieceMarks.HalfPlate, -0.42f, PieceMarks.Ink, OutlineOrder),
            fillNormalTop = HalfMark("FillNormalTop", PieceMarks.HalfDisc, 0.25f, Color.White, FillOrder),
            fillNormalBottom = HalfMark("FillNormalBottom", PieceMarks.HalfDisc, -0.25f, Color.White, FillOrder),
            fillStaticTop = HalfMark("FillStaticTop", PieceMarks.HalfPlate, 0.31f, FixedAnchor, FillOrder),
            fillStaticBottom = HalfMark("FillStaticBottom", PieceMarks.HalfPlate, -0.31f, FixedAnchor, FillOrder),
            editorSplit = Hidden(Mark("Split", null, new(0.34f, 0.04f), PieceMarks.Ink, DetailOrder)),
            numLeft = SideNumber("NumberOne", PieceMarks.SideOne, new(-0.2f, 0.2f, 0)),
            numRight = SideNumber("NumberTwo", PieceMarks.SideTwo, new(0.2f, -0.2f, 0)),
            editorHighlight = Hidden(Mark("Highlight", PieceMarks.Halo, new(0.75f), Color.White, DetailOrder)),
            ghostDot = Hidden(Mark("GhostDot", PieceMarks.Dot, new(0.14f), PieceMarks.Ink.WithAlpha(0.5f), FillOrder)),
            hingeObject = Hidden(Model("Hinge", PieceModels.Hinge).With(new Plunge())),
            outlineNormalColor = PieceMarks.Ink,
            outlineReachableColor = WithinReach,
        };
        // Both fields name the same object, so showing or hiding it through one does so for the
        // other.
        anchor.highlightObject = anchor.editorHighlight;
        // At order 11 it lies under the outlines and fills, and being 0.7 wide it shows as a glow
        // around them.
        var hover = Hidden(Mark("Hover", PieceMarks.Dot, new(0.7f), WithinReach.WithAlpha(0.45f), HighlightOrder));

        // The building marks sit under the editor object and can be hidden with it in one step.
        // Highlight, ghost dot and hinge are its siblings, so they are switched separately.
        return new SceneObject { Tag = Tags.Anchor, Layer = GameLayers.Anchors }.With(
            anchor,
            new ExplodeAnchorOnCollision(),
            new SceneObject("Picker") { Layer = GameLayers.Anchors }.With(PickCircle(AnchorBehaviourScript.Radius)),
            anchor.editorObject.With(
                new AnchorEditorHoverEffect { hoverEffect = hover },
                hover,
                anchor.outlines.With(anchor.outlineNormalTop, anchor.outlineNormalBottom, anchor.outlineStaticTop, anchor.outlineStaticBottom),
                anchor.fillNormalTop, anchor.fillNormalBottom, anchor.fillStaticTop, anchor.fillStaticBottom,
                anchor.editorSplit, anchor.numLeft, anchor.numRight),
            anchor.editorHighlight, anchor.ghostDot, anchor.hingeObject);

        // The sprite is a component of the numbered object itself, so activating that object is
        // enough to show the badge.
        static SceneObject SideNumber(string name, Texture badge, Vector3 position) =>
            Hidden(new SceneObject(name) { LocalPosition = position }.With(Sprite(badge, new(0.17f), Color.White, DetailOrder)));

        // A negative size hangs it below the middle.
        static SceneObject HalfMark(string name, Texture shape, float size, Color color, int order) =>
            new SceneObject(name).With(Sprite(shape, new(MathF.Abs(size), size / 2), color, order, pivot: new(0.5f, 0)));
    }

    SceneObject Road()
    {
        // Deck and girders are separate models, so stress can be shown on the girders alone. In
        // Strut both fields share one object.
        var road = new RoadNewBehaviourScript
        {
            meshObject = Model("Mesh", PieceModels.RoadDeck),
            stressMeshObject = Model("Girders", PieceModels.RoadGirders),
            highlightObject = Highlight(0.42f),
        };
        // The road carries two boxes of equal size: a trigger on the Road layer for picking, and a
        // solid one on a child in the RoadDeck layer that things can rest on. The layers let a
        // query or a collision ask for just one of them.
        return new SceneObject { Tag = Tags.UserRoad, Layer = GameLayers.Road }.With(
            road, PickBox(), road.meshObject, road.stressMeshObject, road.highlightObject,
            new SceneObject("Deck") { Tag = Tags.UserRoad, Layer = GameLayers.RoadDeck }.With(DeckCollider()));
    }

    SceneObject Strut(BaseConnectingPiece piece, Mesh mesh)
    {
        // A strut has a single model, so the mesh and its stress display are the same object, and
        // it is attached only once below.
        piece.meshObject = piece.stressMeshObject = Model("Mesh", mesh);
        piece.highlightObject = Highlight(0.34f);
        return new SceneObject { Layer = GameLayers.GameObjects }.With(piece, PickBox(), piece.meshObject, piece.highlightObject);
    }

    SceneObject Piston()
    {
        // Handle and piston refer to each other. The handle is made first so that the piston's
        // slider can contain it, and its piston field is filled as soon as the piston exists.
        var handle = new PistonSliderComponent { leftArrowSprite = Arrow("LeftArrow", -0.15f), rightArrowSprite = Arrow("RightArrow", 0.15f) };
        var piston = handle.piston = new PistonBehaviourScript
        {
            // The piston's middle is the one place that means the same rate, 0.5, at any length.
            pistonSlider = new SceneObject("Slider") { Layer = GameLayers.PistonSlider }
                .With(handle, PickCircle(0.28f), handle.leftArrowSprite, handle.rightArrowSprite),
            extender = new SceneObject("Extender").With(Sprite(null, new(1, 0.24f), WithinReach.WithAlpha(0.4f), TrackOrder, pivot: new(0, 0.5f))),
            extenderPreview = Hidden(Mark("ExtenderPreview", null, new(1, 0.04f), PieceMarks.Ink.WithAlpha(0.6f), TrackOrder)),
            pinionA = Hidden(Model("PinionA", PieceModels.Pinion)),
            pinionB = Hidden(Model("PinionB", PieceModels.Pinion)),
        };
        // Strut supplies the mesh, highlight and pick box; what only a piston has is added to the
        // object it returns.
        return Strut(piston, PieceModels.Piston)
            .With(piston.pistonSlider, piston.extender, piston.extenderPreview, piston.pinionA, piston.pinionB);

        // The handle lies far in front of the piston; its arrows go back to where the other marks are.
        static SceneObject Arrow(string name, float x) =>
            new SceneObject(name) { LocalPosition = new(x, 0, 10) }.With(Sprite(PieceMarks.ArrowRight, new(0.36f), Color.White, HandleOrder));
    }

    static SceneObject Arc()
    {
        // The arc is created empty because its handle must refer to it before it can be attached.
        // It has no mesh or collider of its own, so the handle is the only part built here that
        // can be seen or picked.
        var arc = new SceneObject();
        var handle = new SceneObject("Handle") { Layer = GameLayers.SuspensionHandle }.With(
            new SuspensionMoveHandleComponent { _suspension = arc }, PickCircle(0.28f),
            Sprite(PieceMarks.UpAndDown, new(0.5f), Color.White, HandleOrder));
        return arc.With(new SuspensionBehaviourScript { movingHandle = handle }, handle);
    }

    /// <summary>
    /// Starts out showing side one, while the component holds both pictures. The pick radius of
    /// 0.18 is half the sprite's 0.36, so the clickable circle matches the badge.
    /// </summary>
    static SceneObject Chooser() => new SceneObject { Tag = Tags.SplitJointChooser, Layer = GameLayers.SplitJointChooser }.With(
        new JointSplitChooser { number1 = PieceMarks.SideOne, number2 = PieceMarks.SideTwo },
        Sprite(PieceMarks.SideOne, new(0.36f), Color.White, HandleOrder),
        PickCircle(0.18f));

    Template Chain(string name, Mesh link)
    {
        // Made once, outside the factory, so ropes spawned from one chain template share a single
        // link template.
        var segment = new Template("Link", () => Model("", link));
        return new(name, () => new SceneObject().With(new VRope { segmentPrefab = segment }));
    }

    // Hiders notice a half by its collider. No query may take it for a piece, so it stays off their layers.
    Template Half(string name, Mesh mesh) =>
        new(name, () => new SceneObject().With(new BrokenPieceScript(), PickBox(), new MeshRenderer(mesh, bridge)));

    SceneObject Model(string name, Mesh mesh) => new SceneObject(name).With(new MeshRenderer(mesh, bridge));

    /// <summary>
    /// One unit long like the piece, so it stretches along with it. The band is taller than the
    /// pick box only by looks and takes no part in picking.
    /// </summary>
    static SceneObject Highlight(float height) => Hidden(Mark("Highlight", PieceMarks.Band, new(1, height), Color.White, HighlightOrder));

    /// <summary>
    /// The picture may be null, as it is for plain bars such as the 0.34 by 0.04 split line.
    /// </summary>
    static SceneObject Mark(string name, Texture? picture, Vector2 size, Color color, int order) =>
        new SceneObject(name).With(Sprite(picture, size, color, order));

    /// <summary>
    /// Without a pivot the sprite is centred. Parts that grow from an edge pass their own, such as
    /// the extender with (0, 0.5), which lengthens to the right only.
    /// </summary>
    static SpriteRenderer Sprite(Texture? picture, Vector2 size, Color color, int order, Vector2? pivot = null) =>
        new(picture) { Size = size, Pivot = pivot ?? new(0.5f), Color = color, SortingOrder = order, AlwaysOnTop = true, CastsShadows = false };

    /// <summary>
    /// Returns the object it was given, so that a part can be hidden within the expression that
    /// creates it.
    /// </summary>
    static SceneObject Hidden(SceneObject o)
    {
        o.Active = false;
        return o;
    }

    /// <summary>
    /// Solid, unlike PickBox, which has the same size. A new one is made on each call because a
    /// component belongs to one object.
    /// </summary>
    static BoxCollider2D DeckCollider() => new() { Size = new(1, BaseConnectingPiece.Thickness), Material = Tarmac };

    /// <summary>
    /// As a trigger it can be found by queries but pushes nothing away.
    /// </summary>
    static BoxCollider2D PickBox() => new() { Size = new(1, BaseConnectingPiece.Thickness), IsTrigger = true };

    static CircleCollider2D PickCircle(float radius) => new() { Radius = radius, IsTrigger = true };
}
