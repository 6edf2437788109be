namespace Gantrix.Game.UI.Parts;

public static class InputHelper
{
    static readonly PerGame<List<Touch>> touches = new(() => []);
    static readonly PerGame<bool> levelEditing = new(() => false);

    public static bool IsLevelEditing { get => levelEditing.Value; set => levelEditing.Value = value; }

    /// <summary>This frame's touches. Every call refills the same list, so do not keep it.</summary>
    public static List<Touch> GetTouches()
    {
        touches.Value.Clear();
        for (var i = 0; i < Touches.Count; i++) touches.Value.Add(Touches.Get(i));
        return touches.Value;
    }
}
