/*
 * Lets the player pick a property's value from a wheel of prepared entries.
 * EditPropertyOnContainerWithData loads the row, the title and the entries; the wheel's items then
 * fetch their text from this singleton by index, and WheelSelectedIndex writes a choice back to
 * the row. The window closes itself once that row is no longer active.
 */
namespace Gantrix.Game.Creator;

/// <summary>The window with the picker wheel. Each choice applies at once.</summary>
public sealed class SandboxWheelEditor : Singleton<SandboxWheelEditor>
{
    public Label headerLabel = null!;
    public PickerWheel picker = null!;

    /// <summary>The row being edited.</summary>
    public SceneObject? uiObject;

    public SceneObject? container;
    public SandboxPropertyTouchWheel.Property property;
    public List<SandboxPropertyTouchWheel.DataItem> dataList = [];
    public int selectedIndex;

    public void EditPropertyOnContainerWithData(SceneObject uiObject, SandboxPropertyTouchWheel.Property property, SceneObject? container,
        List<SandboxPropertyTouchWheel.DataItem> data, int selectedIndex)
    {
        (this.uiObject, this.property, this.container, dataList, this.selectedIndex) = (uiObject, property, container, data, selectedIndex);
        (headerLabel.Term, picker.Count) = (SandboxPropertyTouchWheel.TermFor(property), data.Count);
        // Comes last, when the entries and their count are already the new ones.
        picker.ScrollTo(selectedIndex);
    }

    /// <summary>
    /// The index must lie within dataList. Nothing is written if the row has been destroyed since
    /// the window opened.
    /// </summary>
    public void WheelSelectedIndex(int index)
    {
        if (!uiObject.Exists()) return;
        var row = uiObject.Require<SandboxPropertyTouchWheel>();
        row.UpdateText(dataList[index].stringValue);
        row.SetValue(dataList[index].value, reset: false);
    }

    /// <summary>
    /// An index past the end gives a placeholder instead of an exception: with three entries, index
    /// 3 reads "NULL".
    /// </summary>
    public string GetTextAtIndex(int i) => i < dataList.Count ? dataList[i].stringValue : "NULL";
    public void Close() => Owner.Active = false;

    protected override void OnUpdate()
    {
        // Its row has gone with a change of page.
        if (uiObject?.ActiveInHierarchy != true) Close();
    }
}

/// <summary>One entry of the picker wheel.</summary>
public sealed class PropertyWheelItem : Component
{
    public Label? m_Text;

    /// <summary>
    /// Falls back to a fixed text while no editor exists; an item without a label looks nothing up.
    /// </summary>
    public void SetItemContents(PickerWheel picker, int itemIndex) =>
        m_Text?.Text = SandboxWheelEditor.Existing?.GetTextAtIndex(itemIndex) ?? "Derp?";
}
