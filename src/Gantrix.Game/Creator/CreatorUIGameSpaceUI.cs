namespace Gantrix.Game.Creator;

/// <summary>Keeps the letter badges over vehicles, flags and checkpoints, on a canvas in the world.</summary>
public sealed class CreatorUIGameSpaceUI : Singleton<CreatorUIGameSpaceUI>
{
    const float Hundredths = 100;

    // With the camera further out than this size, badges grow so as to stay legible.
    const float NaturalUpTo = 9, GreatestScale = 2.5f;

    public Template numberedItemPrefab = null!;
    public readonly List<SceneObject> items = [];

    /// <summary>Above any badges that are there already. All badges lie in the canvas's plane, whatever the depth asked for.</summary>
    public SceneObject AddNumberedItemAtPosition(string text, Vector3 pos)
    {
        var spot = pos.XY();
        for (var i = 0; i < items.Count && ItemExistsAtPosition(spot); i++) spot.Y++;
        var badge = numberedItemPrefab.Instantiate(Owner);
        badge.Held<Label>().Text = text;
        badge.Position2D = spot;
        items.Add(badge);
        return badge;
    }

    public bool ItemExistsAtPosition(Vector2 pos) => ItemsAtPosition(pos).Count > 0;
    public List<SceneObject> ItemsAtPosition(Vector2 pos) =>
        items.FindAll(item => Utilities.ApproximatelyEquals(item.Position2D, pos, Hundredths));

    public void CheckAndResolveOverlaps()
    {
        foreach (var item in items)
        {
            var spot = item.Position2D;
            if (ItemsAtPosition(spot) is not { Count: > 1 } stack) continue;
            for (var i = 0; i < stack.Count; i++) stack[i].Position2D = spot + new Vector2(0, i);
        }
    }

    /// <summary>The caller destroys it.</summary>
    public void RemoveIndicator(SceneObject indicator) => items.Remove(indicator);

    public void ToggleVisibilityForItems(bool visible) => items.ForEach(item => item.Active = visible);
    public void SwitchToBuildingMode() => SetSandboxLook(false);

    public void SwitchToCreatorMode()
    {
        Owner.Require<Canvas>().Enabled = true;
        SetSandboxLook(true);
    }

    public void Clear()
    {
        items.ForEach(item => item.Destroy());
        items.Clear();
    }

    protected override void OnLateUpdate()
    {
        var scale = new Vector3(Scalar.Clamp(Camera.Main.OrthographicSize / NaturalUpTo, 1, GreatestScale));
        foreach (var item in items) item.LocalScale = scale;
    }

    void SetSandboxLook(bool value) => items.ForEach(item => item.Held<NumberItemFlag>().SetSandboxMode(value));
}
