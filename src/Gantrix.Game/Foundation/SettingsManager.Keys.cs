namespace Gantrix.Game.Foundation;

// The entry of a mouse action is a button number, not a key.
public sealed partial class SettingsManager
{
    static readonly (Key Default, string Label)[] Actions =
    [
        (Key.Space, "StartSimulation"),
        ((Key)MouseButton.Left, "Draw & Build"),
        ((Key)MouseButton.Right, "Select & Interrupt"),
        (Key.A, "ToolWheel"),
        (Key.LeftShift, "Move Joint"),
        (Key.LeftControl, "Delete"),
        (Key.T, "Stress Visibility"),
        (Key.G, "Grid"),
        (Key.Z, "Undo"),
        ((Key)MouseButton.Middle, "Rotate Camera"),
        (Key.None, "Split Joint"),
        (Key.J, "Split Joint"),
        (Key.P, "Pause"),
        (Key.D, "Delete Selection"),
        (Key.X, "Cut Selection"),
        (Key.C, "Copy Selection"),
        (Key.F, "Flip Horizontal"),
        (Key.V, "Flip Vertical"),
        (Key.Y, "Redo"),
        (Key.Period, "Increase Simulation Speed"),
        (Key.Comma, "Decrease Simulation Speed"),
        (Key.I, "Level Info"),
    ];

    public readonly Key[] keyMapping = new Key[(int)KeyMapAction.Count];

    /// <summary>The names end preference keys.</summary>
    public enum KeyMapAction
    {
        StartStop, SelectDraw, DeleteStopDraw, ToolWheel, MoveModifier, DeleteModifier, ToggleStress, ToggleGrid, UndoKey, MouseRotate,
        SplitJoint, SplitJointKeyboard, PauseSimulation, DeleteSelection, CutSelection, CopySelection, ClipboardFlipHorizontal,
        ClipboardFlipVertical, Redo, SpeedIncrease, SpeedDecrease, LevelInfo, Count,
    }

    /// <summary>The digits 1 to 6 choose materials and cannot be bound.</summary>
    public static bool IsReservedKey(Key key) => key is >= Key.Alpha1 and <= Key.Alpha6 or >= Key.Keypad1 and <= Key.Keypad6;

    public Key KeyCodeForKeyAction(KeyMapAction action)
    {
        ref var entry = ref keyMapping[(int)action];
        if (entry == Key.None && !MayHoldTheLeftButton(action)) entry = DefaultKeyCodeForAction(action);
        return entry;
    }

    /// <summary>
    /// For drawing and selecting 0 is the left button; for any other action it is a binding that was lost, so the camera
    /// never ends up sharing the left button with drawing.
    /// </summary>
    public static bool MayHoldTheLeftButton(KeyMapAction action) => action is KeyMapAction.SelectDraw or KeyMapAction.DeleteStopDraw;

    public MouseButton MouseButtonFor(KeyMapAction action) => (MouseButton)KeyCodeForKeyAction(action);

    public Key DefaultKeyCodeForAction(KeyMapAction action) => Actions.ElementAtOrDefault((int)action).Default;

    public void SetDefaultKeyMapping()
    {
        for (var i = 0; i < keyMapping.Length; i++) keyMapping[i] = Actions[i].Default;
        BindMouseButtons();
    }

    public void ResetKeyBindings() => SetDefaultKeyMapping();

    public void ResetKeyCodeForAction(KeyMapAction action)
    {
        Log.Info("Fixing keybind for " + action);
        SetKeyCodeForAction(action, DefaultKeyCodeForAction(action));
    }

    /// <summary>A reserved key is refused, and nothing changes.</summary>
    public void SetKeyCodeForAction(KeyMapAction action, Key keyCode)
    {
        if (IsReservedKey(keyCode)) return;
        keyMapping[(int)action] = keyCode;
        BindMouseButtons();
    }

    /// <summary>StartStop when no action has the key, so rule out <see cref="IsReservedKey"/> first.</summary>
    public KeyMapAction ActionForKeyCode(Key k) => (KeyMapAction)Math.Max(0, Array.IndexOf(keyMapping, k));

    public bool KeyAlreadyAssigned(Key keyCode, KeyMapAction action)
    {
        if (IsReservedKey(keyCode)) return true;
        for (KeyMapAction other = 0; other < KeyMapAction.Count; other++)
        {
            if (other is KeyMapAction.ToolWheel or KeyMapAction.SplitJoint || other == action || keyMapping[(int)other] != keyCode) continue;
            Log.Info("already assigned to " + other);
            return true;
        }
        return false;
    }

    public string GetDisplayStringForKeyMapAction(KeyMapAction action) =>
        Actions.ElementAtOrDefault((int)action).Label is { } term ? Terms.Get(term) : "EMPTY";

    void BindMouseButtons()
    {
        Touches.OneFingerButton = MouseButtonFor(KeyMapAction.SelectDraw);
        Touches.TwoFingerButton = MouseButtonFor(KeyMapAction.MouseRotate);
    }
}
