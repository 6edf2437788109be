namespace Gantrix.Game.UI.Parts;

/// <summary>Sets the chosen item of a list in bold.</summary>
public sealed class SwitchFontStyle : Component
{
    public SceneObject? selected;

    public void OnSelected(SceneObject item)
    {
        if (item == selected) return;
        Style(selected, bold: false);
        Style(selected = item, bold: true);
    }

    static void Style(SceneObject? item, bool bold)
    {
        if (item?.GetInChildren<Label>() is { } label) (label.Bold, label.Italic) = (bold, true);
    }
}

/// <summary>Translates a label that has links in it.</summary>
public sealed class HyperTextLocalizer : Component
{
    public required string localizedTextKey;

    protected override void OnStart() => Owner.Get<Label>()?.Term = localizedTextKey;
}

/// <summary>Gives a label another term, such as one that speaks of touches.</summary>
public sealed class AndroidTextPatch : Component
{
    public required string Term;

    protected override void OnCreate() => Owner.Require<Label>().Term = Term;
}

/// <summary>Strips any art from a text field's caret, so that it shows as a plain bar.</summary>
public sealed class SetInputFieldTexture : Component
{
    public TextField? inputField;

    protected override void OnStart() => After(Wait.Frame, () =>
    {
        inputField ??= Owner.Get<TextField>();
        if (inputField?.Owner.FindChild(inputField.Owner.Name + " Input Caret")?.Get<Image>() is { } caret)
            (caret.Icon, caret.Picture) = (null, null);
    });
}
