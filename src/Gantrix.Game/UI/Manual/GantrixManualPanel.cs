/*
 * Builds the in-game manual from a text guide. Each time the panel is enabled it reads the guide
 * for the current language, splits it into chapters, and creates the index entries and vehicle
 * rows. SelectChapter then replaces the page with elements made from that chapter's blocks. Every
 * created object is recorded in one of three lists, through which Discard removes it before the
 * next build.
 */
namespace Gantrix.Game.UI.Manual;

/// <summary>Shows "Manual/guide-LANGUAGE.txt". Everything is rebuilt each time, so a new language takes effect at the next showing.</summary>
public sealed class GantrixManualPanel : Component
{
    /// <summary>
    /// Counted from zero, so 3 is the fourth chapter. Guides in all languages must keep the same
    /// chapter order for these to fit.
    /// </summary>
    const int VehicleChapter = 3, CentredChapter = 8;

    public required Template paragraph, paragraphImage, image, linkObject, indexObject, vehicleObject;
    public SceneObject activeChapterContainer = null!, indexContainer = null!, vehicleContainer = null!;
    public List<string> chapters = [];
    public readonly List<SceneObject> activeElements = [], indices = [], vehicles = [];

    public void Close() => Owner.Active = false;

    public void PopulateIndex()
    {
        Discard(indices);
        foreach (var (i, chapter) in chapters.Index())
        {
            var entry = Add<GantrixManualIndex>(indexObject, indexContainer, indices);
            // A chapter without a title is listed by its number counted from one, so index 0 shows
            // "1".
            entry.SetChapter(Guide.Title(chapter) ?? $"{i + 1}", i);
            entry.ShowDiv(i < chapters.Count - 1);
        }
    }

    public void SelectChapter(int chapter)
    {
        Discard(activeElements);
        vehicleContainer.Active = false;
        // An index out of range leaves the page empty, which OnEnable uses by passing -1.
        if (chapter < 0 || chapter >= chapters.Count) return;
        activeChapterContainer.Require<Widget>().AnchoredPosition = Vector2.Zero;
        foreach (var entry in indices) entry.Require<GantrixManualIndex>().SetSelected(false);
        foreach (var block in Guide.Blocks(chapters[chapter])) Build(block, chapter == CentredChapter);
        vehicleContainer.Active = chapter == VehicleChapter;
        // The blocks just built were added after the vehicles, so these are moved back to the end
        // of the page.
        vehicleContainer.MoveToLastSibling();
    }

    protected override void OnEnable()
    {
        // Tries the player's language, then the fallback language, then an empty guide.
        chapters = Guide.Chapters(ReadGuide(SettingsManager.Instance.language) ?? ReadGuide(Terms.FallbackLanguage) ?? "");
        PopulateIndex();
        Discard(vehicles);
        // Count closes the enumeration and is no vehicle itself, so the loop covers the values
        // from 0 up to it.
        for (Static.VehicleType type = 0; type < Static.VehicleType.Count; type++)
            Add<GantrixManualVehicle>(vehicleObject, vehicleContainer, vehicles).Set(Utilities.GetSpriteForVehicleType(type),
                Utilities.GetVehicleDisplayStringForVehicleType(type), Utilities.GetVehicleWeightStringForVehicleType(type));

        // Pictures are sized by the page, which has no width until it has been laid out.
        SelectChapter(-1);
        // With no chapters there is no entry to click, and the page stays empty.
        After(Wait.EndOfFrame, () => indices.FirstOrDefault()?.Require<GantrixManualIndex>().Click());
    }

    static string? ReadGuide(string language) => Assets.ReadText($"Manual/guide-{Terms.FileNameOf(language)}.txt");

    /// <summary>
    /// The ending is removed here and added again by Load, so a guide may name a picture with or
    /// without it.
    /// </summary>
    static string PathOf(string imageName) => "Manual/" + imageName.Replace(".png", "");

    static Texture? Load(string imageName) => Texture.Decode(Assets.ReadBytes(PathOf(imageName) + ".png"));

    static T Add<T>(Template template, SceneObject parent, List<SceneObject> record) where T : Component
    {
        // Recorded before the component is looked up, so Discard can remove the object in any
        // case.
        record.Add(template.Instantiate(parent));
        return record[^1].Require<T>();
    }

    static void Discard(List<SceneObject> elements)
    {
        foreach (var element in elements) element.DestroyNow();
        elements.Clear();
    }

    void Build(Guide.Block block, bool centred)
    {
        // The order of cases matters: a paragraph whose picture can't be loaded falls through to
        // the plain paragraph and keeps its text, while a lone picture that can't be loaded is
        // only logged.
        switch (block)
        {
            case Guide.Paragraph { Image: { } name } text when Load(name) is { } sprite:
                AddToPage<GantrixManualParagraphImage>(paragraphImage).SetText(text.Header, text.Body, sprite);
                break;
            case Guide.Paragraph text:
                var plain = AddToPage<GantrixManualParagraph>(paragraph);
                plain.SetText(text.Header, text.Body);
                if (centred) plain.header.Align = plain.header.VerticalAlign = plain.body.Align = plain.body.VerticalAlign = Align.Center;
                break;
            case Guide.Picture picture when Load(picture.Image) is { } sprite:
                var page = activeChapterContainer.Require<Layout>();
                // The picture gets the width inside the padding: a page 800 wide with 20 on each
                // side leaves 760.
                AddToPage<GantrixManualImage>(image).SetImage(sprite, page.Widget.Width - page.Padding.Left - page.Padding.Right);
                break;
            case Guide.Picture picture:
                Log.Error("Couldn't find " + PathOf(picture.Image));
                break;
            case Guide.Link link:
                AddToPage<GantrixManualLink>(linkObject).SetUrl(link.Address);
                break;
        }
    }

    T AddToPage<T>(Template template) where T : Component => Add<T>(template, activeChapterContainer, activeElements);
}
