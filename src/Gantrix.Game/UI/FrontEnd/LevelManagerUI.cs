/*
 * Builds a row for each campaign level when it starts and lays the rows out in columns by the
 * list's height. A row's LevelSelectButton passes clicks and pointer moves to the LevelManagerUI
 * singleton, which loads the level or shows its description. The first load turns canLoad off, and
 * from then on further loads and preview changes are ignored.
 */
namespace Gantrix.Game.UI.FrontEnd;

/// <summary>A plain list of all the campaign levels, in columns. It opens at most one.</summary>
public sealed class LevelManagerUI : Singleton<LevelManagerUI>
{
    const float Margin = 10;

    public SceneObject listView = null!, levelPreviewText = null!;

    /// <summary>Has a <see cref="LevelSelectButton"/> and a label.</summary>
    public Template rowTemplate = null!;
    public float cellHeight = 30, cellWidth = 200;
    public bool canLoad = true;

    public void LoadLevelByName(string name)
    {
        if (!canLoad) return;
        canLoad = false;
        LevelManager.Instance.LoadLevelByName(name);
    }

    public void ShowPreviewText(string text)
    {
        if (!canLoad) return;
        levelPreviewText.Active = true;
        levelPreviewText.Require<Label>().Text = text;
    }

    public void HidePreviewText()
    {
        if (canLoad) levelPreviewText.Active = false;
    }

    public void Quit() => Application.Quit();

    protected override void OnStart()
    {
        // Rounded down to whole rows: a height of 400 with cells of 30 gives 13. A list lower than
        // one cell gives 0, which the column step below must not divide by.
        var rows = (int)(Owner.Require<Widget>().Height / cellHeight);
        foreach (var (i, level) in LevelManager.Instance.GetCampaignLevels().Index())
        {
            var entry = rowTemplate.Instantiate(listView);
            entry.Require<LevelSelectButton>().level = level;
            entry.GetInChildren<Label>()?.Text = $"{i + 1}: {level.levelName}";
            var column = rows == 0 ? 0 : i / rows;
            var widget = entry.Require<Widget>();
            widget.Anchor = Vector2.UnitY;
            // Offsets run right and down from the top left corner, and the halves aim at the
            // middle of a cell. With 13 rows and the default sizes, i = 14 is column 1, row 1: x =
            // 200 * 1.5 + 10 = 310 and y = -30 * 1.5 - 10 = -55.
            widget.AnchoredPosition = new(cellWidth * (column + 0.5f) + Margin, -cellHeight * (i - rows * column + 0.5f) - Margin);
        }
    }
}

public sealed class LevelSelectButton : Component
{
    public LevelManager.Level level = new();
    public bool sendEvents = true;

    /// <summary>The pointer is on some other part of the interface.</summary>
    bool IsCovered => EventSystem.Hovered?.IsWithin(Owner) == false;

    public void Click()
    {
        if (IsCovered) return;
        LevelManagerUI.Instance.LoadLevelByName(level.levelName);
        sendEvents = false;
    }

    public void OnEnterMouse()
    {
        if (sendEvents && !IsCovered) LevelManagerUI.Instance.ShowPreviewText(level.description);
    }

    /// <summary>
    /// Does not ask IsCovered as entering does: the pointer may have left onto the very thing that
    /// covers the row, and the text must still go.
    /// </summary>
    public void OnExitMouse()
    {
        if (sendEvents) LevelManagerUI.Instance.HidePreviewText();
    }
}
