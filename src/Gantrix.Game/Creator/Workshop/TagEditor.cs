/*
 * Builds a chip for each tag that the context offers and reports which are selected. Init does
 * this once, from OnCreate or from an earlier SelectTags or DeselectAllTags, whichever comes
 * first. AddTag measures a chip before placing it and opens a new row when the current one is
 * full. The tags list is what selection and lookup work on; rows serves only the layout.
 */
namespace Gantrix.Game.Creator;

/// <summary>The workshop's tags as chips, in rows that wrap.</summary>
public sealed class TagEditor : Component
{
    public enum Context { Submit, Query }

    public Context context;
    public Widget container = null!;
    public Template row = null!, item = null!;
    public Label? submissionTagsText;
    public int spacing = 10;
    public readonly List<TagEditorItem> tags = [];
    public readonly List<SceneObject> rows = [];

    float rowSpaceUsed, maxWidth;
    bool initialized;

    /// <summary>As the player reads them.</summary>
    public string SelectedNames => string.Join(", ", GetSelectedTags().Select(Static.GetLocalizedStringForWorkshopTag));

    public void Init()
    {
        // The container's width is read once, below, so it must be known by the first call; rows
        // are not laid out again later.
        if (initialized) return;
        (initialized, maxWidth) = (true, container.Width);
        CreateNewRow();

        // A submission adds the last three by itself, from the layout's settings.
        var end = context == Context.Query ? Static.WorkshopsTag.Count : Static.WorkshopsTag.Unbreakable;
        for (var tag = Static.WorkshopsTag.Easy; tag < end; tag++) AddTag(tag);
    }

    public void Show(bool value)
    {
        if (!value) UpdateTags();
        Owner.Active = value;
    }

    /// <summary>
    /// With nothing selected the text becomes a single space, not an empty string.
    /// </summary>
    public void UpdateTags() => submissionTagsText?.Text = SelectedNames is "" ? " " : SelectedNames;
    public List<Static.WorkshopsTag> GetSelectedTags() => [.. tags.Where(chip => chip.IsSelected()).Select(chip => chip.GetTag())];
    /// <summary>
    /// These strings come from the enumeration names, not from the localized ones, so they stay the
    /// same in each language.
    /// </summary>
    public List<string> GetSelectedTagStrings() => GetSelectedTags().ConvertAll(tag => tag.ToString().Replace('_', ' ').ToLowerInvariant());

    /// <param name="names">Enumeration names, between commas.</param>
    public void SelectTags(string names)
    {
        Init();
        // Names must match whole, in any case, with no spaces around the commas. Chips that are
        // not named keep their state, so an exact selection needs DeselectAllTags first.
        foreach (var chip in tags.Where(chip => names.Split(',').Contains(chip.GetTag().ToString(), StringComparer.OrdinalIgnoreCase)))
            chip.SetSelected(true);
    }

    public void DeselectAllTags()
    {
        Init();
        tags.ForEach(chip => chip.SetSelected(false));
        submissionTagsText?.Text = "";
    }

    /// <summary>
    /// Neither this nor DisallowTag calls Init, so before it has run they find no chip and do
    /// nothing. The same holds for a tag the context leaves out.
    /// </summary>
    public void PreselectTag(Static.WorkshopsTag tag) => ChipFor(tag)?.ForceSelect();
    public void DisallowTag(Static.WorkshopsTag tag) => ChipFor(tag)?.Disallow();

    protected override void OnCreate() => Init();
    protected override void OnDisable() => UpdateTags();

    TagEditorItem? ChipFor(Static.WorkshopsTag tag) => tags.Find(chip => chip.GetTag() == tag);

    void CreateNewRow()
    {
        rows.Add(row.Instantiate(container.Owner));
        rowSpaceUsed = 0;
    }

    void AddTag(Static.WorkshopsTag tag)
    {
        // Stays a draft until its text has set its width, because only the width tells which row
        // it belongs in.
        var chip = item.Draft().Require<TagEditorItem>();
        chip.SetTag(tag);
        var width = chip.Owner.Require<Widget>().Width = chip.GetWidth() + 2 * spacing;
        // With a maximum of 300, a spacing of 10 and chips 120 wide, padding included, two chips
        // bring rowSpaceUsed to 260. A third would need 380, so it opens a new row.
        if (rowSpaceUsed + width > maxWidth)
        {
            FinalizeRow();
            CreateNewRow();
        }

        chip.Owner.Spawn(rows[^1]);
        tags.Add(chip);
        rowSpaceUsed += width + spacing;
    }

    /// <summary>A full row spreads its chips over the whole width.</summary>
    void FinalizeRow()
    {
        // Runs only when a further chip did not fit, so the last row keeps its chips at their own
        // widths.
        foreach (var chip in rows[^1].Children) chip.Require<Widget>().Grow = 1;
    }
}
