/*
 * Draws the icons for building materials, tools and the level creator's objects, as static fields
 * that are built once when the class is initialised. An icon is a chain of Fill, Stroke and Solid
 * calls, painted in order, so a later shape covers an earlier one. Box and Circle give path text,
 * which can be joined with + to draw several shapes in one call. Lines and Solid, the helpers that
 * start most one-colour icons, belong to the same partial class, as does Beam, which draws the
 * wooden and steel bars.
 */
using static Gantrix.Engine.Graphics.VectorIcon;

namespace Gantrix.Game.Content.Screens.Kit;

public static partial class Icons
{
    /// <summary>
    /// A property rather than a field: the order in which static fields of a partial class are set
    /// across its files is not defined, and an icon could otherwise read the colour before it is
    /// set.
    /// </summary>
    static Color Iron => Color.Hex(0x1a2333);
    static Color Chrome => Color.Hex(0xe4ecf5);

    // Materials
    public static readonly VectorIcon Road = new VectorIcon().Fill(Box(1, 14, 22, 4.5f, 1.5f), Color.Hex(0xb97a40))
        .Fill(Box(1, 6, 22, 10, 1.5f), Chrome)
        .Fill("M1 7.4h22v7.2H1z", Color.Hex(0x3b4048)).Stroke("M3.5 11h3M10.5 11h3M17.5 11h3", 1.4f, Theme.Gold);
    public static readonly VectorIcon Wood = Beam(Color.Hex(0xa86a32), Color.Hex(0xe8b16a)).Stroke("M8 15l4-4M12 13l4-4", 0.7f, Color.Hex(0xa86a32));
    /// <summary>
    /// The strokes are only 0.01 long, so they show as dots, here rivets along the beam.
    /// </summary>
    public static readonly VectorIcon Steel = Beam(Color.Hex(0xa3bad6), Color.Hex(0x5f7da6))
        .Stroke("M9 15h.01M12 12h.01M15 9h.01", 1.4f, Color.Hex(0xe4eaf0));
    /// <summary>
    /// The thin rod is drawn first, so that the thick barrel covers its lower end; the pin holes
    /// come last, on top of both.
    /// </summary>
    public static readonly VectorIcon Hydraulic = new VectorIcon().Stroke("M11 13l8.5-8.5", 2.8f, Chrome)
        .Stroke("M5 19l6.5-6.5", 6.5f, Color.Hex(0xf7792f))
        .Stroke("M10.5 8.5l5 5", 2, Color.Hex(0xb94a10)).Fill(Circle(19.5f, 4.5f, 2.8f), Chrome)
        .Fill(Circle(19.5f, 4.5f, 1.1f) + Circle(5, 19, 1.3f), Iron);
    public static readonly VectorIcon Rope = new VectorIcon().Stroke("M3.5 18.5Q18 19 20 3.5", 3.2f, Color.Hex(0xefd7a2))
        .Stroke("M6.2 19.8l2-2.6M10.8 18.7l.9-3M15 16l-.4-3M18 12l-1.5-2.4", 0.9f, Color.Hex(0xa8854a));
    /// <summary>
    /// The two end fittings share their calls: chrome discs of radius 2.7, then holes of radius 1.1
    /// over them.
    /// </summary>
    public static readonly VectorIcon Cable = new VectorIcon().Stroke("M4.5 19.5l15-15", 2.2f, Color.Hex(0xb9c9dc))
        .Stroke("M5 19l3-3M16 8l3-3", 4, Color.Hex(0x8399b5))
        .Fill(Circle(4.5f, 19.5f, 2.7f) + Circle(19.5f, 4.5f, 2.7f), Chrome).Fill(Circle(4.5f, 19.5f, 1.1f) + Circle(19.5f, 4.5f, 1.1f), Iron);
    /// <summary>
    /// The cable's control point lies 15 below its ends, and a quadratic curve sinks half as far: 5
    /// + 7.5 = 12.5, which is where the middle hanger starts. Move the cable and the hangers must
    /// follow.
    /// </summary>
    public static readonly VectorIcon Suspension = Lines("M3 4v16M21 4v16M1.5 18h21").Stroke("M3 5q9 15 18 0M8 11v7M12 12.5V18M16 11v7", 1.5f);
    public static readonly VectorIcon Bridge = Lines("M2 17h20L17 7H7zM7 7l5 10 5-10");

    // Tools
    public static readonly VectorIcon Pencil = Lines("M4 20l1-5L16 4l4 4L9 19zM13.5 6.5l4 4");
    public static readonly VectorIcon Move = Lines("M12 3v18M3 12h18M9 5.5l3-3 3 3M9 18.5l3 3 3-3M5.5 9l-3 3 3 3M18.5 9l3 3-3 3");
    public static readonly VectorIcon Select = Lines("M3 7V3h4M11 3h2M17 3h4v4M3 11v2M3 17v4h4").Solid("M11.5 11.5l9 3.5-4 1.5-1.5 4z");
    public static readonly VectorIcon Undo = Lines("M8.5 4L3.5 9l5 5M4 9h10.5a5.5 5.5 0 0 1 0 11H10", 2.6f);
    /// <summary>
    /// Undo mirrored about x = 12, so x becomes 24 - x (8.5 gives 15.5) and the arc's sweep flag is
    /// turned over.
    /// </summary>
    public static readonly VectorIcon Redo = Lines("M15.5 4l5 5-5 5M20 9H9.5a5.5 5.5 0 0 0 0 11H14", 2.6f);
    /// <summary>
    /// The back sheet is an open path that stops short of the front one, so that no line crosses
    /// it.
    /// </summary>
    public static readonly VectorIcon Copy = Lines(Box(8.5f, 8.5f, 12.5f, 12.5f) + "M4.5 15.5H3V3h12.5v1.5");
    public static readonly VectorIcon Cut = Lines(Circle(6.5f, 18, 3) + Circle(17.5f, 18, 3) + "M8.3 15.5L17.5 3M15.7 15.5L6.5 3");
    public static readonly VectorIcon Paste = Lines("M8 5H5v16h14V5h-3M9 12h6M9 16h4" + Box(8.5f, 2.8f, 7, 4.4f, 1));
    /// <summary>
    /// The halves mirror each other about x = 12: 2.5 to 8 on the left, 16 to 21.5 on the right.
    /// </summary>
    public static readonly VectorIcon FlipHorizontal = Lines("M12 3v18M21.5 18H16V7z", 1.8f).Solid("M2.5 18H8V7z");
    public static readonly VectorIcon FlipVertical = Lines("M3 12h18M18 21.5V16H7z", 1.8f).Solid("M18 2.5V8H7z");
    /// <summary>
    /// The same path as Retry, and RotateRight is its mirror image, so a change here should be made
    /// in all three.
    /// </summary>
    public static readonly VectorIcon RotateLeft = Lines("M4.6 15a8 8 0 1 0 1-7.6L3.5 9.5M3.5 4v5.5H9", 2.6f);
    public static readonly VectorIcon RotateRight = Lines("M19.4 15a8 8 0 1 1-1-7.6l2.1 2.1M20.5 4v5.5H15", 2.6f);
    public static readonly VectorIcon Grid = Lines(Box(3, 3, 18, 18) + "M9 3v18M15 3v18M3 9h18M3 15h18", 1.8f);
    /// <summary>
    /// The discs sit on the triangle's corners, so both lists of points have to change together.
    /// </summary>
    public static readonly VectorIcon Triangulate = Lines("M4 19L12 5l8 14z", 2)
        .Fill(Circle(4, 19, 2.8f) + Circle(12, 5, 2.8f) + Circle(20, 19, 2.8f));
    public static readonly VectorIcon AutoDraw = Lines("M3.5 19h17M11 13l1-4 6.5-6.5 3 3L15 12z", 2)
        .Fill(Circle(3.5f, 19, 2.4f) + Circle(12, 19, 2.4f) + Circle(20.5f, 19, 2.4f));
    /// <summary>
    /// The curve's middle is at (18 - 2 * 4 + 18) / 4 = 7, which is where the middle disc sits.
    /// </summary>
    public static readonly VectorIcon LineTracer = Lines("M3.5 18Q12-4 20.5 18", 2)
        .Fill(Circle(3.5f, 18, 2.7f) + Circle(12, 7, 2.7f) + Circle(20.5f, 18, 2.7f));
    public static readonly VectorIcon Straight = Lines("M3.5 12h17").Fill(Circle(3.5f, 12, 2.7f) + Circle(20.5f, 12, 2.7f));
    /// <summary>
    /// The control point at 29 is off the grid, but the curve itself goes no lower than (6 + 2 * 29
    /// + 6) / 4 = 17.5.
    /// </summary>
    public static readonly VectorIcon Sag = Lines("M3.5 6Q12 29 20.5 6").Fill(Circle(3.5f, 6, 2.7f) + Circle(20.5f, 6, 2.7f));
    /// <summary>
    /// The curve peaks at y = 9, and the line at 8.5 is thinner, so that their upper edges almost
    /// meet.
    /// </summary>
    public static readonly VectorIcon Tangent = Lines("M3 20Q12-2 21 20").Stroke("M3.5 8.5h17", 1.4f)
        .Fill(Circle(3.5f, 8.5f, 2.2f) + Circle(20.5f, 8.5f, 2.2f));
    /// <summary>
    /// In the drop, t reflects the control point from x = 23 to x = 18, which makes its left side
    /// the mirror of its right.
    /// </summary>
    public static readonly VectorIcon Bucket = Lines("M10 3l8.5 8.5L11 19l-7.5-7.5L10.5 4.5M4 12h14").Solid("M20.5 16.5q2.5 4 0 4t0-4z");
    public static readonly VectorIcon HydraulicController = Lines("M7 13V4M17 13V8M4 4h6M14 8h6")
        .Fill(Box(3.5f, 12, 7, 9.5f, 1.5f) + Box(13.5f, 12, 7, 9.5f, 1.5f));
    public static readonly VectorIcon Wrench = Solid("M4 18.5l8.5-8.5C11 6 14.5 3 17.5 3.8L14.5 7l2.5 2.5 3.2-3C21 9.5 18 13 14 11.5L5.5 20z");

    // The level creator's things
    public static readonly VectorIcon Anchor = new VectorIcon().Fill(Circle(12, 12, 8.5f), Color.White)
        .Fill(Circle(12, 12, 6.5f), Theme.Danger).Fill(Circle(12, 12, 2.2f));
    public static readonly VectorIcon Flag = Lines("M5.5 3v18").Solid("M6 4h13l-3.5 4.5L19 13H6z");
    /// <summary>
    /// The circle is part of the pin's own path: filled separately in the same colour, it could not
    /// be seen.
    /// </summary>
    public static readonly VectorIcon Checkpoint = new VectorIcon()
        .Fill("M12 22.5C6 16 4.5 13 4.5 9.5a7.5 7.5 0 0 1 15 0c0 3.5-1.5 6.5-7.5 13z" + Circle(12, 9.5f, 3));
    public static readonly VectorIcon Terrain = new VectorIcon().Solid("M5 8h14l-1.5 6L19 21H5l1.5-7z", Color.Hex(0xb08f6c))
        .Solid("M4 4.5h16V8H4z", Color.Hex(0x7ed06a));
    public static readonly VectorIcon Rock = new VectorIcon().Solid("M3 19l2-8 6-5 7 3 3 10z", Color.Hex(0xb4bdc9))
        .Fill("M11 5l2 8-2 7h11L18.7 8.2z", Color.Hex(0x8592a3));
    /// <summary>
    /// The ropes come first, so that the envelope and the basket cover their ends.
    /// </summary>
    public static readonly VectorIcon Balloon = Lines("M9 15l1.5 4M15 15l-1.5 4", 1).Fill("M9 15.5C0 7 7 1.5 12 1.5S24 7 15 15.5z", Theme.Danger)
        .Fill("M11 15.5Q7 5 12 1.5q5 3.5 1 14z", Theme.Paper).Fill(Box(9.5f, 18.5f, 5, 4, 1), Color.Hex(0xe8b16a));
    public static readonly VectorIcon Ramp = Solid("M3 18.5Q14 17 21 7v11.5z");
    public static readonly VectorIcon Platform = Solid("M2.5 7h19v2.5h-19z").Stroke("M6 10v10M18 10v10M6 11l12 8M18 11L6 19", 1.6f);
    /// <summary>
    /// The dots repeat the outline's five corners.
    /// </summary>
    public static readonly VectorIcon Shape = Lines("M12 3.5L20.5 10 17 20H7L3.5 10z", 1.8f)
        .Stroke("M12 3.5h.01M20.5 10h.01M17 20h.01M7 20h.01M3.5 10h.01", 4.6f);
    public static readonly VectorIcon Car = new VectorIcon()
        .Fill("M1 16v-4l4-1.5L8 6h8l3.5 4.5L23 12v4zM7.5 10.5H11V7.8H9.2zM12.6 10.5H17l-2-2.7h-2.4z")
        .Stroke(Circle(6.5f, 16.5f, 1.9f) + Circle(17.5f, 16.5f, 1.9f), 2.4f);
    public static readonly VectorIcon Ship = Solid("M2.5 15h19l-3 5H5.5zM7.5 9.5h8v2h-8zM12.5 4.5h1v4h-1z");
    public static readonly VectorIcon Airplane =
        Solid("M21.5 12q-1-1-3-1H14L9.5 3.5H9l2 7.5H5.5L3.5 8.5H3L4 12l-1 3.5h.5l2-2.5H11l-2 7.5h.5L14 13h4.5q2 0 3-1z");
    /// <summary>
    /// The links end at y = 6 and y = 18, the middles of the two boxes on the right.
    /// </summary>
    public static readonly VectorIcon Graph =
        Lines(Box(2, 9, 6, 6, 1.5f) + Box(16, 3, 6, 6, 1.5f) + Box(16, 15, 6, 6, 1.5f) + "M8 12c5 0 3-6 8-6M8 12c5 0 3 6 8 6", 1.9f);
    /// <summary>
    /// The lower arrow is the upper one turned half round: a point x, y becomes 24 - x, 24 - y.
    /// </summary>
    public static readonly VectorIcon Repeat = Lines("M4 11V7h16M17 3.5L20.5 7 17 10.5M20 13v4H4M7 13.5L3.5 17 7 20.5");

    /// <summary>
    /// Strokes the same line twice: 7 wide in the edge colour, then 4.8 in the face colour, which
    /// leaves a rim of 1.1 on either side. The bolts go on last.
    /// </summary>
    static VectorIcon Beam(Color edge, Color face) =>
        new VectorIcon().Stroke("M5 19L19 5", 7, edge).Stroke("M5 19L19 5", 4.8f, face).Fill(Circle(5, 19, 1.3f) + Circle(19, 5, 1.3f), Iron);

}
