namespace LittlePizzeria.Playtest;

/// <summary>Moves that more than one stage asks for. Each is none while it cannot be made.</summary>
public static class CarryingMoves
{
    /// <summary>Carries the first ingredient that can be picked up to its shadow.</summary>
    /// <param name="stepEach">Every ingredient is a step of its own, and so gets its own pictures.</param>
    public static Move? DropOnShadow<TIngredient>(
        this TestApp app, SceneObject stage, string step, bool stepEach = false)
        where TIngredient : DraggableView, IHasShadow
    {
        if (stage.FindAll<TIngredient>().Find(each => app.CanGrab(each)) is not { } ingredient)
            return null;

        var shadow = stage.FindAll<ShadowView>().First(each => each.Id == ingredient.Id);
        return new Move(
            stepEach ? $"{step} {ingredient.Id}" : step,
            () => app.Stroke([ingredient.Transform.Position, shadow.Transform.Position]));
    }

    /// <summary>Carries the spoon to the bowl when it is empty, and to the dish when it is full.</summary>
    public static Move? CarrySpoon(this TestApp app, BaseSpoonView? spoon, string step) =>
        spoon != null && app.CanGrab(spoon)
            ? new Move(step, () => app.Stroke([spoon.Transform.Position, spoon.Destination.Position]))
            : null;

    /// <summary>Whether a finger on its origin would take hold of it.</summary>
    public static bool CanGrab(this TestApp app, Component view) =>
        app.Reaches(view.SceneObject, view.Transform.Position);
}
