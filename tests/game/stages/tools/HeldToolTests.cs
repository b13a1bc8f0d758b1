using ZeltoSoft.RadarIzev;
using ZeltoSoft.RadarIzev.Views.Preparation;

namespace LittlePizzeria.Tests;

/// <summary>The rolling pin and the dough's stirrer, which the earliest finger still on them drives.</summary>
public sealed class HeldToolTests
{
    // The drag that the finger takes over is the same drag for the hand: counted twice, it would end once, and with a
    // palm on the table the hand would never come again.
    [Theory]
    [InlineData("mix: stir")]
    [InlineData("dough: roll")]
    public void AFingerThatTakesOverTheToolLeavesTheHandFreeUnderAPalm(string step)
    {
        using var app = Playing.UpTo(step, PizzaType.Halloween);
        HeldToolView tool = step == "mix: stir" ? app.Find<PreparingStageStirrerView>()! : app.Find<RollingPinView>()!;
        var grip = tool is PreparingStageStirrerView stirrer ? stirrer.HintPoint.Position : tool.Transform.Position;
        var away = grip + new Vector2(-2, -2);
        app.Pointers.Down(2, TestApp.ToScreen(new Vector2(-8, -4)));
        app.Stroke([grip, away], lift: false);
        app.Pass(0.5f);
        var held = tool is PreparingStageStirrerView ? grip : tool.Transform.Position;
        app.Stroke([held, held], finger: 1, lift: false);

        app.Lift(away);
        app.Slide([held, held + new Vector2(2, 2), held], finger: 1);
        app.Lift(held, finger: 1);

        app.WaitForHand();
        Assert.Empty(app.Take(LogLevel.Warning));
    }
}
