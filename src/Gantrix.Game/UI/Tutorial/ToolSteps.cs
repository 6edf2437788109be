/*
 * Ends a step when the player picks a brush, undoes, opens the radial menu or succeeds. The two
 * pointer behaviours subscribe for themselves and highlight the button concerned, while the two
 * listeners only name their message and leave the rest to TutorialListener.
 */
using static Gantrix.Game.World.WorldBehaviourScript;

namespace Gantrix.Game.UI.Tutorial;

public sealed class TutorialEventWaitForBrushSelection : TutorialPointer
{
    public BrushType brushType;

    public override void ShowEvent()
    {
        Point(true);
        Listen<BrushType>(StaticStrings.BrushSelected, chosen =>
        {
            // Any other brush is ignored and the subscription stays, so the player can keep
            // choosing.
            if (chosen == brushType) NextStep();
        });
    }

    protected override void Point(bool shown) => Interface.HighlightBrushType(brushType, shown);
}

public sealed class TutorialEventWaitForUndo : TutorialPointer
{
    public override void ShowEvent()
    {
        Listen(StaticStrings.Undo, NextStep);
        Point(true);
    }

    protected override void Point(bool shown) => Interface.HighlightToolType(ToolType.Undo, shown, pointUp: shown);
}

public sealed class TutorialEventWaitForRadialOpen : TutorialListener
{
    protected override string Message => StaticStrings.RadialMenuOpened;
}

public sealed class TutorialEventWaitForSuccess : TutorialListener
{
    public SceneObject? target;

    protected override string Message => StaticStrings.Success;
}
