/*
 * Picks the route's shape and rolls the dough, or works the spoon and the waffle iron when only a
 * waffle stage is on screen.
 */
using ZeltoSoft.RadarIzev.Views.Preparation;

namespace LittlePizzeria.Playtest;

public sealed class DoughPlayer(TestApp app, Route route) : PreparationPlayer(app, route)
{
    private static readonly Vector2 Sweep = new(0, 2.5f);

    public override Move? Next()
    {
        if (App.Find<BasePreparationStageView>() is not { RollingPinView: var pin } view)
            return App.Find<WaffleStagePizzaView>() is { } waffle ? Spoon(waffle) : null;

        // Sweep gives world positions, not offsets from the grip: the pin goes from its place to
        // (0, 2.5), then to (0, -2.5), and both again.
        return Choose("dough", view.ShapeSelectionPanel)
            ?? Rub("dough: roll", pin, pin.Transform.Position, Sweep, -Sweep);
    }

    private Move? Spoon(WaffleStagePizzaView view) =>
        view is { WaffleIronView.IsFull: false, WaffleIronSpoonView: var spoon }
            ? App.CarrySpoon(spoon, spoon.IsSpoonFilled ? "dough: fill the iron" : "dough: dip")
            : null;
}
