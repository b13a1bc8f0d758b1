namespace ZeltoSoft.RadarIzev.Views.Preparation;

/// <summary>Lets a pouring clip say when its ingredient has reached the bowl.</summary>
public sealed class IngredientActivateEventHandler : Component
{
    private Action? _actionToActivate;

    public void SetAction(Action action) => _actionToActivate = action;

    public void ActivateIngredient() => _actionToActivate?.Invoke();
}
