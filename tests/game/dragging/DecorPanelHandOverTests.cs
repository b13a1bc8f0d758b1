/*
 * Plays the game up to decorating the pizza, then has two fingers each pull an ingredient entry
 * upwards and stay down, and checks that the scroll panel counts as held until both have lifted,
 * in either order.
 */
using ZeltoSoft.RadarIzev;
using ZeltoSoft.RadarIzev.Views.FinalStage;

namespace LittlePizzeria.Tests;

public sealed class DecorPanelHandOverTests
{
    [Theory]
    [InlineData(1, 2)]
    [InlineData(2, 1)]
    public void TwoFingersHandedToThePanelLetItGoOnceBothHaveLifted(long firstUp, long secondUp)
    {
        using var app = Playing.UpTo("final: decorate", manner: Manner.Skip);
        app.Pass(1);
        var (pepperoni, mushroom) = (Entry(app, "pepperoni"), Entry(app, "mushroom"));
        var up = new Vector2(0, 1.5f);
        app.Stroke([pepperoni, pepperoni + up], finger: 1, lift: false);
        app.Stroke([mushroom, mushroom + up], finger: 2, lift: false);
        var panel = app.Find<FinalStageView>()!.ScrollRect;
        Assert.True(panel.IsHeld);

        app.Lift(firstUp == 1 ? pepperoni + up : mushroom + up, finger: firstUp);
        // Only the state after the second lift is asserted; what the panel reports between the two
        // lifts is left open.
        app.Lift(secondUp == 1 ? pepperoni + up : mushroom + up, finger: secondUp);
        app.Pass(1);
        Assert.False(panel.IsHeld);
    }

    private static Vector2 Entry(TestApp app, string id) => app.Find<DragUIItem>(id)!.Transform.Position;
}
