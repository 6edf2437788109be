/*
 * Shows one of two pages at a time by running both pairs of page and tab through Select. Hiding
 * the tabs with EnableTabs leaves the page as it is, so a caller that needs a certain page has to
 * select it too.
 */
namespace Gantrix.Game.Creator;

/// <summary>A save or load window, with one page for layouts and one for the open layout's bridges.</summary>
public sealed class SandboxFilePanelContainer : Component
{
    public SceneObject blueprint = null!, bridge = null!, tabs = null!, tabBlueprint = null!, tabBridge = null!;
    public Color selectedTabColor, selectedTabTextColor, unselectedTabColor, unselectedTabTextColor;

    public void SelectBlueprint() => Select(blueprint);
    public void SelectBridge() => Select(bridge);
    public void Hide() => Owner.Active = false;

    public void EnableTabs(bool value)
    {
        Log.Info(value.ToString());
        tabs.Active = value;
    }

    protected override void OnCreate() => SelectBlueprint();

    void Select(SceneObject chosen)
    {
        foreach (var (page, tab) in new[] { (blueprint, tabBlueprint), (bridge, tabBridge) })
        {
            // Set first, because the colours below are picked by reading it back.
            page.Active = page == chosen;
            (tab.Held<Image>().Color, tab.Held<Label>().Color) =
                page.Active ? (selectedTabColor, selectedTabTextColor) : (unselectedTabColor, unselectedTabTextColor);
        }
    }
}
