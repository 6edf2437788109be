/*
 * Shows the manual's content: components copy the text, textures and addresses they are given into
 * widgets wired to their fields. Index entries and links also take clicks, the entry passing its
 * chapter index up to the enclosing GantrixManualPanel and the link opening its address through
 * the platform. ManualCanvasScaler stands apart and sets its canvas's reference size once, at
 * start.
 */
namespace Gantrix.Game.UI.Manual;

public sealed class GantrixManualIndex : Component
{
    public int chapterIndex;
    public Label textObject = null!;
    public SceneObject div = null!;

    public void SetChapter(string title, int index) => (Owner.Name, textObject.Text, chapterIndex) = (title, title, index);

    public void Click()
    {
        Owner.GetInParents<GantrixManualPanel>()?.SelectChapter(chapterIndex);
        // Comes after SelectChapter, so this entry ends up highlighted whatever the panel does to
        // its colour.
        SetSelected(true);
    }

    public void SetSelected(bool value) => textObject.Color = value ? Utilities.HexToColor("D1D424FF") : Color.White;

    public void ShowDiv(bool value) => div.Active = value;
}

public class GantrixManualParagraph : Component
{
    public Label header = null!, body = null!;

    public void SetText(string headerText, string bodyText)
    {
        (header.Text, header.Owner.Active) = (headerText, headerText != "");
        (body.Text, body.Owner.Active) = (bodyText, bodyText != "");
    }
}

public sealed class GantrixManualParagraphImage : GantrixManualParagraph
{
    public Image image = null!;

    public void SetText(string headerText, string bodyText, Texture? sprite)
    {
        // Picks the two-argument overload, which hides an empty header or body; the image is
        // hidden likewise when there is no texture.
        SetText(headerText, bodyText);
        (image.Picture, image.Owner.Active) = (sprite, sprite != null);
    }
}

public sealed class GantrixManualImage : Component
{
    const float LeastHeight = 64;

    public void SetImage(Texture sprite, float maxWidth)
    {
        // A texture wider than maxWidth shrinks in proportion: 800x400 in a width of 400 gets the
        // height 400 * 400 / 800 = 200. One that fits keeps its own height, but at least
        // LeastHeight, so a height of 20 becomes 64.
        Owner.Require<Widget>().Height = maxWidth < sprite.Width ? sprite.Height * maxWidth / sprite.Width : MathF.Max(sprite.Height, LeastHeight);
        Owner.GetInChildren<Image>()?.Picture = sprite;
    }
}

public sealed class GantrixManualLink : Component
{
    public string url = "";

    public void SetUrl(string address)
    {
        url = address;
        // Only the label loses the prefix; url keeps it, since Click needs the scheme.
        Owner.GetInChildren<Label>()?.Text = address.Replace("mailto:", "");
    }

    /// <summary>Web and mail addresses only: the system would as readily run a program that a guide named.</summary>
    public void Click()
    {
        if (Uri.TryCreate(url, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" or "mailto") Application.Platform.OpenUrl(url);
    }
}

public sealed class GantrixManualVehicle : Component
{
    public Image image = null!;
    public Label displayName = null!, weight = null!;

    public void Set(Texture? sprite, string name, string weightText) =>
        (image.Picture, displayName.Text, weight.Text) = (sprite, name, weightText + "t");
}

/// <summary>Sizes a canvas by the physical size of a phone's screen. In a window the manual is scaled with the window instead.</summary>
public sealed class ManualCanvasScaler : Component
{
    const float FullScale = 1.6f, FullScaleInches = 5;

    protected override void OnStart()
    {
        var dpi = Application.Platform.Dpi;
        Log.Info(FormattableString.Invariant($"Screen DPI: {dpi}"));
        var diagonal = Screen.Size.Length() / dpi;
        // Five inches or more give the full 1.6, and 2.5 inches give 0.5 * 1.6 = 0.8. The smaller
        // factor makes the reference size larger: 1600 pixels count as 1000 units at 1.6, but as
        // 2000 at 0.8.
        var factor = MathF.Min(1, diagonal / FullScaleInches) * FullScale;
        Owner.Require<Canvas>().ReferenceSize = Screen.Size / factor;
        Log.Info(FormattableString.Invariant($"Screen diagonal inches{diagonal} with scale {factor}"));
    }
}
