namespace Gantrix.Game.Creator;

/// <summary>Says what a layout still lacks, since a play-test of it would only leave the player waiting.</summary>
public sealed class CreatorAdvice : Component
{
    const float LookEverySeconds = 0.25f;

    public SceneObject panel = null!;
    public Label text = null!;
    public NodeEditorCanvas graph = null!;

    protected override void OnEnable() => StartRoutine(Watch());

    IEnumerator<Wait> Watch()
    {
        while (true)
        {
            yield return Wait.RealSeconds(LookEverySeconds);
            var term = CreatorUIManager.Instance.editingShape ? null : Lack(CreatorManager.Instance);
            panel.Active = term != null;
            if (term != null) text.Term = term;
        }
    }

    // One anchor is enough for a jump, so the second is asked for only until there is an event.
    string? Lack(CreatorManager layout) => (layout.anchors.Count, graph.events.Count) switch
    {
        (0, _) or (1, 0) => "AdviceAnchors",
        (_, 0) => "AdviceEvents",
        _ => graph.HasEventsThatNeverStart() ? "AdviceWiring" : null,
    };
}
