namespace Gantrix.Game.World;

/// <summary>The marker of one copied element.</summary>
public sealed class ClipboardItem : Component
{
    public WorldBehaviourScript.ObjectSaveParameters parameters = new();

    /// <summary>What the latest paste made or reused for it.</summary>
    public SceneObject? pastedObject;

    /// <summary>The signs that an anchor is blocked, or will merge with one that is there.</summary>
    public SceneObject? bad, merge;

    public void SetNormal() => Show(isBad: false, merges: false);

    public void SetBad() => Show(isBad: true, merges: false);

    public void SetMerge() => Show(isBad: false, merges: true);

    public bool WillMerge() => merge is { Active: true };

    void Show(bool isBad, bool merges)
    {
        bad?.Active = isBad;
        merge?.Active = merges;
    }
}
