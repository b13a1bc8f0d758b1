/*
 * Checks the rolling of the dough: that only strokes over the dough count, and that a second
 * finger neither moves the pin nor keeps the hand away. Each test plays up to the rolling step,
 * takes the pin by its position and moves it with strokes whose fingers stay down until they are
 * lifted by number.
 */
using ZeltoSoft.RadarIzev;
using ZeltoSoft.RadarIzev.Views.Preparation;

namespace LittlePizzeria.Tests;

public sealed class RollingTests
{
    /// <summary>
    /// The far and near ends of a rolling stroke, five units apart through the middle of the table.
    /// </summary>
    private static readonly Vector2 Far = new(0, 2.5f), Near = new(0, -2.5f);

    [Fact]
    public void RollingCountsOnlyOnTheDoughTakesAFewSecondsAndEndsOnTheLift()
    {
        using var app = Playing.UpTo("dough: roll", PizzaType.Animals, choice: 1);
        var pin = app.Find<RollingPinView>()!.Transform;
        var reports = 0;
        app.Model.StageCompleted += _ => reports++;

        // Twenty moves between y = -5 and y = -3.2, below the dough. The first picture still shows
        // afterwards, so none of them counted.
        app.Stroke([pin.Position, .. Enumerable.Range(0, 20).Select(i => new Vector2(0, i % 2 == 0 ? -5 : -3.2f))]);
        Assert.True(app.Shows("roll-1"));

        Assert.InRange(app.RubUntil("roll-5", pin.Position, Far, Near), 4, 8);
        // The dough is flat but the finger is still down, so the stage has not ended yet.
        Assert.Equal(0, reports);
        app.Lift(Far);
        // Skip is touched right after the lift that ended the stage, and must not bring a second
        // report.
        app.Touch(app.Skip.Transform.Position);

        Assert.Equal(1, reports);
        Assert.Equal((PizzaShapeType.Square, "Cat"), (app.Model.CurrentShapeType, app.Model.AdditionalTypeData));
        Assert.DoesNotContain("effects/roll", app.Ears.Loops);
    }

    [Fact]
    public void ASecondFingerDoesNotMoveThePinAndTheHandReturnsAfterBoth()
    {
        using var app = Playing.UpTo("dough: roll", PizzaType.Halloween);
        var pin = app.Find<RollingPinView>()!.Transform;
        app.Stroke([pin.Position, Vector2.Zero], lift: false);

        app.Stroke([Vector2.Zero, Far], finger: 1, lift: false);
        // Finger 1 went up to 2.5, but the pin stays at 0, where the first finger holds it.
        Assert.Equal(0, pin.Position.Y, 0.01);

        // A palm stays on the table throughout, so only a well-paired drag lets the hand come.
        app.Pointers.Down(2, TestApp.ToScreen(new Vector2(-8, -4)));
        app.Lift(Vector2.Zero);
        app.Lift(Far, finger: 1);
        app.WaitForHand();
    }
}
