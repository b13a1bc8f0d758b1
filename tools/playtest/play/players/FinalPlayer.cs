/*
 * Plays the last stage: toppings from two panels, baking, eating and leaving. Next works out the
 * phase from which button can be pressed or whether the pizza can be tapped, and Decorate holds
 * back the next and bake buttons until its panel has given enough toppings. Progress is read from
 * the scene, by counting toppings on the pizza and children of its transform, so no field has to
 * be kept in step.
 */
using ZeltoSoft.RadarIzev.Utils;
using ZeltoSoft.RadarIzev.Views.FinalStage;

namespace LittlePizzeria.Playtest;

/// <summary>Decorates generously from both panels, bakes, eats, and leaves by the end panel.</summary>
public sealed class FinalPlayer(TestApp app, Route route) : StagePlayer(app, route)
{
    private const int ToppingsPerPanel = 6;
    private const int ToppingsBeforeScrolling = 3;
    private const int Appetite = 9;

    /// <summary>Shares of the way from the centre to the edge at which toppings are put.</summary>
    private static readonly float[] Rings = [0, 0.3f, 0.5f, 0.66f];

    public override Move? Next()
    {
        if (App.Find<FinalStageView>() is not { PizzaView: { } pizza } view)
            return null;

        var buttons = App.Find<BakeButtonCanvas>()!;
        if (view is FinalStageArcticView arctic && App.CarrySpoon(arctic.SpoonView, "final: scoop") is { } scoop)
            return scoop;
        if (App.CanPress(buttons.NextButton))
            return Decorate("first", view.ScrollRect, pizza) ?? Press("final: next", buttons.NextButton);
        if (App.CanPress(buttons.BakeButton))
            return Decorate("second", view.SecondScrollRect, pizza) ?? Press("final: bake", buttons.BakeButton);
        // While the pizza can be tapped, a null from Eat means waiting, and leaving is not tried.
        if (pizza.TapCollider.IsRunning)
            return Eat(view);
        return App.CanPress(buttons.RepeatButton) ? Press("final: leave", view.VisualizationView.BackButton) : null;
    }

    /// <summary>
    /// Marked as unprompted, so a child that follows the hand presses at once and does not wait for
    /// the hand to show it.
    /// </summary>
    private Move Press(string step, Button button) => new(step, () => App.Press(button), IsUnprompted: true);

    private Move? Decorate(string panel, ScrollView scroll, PizzaTapView pizza)
    {
        var entries = scroll.SceneObject.FindAll<DragUIItem>();
        var placed = pizza.SceneObject.FindAll<IngredientView>();
        // Toppings are matched to entries by name, so those from the other panel count only if
        // they share a name.
        var count = entries.Sum(TimesUsed);
        if (count >= ToppingsPerPanel)
            return null;

        var inSight = entries.FindAll(entry => entry.IsVisible(Camera.Main));
        // With exactly three placed and the first entry still in sight, the panel is scrolled.
        // Once that entry is out of sight, decorating goes on.
        if (count == ToppingsBeforeScrolling && inSight.Contains(entries[0]))
            return new Move("final: scroll", () => Scroll(inSight[^1].Transform.Position));

        var from = (inSight.MinBy(TimesUsed) ?? entries[0]).Transform.Position;
        var to = EmptiestSpot(pizza);
        return new Move($"final: decorate {panel}", () => App.Stroke([from, from - Vector2.UnitX, to]));

        int TimesUsed(DragUIItem entry) => placed.Count(topping => topping.Name == entry.Name);
    }

    private static Vector2 EmptiestSpot(PizzaTapView pizza)
    {
        var taken = pizza.SceneObject.FindAll<SpriteRenderer>()
            .FindAll(sprite => sprite.Order is Orders.Face or PizzaDecorSetter.DecorSortingOrder);
        // Picks the spot whose nearest face part or topping is farthest away. With nothing there
        // yet each spot scores 0, and the first wins, which is the centre because the first ring
        // is 0.
        return Rings.SelectMany(ring => pizza.Outline.Select(edge => pizza.Transform.ToWorld(edge * ring)))
            .MaxBy(spot => taken.Min(sprite => (float?)Vector2.Distance(spot, sprite.Transform.Position)) ?? 0);
    }

    private void Scroll(Vector2 from)
    {
        App.Stroke([from, from + new Vector2(0, 4.5f)]);
        App.Pass(1);
    }

    // From the crust inwards, on one side, so that the pictures show both what is gone and what is left.
    private Move? Eat(FinalStageView view)
    {
        // One child is not counted as a bite, so a single child means that none has been taken.
        var bites = view.PizzaTransform.SceneObject.Children.Count - 1;
        if (bites >= Appetite)
            return null;

        var pizza = view.PizzaView;
        // Five bites spread over a quarter of the outline: with 32 points they fall on 0, 2, 4, 6
        // and 8. Bites 5 to 8 use the first four of these again, nearer the centre.
        var edge = pizza.Outline[bites % 5 * pizza.Outline.Length / 16];
        return new Move("final: eat", Bite, IsUnprompted: true);

        void Bite()
        {
            App.Touch(pizza.Transform.ToWorld(edge * (bites < 5 ? 0.9f : 0.55f)));
            App.Pass(0.5f);
        }
    }
}
