using ZeltoSoft.RadarIzev.Views.FinalStage;

namespace LittlePizzeria.App;

/// <summary>A topping on its little dish in the panel, and the one that a finger pulls out of it.</summary>
internal static class Toppings
{
    private const float ScaleOnDish = 0.86f;

    public static ITemplate<DragUIItem> Entry(Art art, string id) => Template.OfUi(id, root =>
    {
        const float Shrunk = 1f / DecorPanel.DragItemScaleMultiplayer;

        var (picture, dish) = (art[$"toppings/{id}"], Art.Ui("topping-dish"));
        root.Rect.SizeDelta = new Vector2(ToppingPanels.EntrySide * Shrunk);
        root.Add(new TouchArea { TouchPadding = 3 });

        root.UiChild("look").Scaled(Shrunk).Image(dish);
        var entry = root.Add(new DragUIItem
        {
            ReferenceImage = root.Image(picture),
            DragItemReference = [Template.Of(id, topping => Topping(topping, picture))],
        });
        entry.AutoScaleReference();
        entry.ReferenceImage.SceneObject.Scaled(ScaleOnDish);
        root.FindAll<UiImage>().ForEach(image => image.MaskInteraction = MaskInteraction.VisibleInside);
        return entry;
    });

    private static IngredientView Topping(SceneObject root, Picture picture)
    {
        root.Sprite(picture);
        var topping = root.Add(new IngredientView());
        topping.SetIngredients();
        return topping;
    }
}
