/*
 * Drives two controls of the blueprint editor directly: a list that orders vehicle events by
 * dragging rows, and a field for a material amount. Each test roots the control in a bare
 * interface tree with the child nodes its fields expect, acts on it as a player would, and reads
 * the result back from the control or from the vehicle events behind the rows.
 */
using Gantrix.Game.Content.Screens.Kit;
using static Gantrix.Game.Content.Screens.Kit.Ui;

namespace Gantrix.Game.Tests.Creator;

// Controls that no screen has at present.
public class CreatorPartsTests
{
    [Fact]
    public void TheOrderListJoinsAndSplitsRowsAndRelettersVehicles()
    {
        using var game = TestGame.InSandbox();
        var list = new CreatorUIEventsOrderManager { itemTemplate = new("Event", Item), subText = Text("") };
        Root("Order", 500, Node("List", list, list.subText,
            Node("Rows", Node("Line").Bind(out list.previewLine), Node("Dot").Bind(out list.previewDot))
                .At(Spot.Top).Bind(out list.scrollContainer))
            .Size(200).At(Spot.Center)).Spawn();
        var cars = Enumerable.Range(0, 3).Select(_ => game.Creator.CreateVehicleEventOfType(Static.VehicleType.Car)!).ToList();
        var rows = cars.ConvertAll(car => list.AppendEvenItemWithTargetEventObject(car, "", "", null));
        game.Frames(2);

        // Dropped 13 off the centre of a row of size 32, near its edge, the third row is put
        // before the first instead of joining it.
        game.Host.Drag(Middle(2), Middle(0) + new Vector2(0, 13));
        Assert.Equal([(1, "B"), (2, "C"), (0, "A")], cars.Select(OrderOf));
        // Rows are indexed by creation, not by present place, so this drops car A on the centre of
        // car C. The two then share order 1 and are told apart as B1 and B2.
        game.Host.Drag(Middle(2), Middle(1));
        Assert.Equal([(0, "A"), (1, "B1"), (1, "B2")], cars.Select(OrderOf));

        Vector2 Middle(int row) => rows[row].Require<Widget>().ScreenRect.Center;

        static (int, string) OrderOf(SceneObject car) =>
            (car.Require<CreatorContainer>().Script.order, car.Require<CreatorContainer>().GetNumberIndicaitorString());

        static SceneObject Item() => Box(Color.White).Size(32).At(Spot.Top).With(
            Text("").Bind(out Label label), Text("").Bind(out SceneObject tip), Picture().Bind(out Image image),
            Node("Lit").Bind(out SceneObject lit),
            new CreatorUIEventsOrderItem { label = label, tooltip = tip, previewImage = image, highlighter = lit });
    }

    /// <summary>
    /// At upperLimit the amount reads as unlimited, whether typed (2000) or reached by a step (1999
    /// + 1).
    /// </summary>
    [Theory]
    [InlineData("$1,500", 0, "$1,500")]
    [InlineData("2000", 0, "Unlimited")]
    [InlineData("1999", 1, "Unlimited")]
    [InlineData("2", -1, "$1")]
    public void AnAmountIsTypedAndSteppedWithinItsLimits(string typed, int step, string shown)
    {
        using var game = new TestGame();
        var slot = new CreatorUIMaterialAmountSlot { upperLimit = 2000 };
        Root("Slot", 0, TextField("Amount").Bind(out TextField field).With(slot)).Spawn();
        field.Text = typed;
        slot.InputValueEndEditing();
        if (step > 0) slot.Increase();
        if (step < 0) slot.Decrease();
        Assert.Equal(shown, field.Text);
    }
}
