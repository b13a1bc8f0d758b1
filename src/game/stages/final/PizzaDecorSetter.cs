/*
 * Takes a topping that was let go and destroys it if it lies outside the pizza's collider, or else
 * makes it a child of the pizza and slides it to its spot.
 */
using ZeltoSoft.RadarIzev.Views.FinalStage;

namespace ZeltoSoft.RadarIzev.Utils;

/// <summary>Puts dropped toppings on the pizza, each in front of the last.</summary>
public sealed class PizzaDecorSetter(PizzaTapView pizza)
{
    public const int DecorSortingOrder = 38;

    /// <summary>The step in depth from one topping to the next.</summary>
    private const float YPositionDelta = 0.01f;

    private readonly List<IngredientView> _pizzaDecors = [];

    [Inject]
    private readonly PizzaSoundConfig _soundConfig = null!;

    [Inject]
    private readonly PizzaSoundService _soundService = null!;

    public void TrySetDecorObject(IngredientView view)
    {
        var dropped = view.Transform.Position;
        if (!pizza.PizzaCollider.Contains(dropped))
        {
            view.SceneObject.Destroy();
            return;
        }

        // The count is taken before this topping is added: the first moves by 0, the fourth by
        // 0.03.
        view.Transform.Depth -= YPositionDelta * _pizzaDecors.Count;
        view.SetSpriteSortingOrder(DecorSortingOrder);
        view.SceneObject.SetParent(pizza.SceneObject);
        view.Land(pizza.SpotNear(dropped));
        _pizzaDecors.Add(view);
        _soundService.Play(_soundConfig.DecorPlacing);
    }

    /// <summary>
    /// Reaches only the toppings placed before the call.
    /// </summary>
    public void SetMaskable() => _pizzaDecors.ForEach(decor => decor.SetMaskable());
}
