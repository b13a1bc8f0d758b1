using ZeltoSoft.RadarIzev.Views.FinalStage;

namespace LittlePizzeria.App;

/// <summary>A topping on its little dish in the panel, and the one that a finger pulls out of it.</summary>
internal static class Toppings
{
    private const float ScaleOnDish = 0.86f;
    private const float HaloScale = 1.1f;
    private const float HeldScale = 1.45f;

    /// <summary>How much wider than its topping the puddle of cheese is.</summary>
    private const float PuddleSpread = 1.12f;

    private static readonly Color HaloColor = Color.Hex(0xFFD52E);

    public static ITemplate<DragUIItem> Entry(Art art, string id, bool melts) => Template.OfUi(id, root =>
    {
        const float Shrunk = 1f / DecorPanel.DragItemScaleMultiplayer;

        var (picture, dish) = (art[$"toppings/{id}"], Art.Ui("topping-dish"));
        root.Rect.SizeDelta = new Vector2(ToppingPanels.EntrySide * Shrunk);
        root.Add(new TouchArea { TouchPadding = 3 });

        var look = root.UiChild("look").Scaled(Shrunk);
        var halo = look.Image(dish.Silhouette);
        halo.Color = HaloColor;
        look.Image(dish);
        var entry = root.Add(new DragUIItem
        {
            ReferenceImage = root.Image(picture),
            Halo = halo.SceneObject.Scaled(HaloScale).Hidden(),
            DragItemReference = [Template.Of(id, topping => Topping(topping, picture, melts ? art["melt"] : null))],
        });
        entry.AutoScaleReference();
        entry.ReferenceImage.SceneObject.Scaled(ScaleOnDish);
        root.FindAll<UiImage>().ForEach(image => image.MaskInteraction = MaskInteraction.VisibleInside);
        return entry;
    });

    private static IngredientView Topping(SceneObject root, Picture picture, Picture? melt)
    {
        var body = root.Sprite(picture).SceneObject;
        var sparkles = root.Add(Particles.Sparkles(Orders.Dragged - 1, count: 7, scale: 0.72f));
        var lift = new AnimationClip("Lift", 0.25f).Scale(body, (0, 1), (0.25f, HeldScale, Ease.OutBack));
        var land = new AnimationClip(IngredientView.LandState, 0.45f)
            .ScaleX(body, (0, HeldScale), (0.1f, 0.85f, Ease.InQuad), (0.25f, 1.12f), (0.45f, 1))
            .ScaleY(body, (0, HeldScale), (0.1f, 0.85f, Ease.InQuad), (0.18f, 0.92f), (0.32f, 1.07f), (0.45f, 1))
            .Event(0.1f, sparkles.Play);
        var topping = root.Add(new IngredientView
        {
            Animator = root.Add(new Animator(lift).WithState(land)),
            Puddle = melt == null ? null : Puddle(root, melt, picture),
        });
        topping.SetIngredients();
        return topping;
    }

    private static SpriteRenderer Puddle(SceneObject root, Picture melt, Picture topping)
    {
        var puddle = root.Sprite(melt, FinalDish.MeltOrder);
        puddle.Size = topping.WorldBounds.Size * PuddleSpread;
        puddle.SceneObject.Scaled(0);
        return puddle;
    }
}
