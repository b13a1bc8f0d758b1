using ZeltoSoft.RadarIzev.Views.Preparation;

namespace LittlePizzeria.Playtest;

/// <summary>The moves that mixing and rolling have in common.</summary>
public abstract class PreparationPlayer(TestApp app, Route route) : StagePlayer(app, route)
{
    /// <summary>The scale from which a child can make out the pictures on a growing panel.</summary>
    private const float Grown = 0.75f;

    protected Move? Choose(string stage, PizzaSelectionPanelView? panel) =>
        panel is { Root.Transform.LocalScale.X: > Grown }
        && panel.Buttons[Route.Choice] is var button && App.CanPress(button)
            ? new Move($"{stage}: {HandWatcher.Choosing}", () => App.Press(button))
            : null;

    /// <summary>Takes a tool by its grip, if it can be taken, and moves it to and fro.</summary>
    protected Move? Rub(string step, HeldToolView tool, Vector2 grip, Vector2 there, Vector2 back) =>
        tool.Collider2D.IsEnabled && App.Reaches(tool.SceneObject, grip)
            ? new Move(step, () => App.Stroke([grip, there, back, there, back]))
            : null;
}
