/*
 * Tries out translated terms, a Japanese sample, a label built in code and a log line on enabling.
 * tmpbugtest2 and TooltipShow share ShowSample, which turns an object on and writes the sample
 * into its first label. The other components work alone.
 */
namespace Gantrix.Game.UI.Trials;

// Attach one of these to try out fonts and texts. Nothing in the game uses them.

public sealed class testtmpbug2 : Component
{
    const string English = "Drag the corners to change the shape.";

    protected override void OnStart()
    {
        var text = Terms.Get("EditCustomShapeTooltip");
        // Logs 0 when the term's text equals the English one character for character; otherwise
        // the sign tells which comes first by character code.
        Log.Info($"{string.CompareOrdinal(text, English)}");
        Owner.Require<Label>().Text = text;
    }
}

#pragma warning disable CS8981 // An all-lower-case name might one day become a keyword; this one will not.
public sealed class tmpbugtest : Component
{
    public required Label label;

    /// <summary>
    /// Joins plain digits to a translated term, so that one label has to draw both.
    /// </summary>
    public void SetLabel() => label.Text = "123 " + Terms.Get("Airplanes");
}

public sealed class tmpbugtest2 : Component
{
    public required SceneObject tooltip;

    public void Show() => TooltipShow.ShowSample(tooltip);

    public void Hide() => tooltip.Active = false;
}

/// <summary>Shows whether the font fallback can draw Japanese.</summary>
public sealed class TooltipShow : Component
{
    public required SceneObject textObject;

    public void ShowTooltip() => ShowSample(textObject);

    public void HideTooltip() => textObject.Active = false;

    internal static void ShowSample(SceneObject holder)
    {
        holder.Active = true;
        holder.SetFirstLabel("グリッドの非表示");
    }
}

public sealed class Demo2 : Component
{
    protected override void OnStart()
    {
        // Anchor and pivot are both (0, 1), the top left corner, so (5, -5) sets the label five
        // units in and five down.
        var place = new Widget { Anchor = Vector2.UnitY, Pivot = Vector2.UnitY, AnchoredPosition = new(5, -5), Size = new(200, 22) };
        var label = new SceneObject("Greeting").With(place, new Label { Text = "Hello scene 2", Align = Align.Start });
        new SceneObject("Demo").With(new Canvas(), label).Spawn(Owner);
    }
}

public sealed class OnEnableLog : Component
{
    protected override void OnEnable() => Log.Info(Owner + " was enabled");
}

public sealed class TestSciptJSGC : Component
{
    public void Main() { }
}
