namespace Jaxo.UI;

/// <summary>Makes pop-ups from the templates registered under "UI/", and reuses them.</summary>
public sealed class UIManager : Ultilities.SingletonAdvance<UIManager>
{
    readonly Dictionary<string, Component> dictPopup = [];

    /// <summary>Null if there is no such template, or its pop-up is of another type.</summary>
    public T? Show<T>(string path) where T : Component
    {
        if (dictPopup.TryGetValue(path, out var popup) && popup.Exists())
        {
            popup.Owner.Active = true;
            return popup as T;
        }
        dictPopup.Remove(path);
        if (Template.Find("UI/" + path)?.Draft().Get<T>() is not { } created) return null;
        created.Owner.Spawn();
        dictPopup[path] = created;
        return created;
    }
}

public sealed class UIFaceToCamera : Component
{
    SceneObject? cameraTransform;

    protected override void OnCreate() => cameraTransform = Camera.Main?.Owner;

    protected override void OnUpdate()
    {
        if (cameraTransform.Exists()) Owner.Rotation = cameraTransform.Rotation;
    }
}

/// <summary>Shows as many items as are wanted, and keeps the rest for later.</summary>
public class ListItemExtensions<T> : Component where T : Component
{
    public required Template itemTemplate;
    public required SceneObject holder;
    public List<T> listItem = [];

    public void FixSize(int amount)
    {
        while (listItem.Count < amount) listItem.Add(itemTemplate.Instantiate(holder).Require<T>());
        for (var i = 0; i < listItem.Count; i++) listItem[i].Owner.Active = i < amount;
    }
}
