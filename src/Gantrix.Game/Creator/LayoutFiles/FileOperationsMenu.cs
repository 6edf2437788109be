/*
 * Opens and closes both windows through one shared routine, Show, so that they follow the same
 * steps: opening one hides the other, turns to the layouts page and decides whether the tabs can
 * be seen. The calls that select a page or enable tabs go straight to the window concerned.
 */
namespace Gantrix.Game.Creator;

/// <summary>The sandbox's save and load windows, which serve both of its modes.</summary>
public sealed class FileOperationsMenu : Singleton<FileOperationsMenu>
{
    public SandboxFilePanelContainer savePanel = null!, loadPanel = null!;

    public bool IsShowing() => savePanel.Owner.Active || loadPanel.Owner.Active;
    public void SetSavePanelVisible(bool value) => Show(savePanel, value, other: loadPanel);
    public void SetLoadPanelVisible(bool value) => Show(loadPanel, value, other: savePanel);
    public void SavePanelSelectBlueprint() => savePanel.SelectBlueprint();
    public void SavePanelSelectBridge() => savePanel.SelectBridge();
    public void LoadPanelSelectBlueprint() => loadPanel.SelectBlueprint();
    public void LoadPanelSelectBridge() => loadPanel.SelectBridge();
    public void SavePanelEnableTabs(bool value) => savePanel.EnableTabs(value);
    public void LoadPanelEnableTabs(bool value) => loadPanel.EnableTabs(value);

    static void Show(SandboxFilePanelContainer panel, bool value, SandboxFilePanelContainer other)
    {
        // Closing skips all this: the other window and the chosen page stay as they are, since the
        // page is reset on the next opening.
        if (value)
        {
            other.Hide();
            panel.SelectBlueprint();

            // Bridges are saved and loaded where they are built.
            panel.EnableTabs(!CreatorUIManager.Instance.IsCreatorModeActive());
        }

        panel.Owner.Active = value;
    }
}
