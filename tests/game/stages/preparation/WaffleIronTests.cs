/*
 * Checks the dipping step of the waffle stage: where the hand leads a child with a filled spoon,
 * and that a finger that never lifts gets a single waffle and a single report. Both tests take the
 * places of spoon, plate and iron from the Table helper and draw the spoon between them.
 */
using ZeltoSoft.RadarIzev;
using ZeltoSoft.RadarIzev.Views.Preparation;

namespace LittlePizzeria.Tests;

public sealed class WaffleIronTests
{
    [Fact]
    public void TheHandShowsAFullSpoonTheWayToTheIronFromWhereverItWasLeft()
    {
        using var app = Playing.UpTo("dough: dip", PizzaType.Arctic, width: Screen.NarrowestWidth);
        var (spoon, plate, iron) = Table(app);
        // The finger holds the spoon three units below its origin. Each stop but the last adds the
        // same offset, so that the origin itself passes over iron and plate.
        var onHandle = new Vector2(0, -3);

        // The iron comes before the plate, so the spoon is still empty there and is filled only
        // afterwards.
        app.Stroke([spoon.Position + onHandle, iron + onHandle, plate + onHandle, Camera.Main.View.At(Vector2.UnitY)]);

        Assert.False(app.Shows("fill-vanilla-1"));
        Assert.True(app.Reaches(spoon.SceneObject, app.WaitForHand()));
        app.WaitUntil(() => Vector2.Distance(app.Hand!.Transform.Position, iron) < 0.1f, "the iron", seconds: 4);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AChildWhoNeverLetsGoGetsOneWaffleOrMaySkipItsCooking(bool skips)
    {
        using var app = Playing.UpTo("dough: dip", PizzaType.Arctic, choice: 2);
        var (spoon, plate, iron) = Table(app);
        var reports = 0;
        app.Model.StageCompleted += _ => reports++;

        // Three trips to the iron in one drag. Finger 1 makes them, which leaves another finger
        // for Skip.
        app.Stroke([spoon.Position, plate, iron, plate, iron, plate, iron, plate], finger: 1, lift: false);
        if (skips)
            app.Press(app.Skip);
        app.WaitUntil(() => reports > 0, "the end of the stage");

        Assert.Equal(!skips, app.Shows("cooked-chocolate"));
        // The finger is still down for these eight seconds, so a second waffle would have time to
        // report.
        app.Pass(8);
        Assert.Equal(1, reports);
    }

    private static (Transform Spoon, Vector2 Plate, Vector2 Iron) Table(TestApp app) => (
        app.Find<WaffleIronSpoonView>()!.Transform,
        app.Find<DoughPlateView>()!.Transform.Position,
        app.Find<WaffleIronView>()!.Transform.Position);
}
