/*
 * Shows one workshop tag as a chip that can be switched on and off until ForceSelect or Disallow
 * locks it. Changes of state go through SetSelected, which also repaints the chip.
 */
namespace Gantrix.Game.Creator;

public sealed class TagEditorItem : Component
{
    /// <summary>The label, whose text gives the chip its width.</summary>
    public Label sizeTransform = null!;

    public Color normalColor, selectedColor;
    public Static.WorkshopsTag workshopTag;
    public bool selected, canSelect = true;

    public void SetTag(Static.WorkshopsTag tag)
    {
        (workshopTag, sizeTransform.Text) = (tag, Static.GetLocalizedStringForWorkshopTag(tag));
        Owner.Name = "Tag" + tag;
        UpdateColors();
    }

    public Static.WorkshopsTag GetTag() => workshopTag;
    public float GetWidth() => sizeTransform.PreferredWidth;
    public bool IsSelected() => selected;
    /// <summary>
    /// Flips the state while canSelect is true. Once it is false the comparison returns the state
    /// unchanged: true != false is true, and false != false is false.
    /// </summary>
    public void Toggle() => SetSelected(selected != canSelect);
    public void ForceSelect() => Lock(true);
    public void Disallow() => Lock(false);

    public void SetSelected(bool value)
    {
        selected = value;
        UpdateColors();
    }

    /// <summary>
    /// An unselected chip is dimmed as a whole, label included, through the group's alpha.
    /// </summary>
    public void UpdateColors() =>
        (Owner.Held<Image>().Color, Owner.GetOrAdd<CanvasGroup>().Alpha) = selected ? (selectedColor, 1) : (normalColor, 0.6f);

    /// <summary>
    /// Nothing in this class sets canSelect back to true. The lock binds Toggle only: SetSelected
    /// does not look at it, so DeselectAllTags still clears a forced chip.
    /// </summary>
    void Lock(bool value)
    {
        canSelect = false;
        SetSelected(value);
    }
}
