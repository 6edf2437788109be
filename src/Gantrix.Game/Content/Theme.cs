namespace Gantrix.Game.Content;

/// <summary>The look of the interface: white on blueprint navy, with hard-hat amber for the one thing to press next.</summary>
public static class Theme
{
    public const float Tiny = 4, Small = 8, Medium = 12, Large = 20, Huge = 28;
    public const float CaptionSize = 14, BodySize = 18, SubheadingSize = 21, HeadingSize = 28, TitleSize = 44;
    public const float ControlHeight = 48, FieldHeight = 42, ToolSize = 56, IconSize = 26;
    public const float ControlRadius = 12, PanelRadius = 20, Lip = 4;

    /// <summary>Canvas sort orders, back to front.</summary>
    public const int WorldOrder = -100, SceneOrder = 0, OverlayOrder = 1000, CurtainOrder = 2000, TooltipOrder = 31000;

    public static readonly Color Panel = Color.Hex(0x203553), PanelEdge = Color.Hex(0x3a567f), Bar = Color.Hex(0x1b2e4a, 0.94f);

    /// <summary>Sunk into a panel: lists, fields, tracks.</summary>
    public static readonly Color Well = Color.Hex(0x14233a);

    /// <summary>Raised a little from a panel or a well: rows, cards, tools.</summary>
    public static readonly Color Card = Color.Hex(0x2d476c);

    public static readonly Color Control = Color.Hex(0x416394), Selected = Color.Hex(0x2f9bf0), Primary = Color.Hex(0xffb92e);
    public static readonly Color Good = Color.Hex(0x45b85c), Danger = Color.Hex(0xe8564c), Gold = Color.Hex(0xffd23f);
    public static readonly Color Text = Color.White, TextMuted = Color.Hex(0xa9bedb), TextDark = Color.Hex(0x2a2412), Paper = Color.Hex(0xfff8e8);
    public static readonly Color Dim = Color.Hex(0x0a1424, 0.6f), Curtain = Color.Hex(0x14233a), TextShadow = Color.Hex(0x0a1424, 0.55f);
}
