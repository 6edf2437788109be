/*
 * Draws the general icons for marks, playback, files and menus, and holds the two helpers that
 * both halves of the partial class start their plain icons with. Lines strokes a path and Solid
 * fills one, neither with a colour of its own; further calls chained to the result add parts on
 * top. The icons are static fields, built once when the class is initialised. Coordinates run from
 * 0 to 24 with y downwards, and stroke widths are in the same units, so a line reaches half its
 * width beyond its path.
 */
using static Gantrix.Engine.Graphics.VectorIcon;

namespace Gantrix.Game.Content.Screens.Kit;

/// <summary>The game's icons, on a grid of 24. They are white, and so can be tinted, except where a thing has a colour of its own.</summary>
public static partial class Icons
{
    /// <summary>
    /// White at 0.4 alpha, for Placeholder. It is worked out when asked for, so it does not depend
    /// on the order in which static fields are set.
    /// </summary>
    static Color Faint => Color.White.WithAlpha(0.4f);

    // Marks and arrows
    public static readonly VectorIcon Close = Lines("M6 6L18 18M18 6L6 18", 3.2f);
    public static readonly VectorIcon Check = Lines("M5 12.5l5 5L19 7", 3.2f);
    public static readonly VectorIcon Plus = Lines("M12 5v14M5 12h14", 3.2f);
    public static readonly VectorIcon Minus = Lines("M5 12h14", 3.2f);
    public static readonly VectorIcon ChevronLeft = Lines("M15 5l-7 7 7 7", 3.2f);
    /// <summary>
    /// ChevronLeft mirrored about x = 12, so the two should change together.
    /// </summary>
    public static readonly VectorIcon ChevronRight = Lines("M9 5l7 7-7 7", 3.2f);
    public static readonly VectorIcon ChevronDown = Lines("M5 9l7 7 7-7", 3.2f);
    public static readonly VectorIcon ArrowLeft = Lines("M20 12H4M11 5l-7 7 7 7", 2.8f);
    /// <summary>
    /// The last point, at 8, 12, lies inside the back edge at x = 5 and cuts the notch.
    /// </summary>
    public static readonly VectorIcon Arrowhead = Solid("M5 4l15 8-15 8 3-8z");
    public static readonly VectorIcon Dot = new VectorIcon().Fill(Circle(12, 12, 11));
    /// <summary>
    /// With half the line's width of 2.2 added, the radius of 10 reaches 11.1, about the size of
    /// Dot.
    /// </summary>
    public static readonly VectorIcon Ring = Lines(Circle(12, 12, 10));
    public static readonly VectorIcon Menu = Lines("M4 6h16M4 12h16M4 18h16", 2.8f);
    /// <summary>
    /// Strokes only 0.01 long show as dots, so the width of 3 sets the size of the bullets.
    /// </summary>
    public static readonly VectorIcon List = Lines("M9 6h11M9 12h11M9 18h11").Stroke("M4 6h.01M4 12h.01M4 18h.01", 3);
    public static readonly VectorIcon More = Lines("M5 12h.01M12 12h.01M19 12h.01", 4.4f);
    /// <summary>
    /// The dot of the i is a stroke 0.01 long, and takes its size from the width of 2.6.
    /// </summary>
    public static readonly VectorIcon Info = Lines(Circle(12, 12, 9.5f)).Stroke("M12 11.5V17M12 7.4v.01", 2.6f);
    public static readonly VectorIcon Warning = Lines("M12 3.5L22 20H2zM12 10v4M12 17v.01");

    // Running and viewing
    public static readonly VectorIcon Play = Solid("M7 4.5L20 12 7 19.5z");
    public static readonly VectorIcon Stop = new VectorIcon().Fill(Box(4.5f, 4.5f, 15, 15, 3));
    public static readonly VectorIcon Pause = new VectorIcon().Fill(Box(5, 4, 5, 16) + Box(14, 4, 5, 16));
    public static readonly VectorIcon Next = Solid("M5 5.5L15 12 5 18.5zM18.5 5.5h1v13h-1z");
    /// <summary>
    /// The arc's large flag takes it the long way round, nearly a full circle, and the gap is left
    /// for the arrowhead. RotateLeft uses the same path.
    /// </summary>
    public static readonly VectorIcon Retry = Lines("M4.6 15a8 8 0 1 0 1-7.6L3.5 9.5M3.5 4v5.5H9", 2.6f);
    public static readonly VectorIcon Stress = Lines("M2 12h4l3-8 5 16 3-8h5");
    /// <summary>
    /// The second curve follows the first without a letter of its own, since a path command
    /// repeats. The control points lie 14 above and below the middle, so the lids reach half of
    /// that, y = 5 and y = 19.
    /// </summary>
    public static readonly VectorIcon Eye = Lines("M2 12q10-14 20 0-10 14-20 0z").Fill(Circle(12, 12, 3.2f));
    public static readonly VectorIcon Camera = Lines(Box(2.5f, 7, 19, 13, 3) + "M8 7l1.5-3h5L16 7" + Circle(12, 13.3f, 3.3f));
    public static readonly VectorIcon Video = Lines(Box(2, 6, 14, 12, 3) + "M16 11l6-3.5v9L16 13");
    public static readonly VectorIcon Film = Lines(Box(3, 4, 18, 16) + "M7.5 4v16M16.5 4v16M3 9.3h4M3 14.7h4M17 9.3h4M17 14.7h4", 1.9f);
    public static readonly VectorIcon Search = Lines(Circle(10.5f, 10.5f, 6.8f) + "M15.6 15.6L21 21");
    public static readonly VectorIcon ZoomIn = Lines(Circle(10.5f, 10.5f, 7.2f) + "M16 16l5 5M7.5 10.5h6M10.5 7.5v6");
    /// <summary>
    /// ZoomIn without the upright of its plus: the lens and handle are the same numbers in both,
    /// and would jump between the two if only one changed.
    /// </summary>
    public static readonly VectorIcon ZoomOut = Lines(Circle(10.5f, 10.5f, 7.2f) + "M16 16l5 5M7.5 10.5h6");
    public static readonly VectorIcon Expand = Lines("M4 9V4h5M15 4h5v5M20 15v5h-5M9 20H4v-5");
    public static readonly VectorIcon Clock = Lines(Circle(12, 12, 9.5f) + "M12 6.5V12l3.5 2.5");

    // Files and sharing
    public static readonly VectorIcon Save = Lines("M4 4h12.5L20 7.5V20H4zM8 4v4.5h6M8 20v-6.5h8V20");
    public static readonly VectorIcon Folder = Lines("M3 19V5h6l2 3h10v11z");
    public static readonly VectorIcon NewFile = Lines("M5 3h9l5 5v13H5zM12 10.5v6M9 13.5h6");
    public static readonly VectorIcon Trash = Lines("M4 6.5h16M9 6V3.5h6V6M6 7l1 13.5h10L18 7M10 11v5.5M14 11v5.5");
    public static readonly VectorIcon Upload = Lines("M12 15V4M7 8.5l5-5 5 5M4 15v5h16v-5");
    /// <summary>
    /// Shares its tray, the last part of the path, with Upload.
    /// </summary>
    public static readonly VectorIcon Download = Lines("M12 4v11M7 10.5l5 5 5-5M4 15v5h16v-5");
    /// <summary>
    /// The discs are centred on the corners of the line and cover its ends.
    /// </summary>
    public static readonly VectorIcon Share = Lines("M18 5L6 12l12 7").Fill(Circle(18, 5, 3.4f) + Circle(6, 12, 3.4f) + Circle(18, 19, 3.4f));
    /// <summary>
    /// Two halves, the second being the first turned half round. The arc's ends are 7 apart both
    /// ways, 9.9 in a straight line, so a radius of 4.95 makes it an exact half circle.
    /// </summary>
    public static readonly VectorIcon Link = Lines("M9 15l6-6M11 6l1.5-1.5a4.95 4.95 0 0 1 7 7L18 13M13 18l-1.5 1.5a4.95 4.95 0 0 1-7-7L6 11");
    public static readonly VectorIcon Gallery = Lines(Box(3, 4, 18, 16, 3) + "M3.5 17L9 11.5l5 5 2.5-2.5 4 4").Fill(Circle(16, 9, 1.8f));
    /// <summary>
    /// Small, thin and faint, unlike its neighbours. Its colour is given outright, so it does not
    /// come out in plain white.
    /// </summary>
    public static readonly VectorIcon Placeholder = new VectorIcon().Stroke(Box(8, 9, 8, 6, 1) + "M8.5 14l2.5-2.5 3 3", 0.6f, Faint);
    public static readonly VectorIcon Chat = Lines("M4 4h16v12h-8l-5 4.5V16H4zM8.5 8.5h7M8.5 12h4");
    /// <summary>
    /// The meridians have control points 8 to either side and so bulge by 4, to x = 8 and x = 16.
    /// </summary>
    public static readonly VectorIcon Globe = Lines(Circle(12, 12, 9.5f) + "M2.5 12h19M12 2.5q-8 9.5 0 19 8-9.5 0-19", 1.9f);
    public static readonly VectorIcon Users = Lines(Circle(9, 8, 3.6f) + "M2.5 20q0-5 6.5-5t6.5 5M16 4.7a3.5 3.5 0 0 1 0 6.6M18.5 15.4q3 1.2 3 4.6");
    /// <summary>
    /// The slash ends on the ring: at 45 degrees a radius of 9 gives 12 - 6.4, about 5.6.
    /// </summary>
    public static readonly VectorIcon Ban = Lines(Circle(12, 12, 9) + "M5.7 5.7l12.6 12.6");
    /// <summary>
    /// The control points at x = -3 and x = 27 lie off the grid, but the curves stay within it,
    /// from about 4 to 20.
    /// </summary>
    public static readonly VectorIcon Heart = Solid("M12 20C-3 10 7 0 12 8c5-8 15 2 0 12z");

    // Menus and rewards
    public static readonly VectorIcon Home = Lines("M2.5 11.5L12 3l9.5 8.5M5.5 9.5v11H10V15h4v5.5h4.5v-11");
    public static readonly VectorIcon Exit = Lines("M10 4H4v16h6M10 12h11M16.5 7.5L21 12l-4.5 4.5");
    public static readonly VectorIcon Power = Lines("M12 3v8M7 6.2a8.2 8.2 0 1 0 10 0", 2.6f);
    /// <summary>
    /// The ring's width of 4.6 spreads about its radius of 5.4, from 3.1 to 7.7, which leaves the
    /// hole in the middle. The teeth start at 7 from the centre, inside the ring, so that no gap
    /// shows.
    /// </summary>
    public static readonly VectorIcon Settings = new VectorIcon().Stroke(Circle(12, 12, 5.4f), 4.6f)
        .Stroke("M12 3v2M12 19v2M3 12h2M19 12h2M5.6 5.6L7 7M17 17l1.4 1.4M5.6 18.4L7 17M17 7l1.4-1.4", 3.8f);
    /// <summary>
    /// The knobs lie on the three lines, at y = 6, 12 and 18.
    /// </summary>
    public static readonly VectorIcon Sliders = Lines("M3 6h18M3 12h18M3 18h18")
        .Fill(Circle(8, 6, 2.8f) + Circle(16, 12, 2.8f) + Circle(10, 18, 2.8f));
    public static readonly VectorIcon Book = Lines("M12 6.5Q8 3.5 2.5 5v14Q8 17.5 12 20.5q4-3 9.5-1.5V5Q16 3.5 12 6.5v14");
    public static readonly VectorIcon Map = Lines("M3 6.5L9 4l6 2.5L21 4v13.5L15 20l-6-2.5L3 20zM9 4v13.5M15 6.5V20");
    public static readonly VectorIcon Hint = Lines("M9 17c0-3-3.5-3.5-3.5-8a6.5 6.5 0 0 1 13 0c0 4.5-3.5 5-3.5 8zM10 21h4");
    public static readonly VectorIcon Sound = Solid("M3.5 10H7l4.5-4v12L7 14H3.5z").Stroke("M15.5 9q2 3 0 6M18.5 6q4.5 6 0 12");
    public static readonly VectorIcon Display = Lines(Box(2.5f, 4, 19, 12.5f) + "M8 20.5h8M12 17v3");
    public static readonly VectorIcon Keys = Lines(Box(2, 6, 20, 12.5f) + "M6.5 10h.01M10.2 10h.01M13.8 10h.01M17.5 10h.01M8 14.5h8");
    public static readonly VectorIcon Hand = Lines("M9 14V4.5a1.9 1.9 0 0 1 3.8 0V10l6.7 1.8q.8 5.2-2 9.7H10L4.5 14.5q1.5-2.5 4.5 1");
    /// <summary>
    /// The body is filled over the shackle's lower ends. The keyhole is part of the body's path, as
    /// it would not show as a fill of its own in the same colour.
    /// </summary>
    public static readonly VectorIcon Lock = Lines("M8 10V7.5a4 4 0 0 1 8 0V10").Fill(Box(4.5f, 10, 15, 11.5f, 3) + Circle(12, 15.6f, 1.8f));
    public static readonly VectorIcon Star = Solid("M12 2.5l2.9 6.1 6.6.9-4.8 4.6 1.2 6.6-5.9-3.2-5.9 3.2 1.2-6.6L2.5 9.5l6.6-.9z");
    public static readonly VectorIcon Trophy = Solid("M7.5 4h9v5.5a4.5 4.5 0 0 1-9 0z")
        .Stroke("M7 6H3q0 5.5 5 5.5M17 6h4q0 5.5-5 5.5M12 14v6M8 20.5h8");
    public static readonly VectorIcon Cart = Lines("M2.5 4h3L8 15.5h11L21.5 7.5H6.5").Fill(Circle(9, 20, 1.9f) + Circle(18, 20, 1.9f));
    public static readonly VectorIcon Gift = Lines("M3 8h18v4H3zM5 12v9h14v-9M12 8v13M12 8C4 8 8-1 12 8c4-9 8 0 0 0", 2);
    public static readonly VectorIcon Advert = Lines(Box(2.5f, 4.5f, 19, 15, 3)).Solid("M10.5 9.5l4.5 2.5-4.5 2.5z");
    /// <summary>
    /// The gold disc leaves a darker rim of 11 - 8.6 = 2.4, and the mark is stroked last. The
    /// colours are the coin's own.
    /// </summary>
    public static readonly VectorIcon Coin = new VectorIcon().Fill(Circle(12, 12, 11), Color.Hex(0xe59a17)).Fill(Circle(12, 12, 8.6f), Theme.Gold)
        .Stroke("M7.5 15L12 7.5l4.5 7.5z", 1.9f, Color.Hex(0xd98a10));

    /// <summary>
    /// The default width gives the icons a common weight; small or crowded ones pass a thinner
    /// line, and bold marks a thicker one.
    /// </summary>
    static VectorIcon Lines(string path, float width = 2.2f) => new VectorIcon().Stroke(path, width);

    /// <summary>
    /// Takes no colour: an icon that needs one calls Solid on a new VectorIcon instead, as Terrain
    /// does.
    /// </summary>
    static VectorIcon Solid(string path) => new VectorIcon().Solid(path);
}
