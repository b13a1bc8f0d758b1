using ZeltoSoft.RadarIzev.Controllers;
using ZeltoSoft.RadarIzev.Utils;
using ZeltoSoft.RadarIzev.Views.Preparation;

namespace LittlePizzeria.App;

/// <summary>The rolling stage: a choice of shapes, then a ball of dough under the pin.</summary>
public static class RollingLayout
{
    private const float Stroke = 3.2f;
    private const float OffScreen = 7.5f;

    /// <summary>The pin is a little thinner at the far end of its stroke.</summary>
    private const float FarThickness = 0.92f;

    /// <summary>World units beyond the dough's edge in which rolling still counts.</summary>
    private const float Leeway = 0.4f;

    private const float DropTime = 0.12f, SpreadTime = 0.4f;

    public static StagePlan Plan(GameLook look) => new(
        look.Dishes is [{ Shape: PizzaShapeType.Pumpkin }]
            ? new BasePreparationHalloweenStage()
            : new BasePreparationStage(),
        new PizzaVisualBundleBasePreparationStage
        {
            PizzaType = look.Type,
            PizzaShapeViews = Array.ConvertAll(
                look.Dishes, dish => Template.Of(dish.Folder, root => Dough(root, look, dish))),
            BasePreparationStageView = Template.Of("rolling", root => root.Add(new BasePreparationStageView
            {
                RollingPinView = Pin(root.Child("rolling pin", new Vector2(0, OffScreen)), look),
                ShapeSelectionPanel = look.Dishes.Length > 1
                    ? ChoicePanel.Build(root, Array.ConvertAll(look.Dishes, dish => look.Art(dish)["choice"]))
                    : null,
            })),
        });

    private static RollingPinView Pin(SceneObject root, GameLook look)
    {
        var roller = root.Sprite(look.Art()["rolling-pin"], Orders.Face);
        var pin = root.Add(new RollingPinView
        {
            Collider2D = root.Add(new BoxCollider(roller.Picture.WorldBounds.Grow(0.6f))),
            RollerSpriteRenderer = roller,
            UpperDragBound = Stroke,
            LowerDragBound = -Stroke,
            RotationBounds = (14, 16),
            RotationSpeed = 1.2f,
            OffsetValue = roller.Size.Y * FarThickness,
            YPositionOnShow = -Stroke,
            HideYPosition = -OffScreen,
            HintDurationPerMeter = 0.15f,
        });

        var dust = Flour(root, look, new Vector2(6, 0.8f), speed: 1.2f, burst: 0);
        pin.DragStateDeterminator.DragStateChanged += isMoving => dust.IsEmitting = isMoving;
        return pin;
    }

    private static PizzaShapeView Dough(SceneObject root, GameLook look, DishLook dish)
    {
        var pictures = look.Art(dish).Series("roll");
        var stages = root.HiddenSprites(pictures, Orders.Crust);
        var flour = Flour(root, look, new Vector2(3.4f), speed: 5, burst: 22);
        flour.Order = Orders.Board;
        Drop(stages[0], flour);
        for (var i = 1; i < stages.Length; i++)
            Spread(stages[i], from: pictures[i - 1].Bounds.Width / pictures[i].Bounds.Width);

        var isAnimal = Enum.TryParse<AnimalsType>(dish.Folder, ignoreCase: true, out var animal);
        return root.Add(new PizzaShapeView
        {
            PizzaShapeType = dish.Shape,
            AdditionalTypeData = isAnimal ? animal.ToString() : "",
            RollStages = stages,
            BordersCollider = root.Add(new BoxCollider(Vector2.Zero)),
            BorderSizes = Array.ConvertAll(pictures, picture => picture.WorldBounds.Grow(Leeway).Size),
            BounceXPostion = -0.8f,
            HideXPosition = 18,
        });
    }

    // Seen from above, a falling ball shrinks.
    private static void Drop(SceneObject ball, ParticleEmitter flour)
    {
        Key[] falling = [(0, 1.9f), (DropTime, 0.95f, Ease.InQuad)];
        ball.Plays(new AnimationClip("Drop", 0.7f)
            .Alpha(ball.Get<SpriteRenderer>(), (0, 0), (DropTime, 1, Ease.OutQuad))
            .ScaleX(ball, [.. falling, (0.24f, 1.2f), (0.4f, 0.94f), (0.55f, 1.04f), (0.7f, 1)])
            .ScaleY(ball, [.. falling, (0.24f, 0.88f), (0.4f, 1.08f), (0.55f, 0.97f), (0.7f, 1)])
            .Event(DropTime, flour.Play));
    }

    private static void Spread(SceneObject dough, float from) =>
        dough.Plays(new AnimationClip("Spread", SpreadTime)
            .ScaleX(dough, (0, from), (SpreadTime, 1, Ease.OutBack))
            .ScaleY(dough, (0, from), (SpreadTime / 2, 1.04f, Ease.OutQuad), (SpreadTime, 1)));

    private static ParticleEmitter Flour(SceneObject parent, GameLook look, Vector2 area, float speed, int burst) =>
        parent.Child("flour").Add(new ParticleEmitter(Art.Fx("puff"), Art.Fx("dot"))
        {
            Order = Orders.Sauce,
            Colors = [look.Mixing.Ingredients[0].Color.WithAlpha(0.7f)],
            IsEmitting = false,
            Rate = 18,
            Burst = burst,
            Area = area,
            Speed = (speed * 0.6f, speed),
            Life = (0.5f, 0.7f),
            Size = (0.3f, 0.55f),
            Growth = 1.6f,
            Spin = (-60, 60),
        });
}
