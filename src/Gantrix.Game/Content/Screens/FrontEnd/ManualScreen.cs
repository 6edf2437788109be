/*
 * Builds the manual's window, with a list of chapters at the left and the page of the chosen one
 * beside it. Build hands GantrixManualPanel a set of templates, whose factories are the methods
 * below, and the containers that their copies go into. Each factory makes a new component and
 * binds its texts and pictures into it, so that copies share no state.
 */
using Gantrix.Game.Content.Screens.Kit;
using static Gantrix.Game.Content.Screens.Kit.Ui;

namespace Gantrix.Game.Content.Screens.FrontEnd;

static class ManualScreen
{
    public static SceneObject Build()
    {
        var manual = new GantrixManualPanel
        {
            paragraph = new("Paragraph", PlainParagraph),
            paragraphImage = new("ParagraphWithImage", ParagraphWithImage),
            image = new("Image", () => Picture().With(new GantrixManualImage())),
            linkObject = new("Link", Link),
            indexObject = new("Chapter", IndexEntry),
            vehicleObject = new("Vehicle", Vehicle),
            vehicleContainer = Grid(0, 178, 132).Named("Vehicles"),
        };
        // The panel gets the content objects inside the two scroll views and not the lists
        // themselves, so that what it adds there scrolls. The vehicle grid is made once and sits
        // in the page from the start.
        var index = ScrollList("Chapters").Gap(0).Width(270);
        var page = ScrollList("Page", manual.vehicleContainer).Gap(Theme.Large).Pad(Theme.Medium).Grow();
        (manual.indexContainer, manual.activeChapterContainer) =
            (index.Require<ScrollView>().Content.Owner, page.Require<ScrollView>().Content.Owner);
        return Window(Term("Manual"), manual.Close, 1120, 680, Row(index, page).Cross(Align.Stretch).Grow()).With(manual)
            .Named("ManualPanel").Hidden();
    }

    /// <summary>
    /// Binds header and body into the paragraph it is given but does not attach it: the caller must
    /// add the component to its own object, as both paragraph templates do.
    /// </summary>
    static SceneObject Texts(GantrixManualParagraph paragraph) =>
        Column(
            Paragraph("").FontSize(Theme.SubheadingSize).Bold().Colored(Theme.Primary).AlignText(Align.Start).Bind(out paragraph.header),
            Paragraph("").AlignText(Align.Start).Set<Label>(body => body.LineSpacing = 1.45f).Bind(out paragraph.body)).Gap(Theme.Tiny);

    static SceneObject PlainParagraph()
    {
        var paragraph = new GantrixManualParagraph();
        return Texts(paragraph).With(paragraph);
    }

    static SceneObject ParagraphWithImage()
    {
        var paragraph = new GantrixManualParagraphImage();
        return Row(paragraph, Texts(paragraph).Grow(), Picture().Size(288, 162).Bind(out paragraph.image)).Gap(Theme.Large).Cross(Align.Start);
    }

    static SceneObject Link()
    {
        var link = new GantrixManualLink();
        return ListButton("Link", link.Click, link, Icon(Icons.Link, 20), Text("").Plain());
    }

    /// <summary>
    /// The bound div is the line, one unit high, along the entry's lower edge.
    /// </summary>
    static SceneObject IndexEntry()
    {
        var entry = new GantrixManualIndex();
        return ListButton("Chapter", entry.Click, entry, Text("").Bold().Bind(out entry.textObject),
                Box(Theme.Card).Dock(Spot.Bottom, 1).Bind(out entry.div))
            .Colored(Theme.Well).Height(50);
    }

    static SceneObject Vehicle()
    {
        var vehicle = new GantrixManualVehicle();
        return Card(vehicle,
            Picture().Grow().Bind(out vehicle.image),
            Text("").FontSize(16).Bold().Bind(out vehicle.displayName),
            Badge("").At(Spot.TopRight, -Theme.Small, -Theme.Small).Bind(out vehicle.weight)).Pad(Theme.Small).Gap(0);
    }
}
