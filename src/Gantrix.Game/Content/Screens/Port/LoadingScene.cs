using Gantrix.Game.Content.Screens.Kit;
using static Gantrix.Game.Content.Screens.Kit.Ui;

namespace Gantrix.Game.Content.Screens.Port;

/// <summary>The first screen: the progress bar is a truss that gets built, and a car crosses as it grows.</summary>
public static class LoadingScene
{
    public const string Name = "Loading";

    const float Span = 640, Rise = 80;

    public static IEnumerable<SceneObject> Build()
    {
        var slider = new Slider { Interactable = false, DisabledOpacity = 1 };
        var built = Node("Built", Truss(Theme.Primary)).Fill().Clipped();
        var car = Icon(Icons.Car, 54).At(Spot.BottomLeft, 0, -2).Set<Widget>(widget => widget.Pivot = Vector2.UnitX);
        (slider.Fill, slider.Handle) = (built.Require<Widget>(), car.Require<Widget>());
        yield return Root("LoadingScreen", Theme.SceneOrder, new LoadingBar { slider = slider },
            Box(Theme.Panel).Set<Image>(image => image.BottomColor = Theme.Curtain).Fill(),
            FrontEnd.Logo.Sized(520).At(Spot.Center, 0, 170),
            Node("Bar", slider, Truss(Theme.Card), built, Node("Lane", car).Fill(0, 0, 0, Rise)).Size(Span, Rise).At(Spot.Center, 0, -70),
            Bank(-1), Bank(1),
            Text(Term("LoadingTip")).Colored(Theme.TextMuted).At(Spot.Center, 0, -230));
        // The solver's code is compiled here, where the bar has hardly begun and a long frame goes unseen, rather than at the
        // first Start, where it would cost the run's first steps a frame of 50 ms.
        yield return new SceneObject("PhysicsRehearsal").With(new PhysicsRehearsal());
    }

    static SceneObject Bank(int side) => Box(Theme.Control, 10).Size(130, 70).At(Spot.Center, side * (Span / 2 + 62), -140);

    static SceneObject Truss(Color color)
    {
        var path = "M4 76H636M44 4H596M4 76l40-72" + string.Concat(Enumerable.Repeat("l39.43 72l39.43-72", 7)) + "L636 76";
        return Icon(new VectorIcon(Span, Rise).Stroke(path, 7)).Colored(color).Size(Span, Rise).At(Spot.Left);
    }
}
