/*
 * Plans the mixing stage and builds its counter. Plan turns the look's ingredients, then its
 * flavours, into one array; the views, the shadows and, in Counter, the points for standing and
 * aiming are all taken from it, so index i means the same ingredient in each. Counter runs inside
 * the stage view's template: it makes the bowl, hangs the stirrer on it and lets the stirrer's
 * drag rock the bowl. Without flavours, the plan gets the plain stage and no choice panel.
 */
using ZeltoSoft.RadarIzev.Controllers;
using ZeltoSoft.RadarIzev.Views.Preparation;

namespace LittlePizzeria.App;

/// <summary>The mixing stage: a bowl on the counter, with the ingredients standing round it.</summary>
public static class MixingLayout
{
    /// <summary>Where the ingredients' bases stand: two tall ones, two small ones and a slim one.</summary>
    private static readonly Vector2[] Places =
        [new(-5.7f, -3.15f), new(3.95f, -3.25f), new(-3.5f, -4.15f), new(2, -4.2f), new(6.15f, -4.05f)];

    public static StagePlan Plan(GameLook look)
    {
        var (art, mixing) = (look.Art(), look.Mixing);
        var hasFlavours = mixing.Flavours.Length > 0;
        // The index picks the place, so a sixth ingredient would run past the five Places and
        // throw. The flavours are alternatives, so they can all share the last place, (6.15,
        // -4.05), and start hidden; with up to four ordinary ingredients that place is free for
        // them.
        MixingIngredient[] ingredients =
        [
            .. mixing.Ingredients.Select((each, i) => new MixingIngredient(art, each, Places[i], turn: i)),
            .. mixing.Flavours.Select(each => new MixingIngredient(art, each, Places[^1], turn: 0) { IsHidden = true }),
        ];
        return new StagePlan(
            hasFlavours ? new PreparingStageWithSelection() : new PreparingStage(),
            new PizzaVisualBundlePreparingStage
            {
                PizzaType = look.Type,
                DoughMixingSoundID = mixing.Tool.ToString(),
                PreparingStageView = Template.Of("mixing", root => Counter(root, look, ingredients)),
                IngredientsStageOne = Array.ConvertAll(ingredients, each => each.View),
                IngredientsShadowsStageOne = Array.ConvertAll(ingredients, each => each.Shadow),
                PreparingStageSelectionView = hasFlavours ? FlavourChoice(art, mixing.Flavours) : null,
            });
    }

    private static PreparingStageView Counter(SceneObject root, GameLook look, MixingIngredient[] ingredients)
    {
        // The bowl comes first because the stirrer is built as a child of its object.
        var bowl = new MixingBowl(root, look);
        var stirrer = MixingStirrer.Build(bowl.View.SceneObject, look);
        stirrer.DragStateDeterminator.DragStateChanged += bowl.Rock;
        return root.Add(new PreparingStageView
        {
            BowlView = bowl.View,
            PreparingStageStirrerView = stirrer,
            IngredientsPositionPoints = Array.ConvertAll(ingredients, each => root.Child("place", each.Home).Transform),
            ShadowsPositionPoints = Array.ConvertAll(ingredients, each => root.Child("aim", each.Target).Transform),
            BounceXPostion = 0.8f,
            HideXPosition = -21,
        });
    }

    // Small and high enough to hang between the corner buttons and leave the counter in view.
    private static ITemplate<PreparingStageSelectionView> FlavourChoice(Art art, DoughIngredient[] flavours) =>
        Template.Of("flavours", root => root.Add(new PreparingStageSelectionView
        {
            IngredientSelectionPanel = ChoicePanel.Build(
                root, Array.ConvertAll(flavours, flavour => art[$"mix/choice-{flavour.Id}"]), y: 235, scale: 0.8f),
        }));
}
