/*
 * Builds the overlays and cursors used while a bridge is edited. AddTo fills a registry with
 * factories for the grid cursor and clipboard marks, and with three finished mouse cursor
 * textures. GuideLines, SelectionBox and PreviewMaker each return a ready scene object. GuideLines
 * depends on Tracer and ErrorRings, which hand back a component that is already attached, so that
 * its Owner can be placed in the tree. Marker, Dashed and WorldCanvas hold the settings shared by
 * the parts, and the sorting orders from 17 to 22 decide which of them covers which.
 */
namespace Gantrix.Game.Content.Templates;

/// <summary>What is drawn over the bridge while the player builds it: guide lines, the tracer, the clipboard, the cursors.</summary>
public static class BuildingAids
{
    /// <summary>
    /// GuideLines makes this many renderers up front, each with a scene object of its own, and the
    /// manager's collection holds exactly these.
    /// </summary>
    const int AuxiliaryLines = 24;

    static readonly Color Ink = Color.Hex(0x1F3550);
    static readonly Color Accent = Color.Hex(0x1E88E5);
    static readonly Color Warm = Color.Hex(0xFF8A1F);
    static readonly Color Good = Color.Hex(0x2FBF5B);
    static readonly Color Bad = Color.Hex(0xE5383B);

    /// <summary>White with a dark rim, to be tinted.</summary>
    static readonly PerGame<Texture> disc =
        new(() => new VectorIcon(32, 32).Disc(16, 16, 15, Ink).Disc(16, 16, 11.5f, Color.White).ToTexture(64));

    /// <summary>
    /// Ring and cross are pure white, so the tint passed to Marker becomes their whole colour,
    /// whereas the disc keeps a dark rim under any tint.
    /// </summary>
    static readonly PerGame<Texture> ring = new(() => new VectorIcon(32, 32).Ring(16, 16, 13, 5, Color.White).ToTexture(64));
    static readonly PerGame<Texture> cross = new(() => new VectorIcon(32, 32).Stroke("M6 6 26 26M26 6 6 26", 7, Color.White).ToTexture(64));

    /// <summary>
    /// The three cursor textures are drawn during this call, while the grid cursor and clipboard
    /// marks are only registered as factories.
    /// </summary>
    public static void AddTo(PrefabManager registry)
    {
        registry.gridSnappingCursor = new("GridCursor", () => Marker(disc.Value, 0.22f, Color.White.WithAlpha(0.9f)));
        registry.clipboardAnchor = new("ClipboardAnchor", ClipboardAnchor);
        // One unit long, so its scale along x is its length. Order 19 puts it under the clipboard
        // anchors, whose discs are at 20.
        registry.clipboardStrut = new("ClipboardStrut", () =>
            new SceneObject()
                .With(new SpriteRenderer { Size = new(1, 0.16f), Color = Accent.WithAlpha(0.6f), AlwaysOnTop = true, SortingOrder = 19 }));

        // Both outlines are drawn in the 32 by 32 space of the icon that Cursor creates, so a new
        // shape has to fit those coordinates.
        const string Arrow = "M2.5 2.5V21l4.8-4.2 3.3 7.6 3.3-1.5-3.3-7.4H17z";
        const string FourWays =
            "M16 3l4.5 5h-3v6.5H24v-3l5 4.5-5 4.5v-3h-6.5V24h3L16 29l-4.5-5h3v-6.5H8v3L3 16l5-4.5v3h6.5V8h-3z";
        registry.mouseCursorNormal = Cursor(Arrow).ToTexture(32);
        registry.mouseCursorMove = Cursor(FourWays).ToTexture(32);
        // The plus is stroked twice along the same path: 5 wide in ink, then 2 wide in white,
        // which leaves a dark rim of 1.5 on each side.
        registry.mouseCursorSelectToggle =
            Cursor(Arrow).Stroke("M24 18v10M19 23h10", 5, Ink).Stroke("M24 18v10M19 23h10", 2, Color.White).ToTexture(32);

        // The fill has to come after the stroke. It covers the inner half of the 3 wide line and
        // leaves a rim of 1.5 outside the shape.
        static VectorIcon Cursor(string outline) => new VectorIcon(32, 32).Stroke(outline, 3, Ink).Fill(outline, Color.White);
    }

    public static SceneObject GuideLines()
    {
        // The manager drives these renderers through its fields, and the same instances are
        // attached to scene objects below. A line added here but not there would have no object to
        // be drawn from.
        var lines = new LinesCanvasManager
        {
            dragLine = Dashed(Ink, width: 4),
            dragLineExtension = Dashed(Ink.WithAlpha(0.4f), width: 2),
            circleDistanceLine = Dashed(Ink.WithAlpha(0.55f), width: 2),
            crossHair = new LineRenderer(new(-100, 0, 0), new(100, 0, 0), new(0, -100, 0), new(0, 100, 0))
            {
                Discrete = true, Width = 1.5f, Color = Accent.WithAlpha(0.45f),
            },
            auxiliaryLines = [.. Enumerable.Range(0, AuxiliaryLines).Select(_ => Dashed(Ink.WithAlpha(0.6f), width: 2.5f))],
            arcTracer = Tracer(),
            errorLocation = ErrorRings(),
        };
        // The tracer and the error rings come in through Owner, because Tracer and ErrorRings have
        // already put their components on objects with children of their own.
        return new SceneObject("LinesCanvasManager").With(
        [
            lines,
            new SceneObject("DragLine").With(lines.dragLine),
            new SceneObject("DragLineExtension").With(lines.dragLineExtension),
            new SceneObject("ReachCircle").With(lines.circleDistanceLine),
            new SceneObject("CrossHair").With(lines.crossHair),
            .. lines.auxiliaryLines.Select(line => new SceneObject("AuxiliaryLine").With(line)),
            lines.arcTracer.Owner,
            lines.errorLocation.Owner,
        ]);
    }

    /// <summary>A unit square that hangs from its upper left corner, to be scaled to the drag.</summary>
    public static SceneObject SelectionBox() => new SceneObject("SelectionBox") { Active = false }.With(
        new SpriteRenderer { Pivot = new(0, 1), Color = Accent.WithAlpha(0.16f) },
        new LineRenderer(new(0, 0, 0), new(1, 0, 0), new(1, -1, 0), new(0, -1, 0)) { Loop = true, Color = Accent });

    /// <summary>
    /// Stands 2000 units below its parent's origin, well away from a bridge built near there.
    /// </summary>
    public static SceneObject PreviewMaker() => new SceneObject("PreviewMaker") { LocalPosition = new(0, -2000, 0) }.With(new BridgePreviewMaker
    {
        anchorObject = new("Anchor", () => Marker(disc.Value, 0.5f, Bad)),
        colorFreeAnchor = Color.FromBytes(255, 235, 4),
        colorWood = Color.Hex(0xC98B45),
        colorSteel = Color.Hex(0xB5483A),
        colorHydraulic = Accent,
        colorRope = Color.Hex(0x8A6A3C),
        colorCable = Color.Hex(0x4A5563),
        backgroundColor = Color.Hex(0xDCE8F2),
    });

    /// <summary>
    /// Order 18 keeps dashed lines above the tracer's curve at 17 and below the strut at 19 and the
    /// markers at 20. A dash and a gap together make 17, half of the speed of 34.
    /// </summary>
    static LineRenderer Dashed(Color color, float width) =>
        new() { Color = color, Width = width, Dash = 10, Gap = 7, DashSpeed = 34, SortingOrder = 18 };

    /// <summary>
    /// Marks that lie on top of a disc pass order 21, one above the default, so that the disc
    /// cannot cover them.
    /// </summary>
    static SceneObject Marker(Texture picture, float size, Color color, int order = 20) =>
        new SceneObject("Marker").With(new SpriteRenderer(picture) { Size = new(size), Color = color, AlwaysOnTop = true, SortingOrder = order });

    static SceneObject ClipboardAnchor()
    {
        // Both marks must be set before SetNormal puts the item in its first state. The same two
        // objects then become children of the disc, one order above it.
        var item = new ClipboardItem { bad = Marker(cross.Value, 0.5f, Bad, order: 21), merge = Marker(ring.Value, 0.62f, Good, order: 21) };
        item.SetNormal();
        return Marker(disc.Value, 0.3f, Accent.Lighter(0.6f)).With(item, item.bad, item.merge);
    }

    static ArcTracer Tracer()
    {
        // Parts with ConstantScreenSize use sizes such as 11, 22 and 24, where the clipboard
        // anchor without it uses 0.3. A size cannot be carried over from one kind to the other.
        var tracer = new ArcTracer
        {
            arcTracerVectorLine = new LineRenderer { Color = Warm, Width = 4, SortingOrder = 17 },
            handleA = Handle("KnobA"),
            handleB = Handle("KnobB"),
            nodeTemplate = new("TracerNode", () => Marker(disc.Value, 11, Color.White).With(new ConstantScreenSize())),
            closestPointNode = Marker(ring.Value, 22, Good, order: 21).With(new ConstantScreenSize()),
            lengthInfoBox = new SceneObject("Length").With(
                new ConstantScreenSize(),
                new SceneObject("Text") { LocalPosition = new(0, 22, 0) }.With(
                    new TextRenderer { Height = 26, Outline = Ink, AlwaysOnTop = true, SortingOrder = 22 })),
        };
        foreach (var handle in new[] { tracer.handleA, tracer.handleB })
        {
            // Children[0] is the knob, the one child object that Handle gives the canvas; the rest
            // are components. Putting another child before it would send the drag events to the
            // wrong object. The start and end of a drag go to the tracer, the movement to the
            // handle itself.
            handle.handleSprite.Children[0].Add(new EventTrigger())
                .On(PointerEventType.BeginDrag, tracer.BeginDragHandle)
                .On(PointerEventType.Drag, handle.MoveHandleEvent)
                .On(PointerEventType.EndDrag, tracer.EndDragHandle);
        }
        // The new object is not kept in a variable because it stays reachable as tracer.Owner,
        // which GuideLines reads. The handles' Owners exist by now because Handle attached them.
        new SceneObject("ArcTracer").With(
            tracer, tracer.arcTracerVectorLine, tracer.handleA.Owner, tracer.handleB.Owner, tracer.closestPointNode, tracer.lengthInfoBox);
        return tracer;
    }

    /// <summary>The knob is a widget, so a drag of it is the interface's and does not also pan the view.</summary>
    static ArcTracerHandle Handle(string knobName)
    {
        // A radius of 12 on a 24 wide widget makes the image a full circle. If one changes, the
        // other must follow.
        var knob = new SceneObject(knobName).With(
            new Widget { Size = new(24) },
            new Image { Radius = 12, Color = Warm, BorderWidth = 3 },
            new LineTracerNode { normalColor = Warm, highlightedColor = Warm.Lighter(0.45f) });
        var handle = new ArcTracerHandle
        {
            handleSprite = WorldCanvas("Knob").With(new ConstantScreenSize(), knob),
            handleLine = new LineRenderer { Color = Warm.WithAlpha(0.7f), Dash = 5 },
        };
        // Gives the handle its Owner, which Tracer needs to place it in the tree. Line and knob
        // are siblings, so the knob's constant screen size does not act on the line.
        new SceneObject("Handle").With(handle, handle.handleLine, handle.handleSprite);
        return handle;
    }

    static ErrorLocation ErrorRings()
    {
        // The component goes on the canvas and the rings become its children, so the caller can
        // reach the whole tree through the Owner of the returned component.
        var rings = new ErrorLocation { node1 = Ring(), node2 = Ring(), node3 = Ring() };
        WorldCanvas("ErrorLocation").With(rings, rings.node1.Owner, rings.node2.Owner, rings.node3.Owner);
        return rings;

        // Add returns the image just added, so the result is the component and not its object. The
        // ring starts at size zero, so nothing shows until it is given a size, and it takes no
        // raycasts, so the pointer reaches what lies under it.
        static Image Ring() =>
            new SceneObject("Ring").With(new Widget { Size = Vector2.Zero })
                .Add(new Image { Picture = ring.Value, Color = Bad, RaycastTarget = false });
    }

    /// <summary>
    /// The negative sort order places these canvases behind any that keep an order of zero or more.
    /// </summary>
    static SceneObject WorldCanvas(string name) => new SceneObject(name).With(new Widget(), new Canvas { InWorld = true, SortOrder = -10 });
}
