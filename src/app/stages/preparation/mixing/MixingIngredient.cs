using ZeltoSoft.RadarIzev.Views.Preparation;

namespace LittlePizzeria.App;

/// <summary>One ingredient's templates: the thing on the counter, and its white shape above the bowl.</summary>
/// <param name="place">Where its base stands.</param>
/// <param name="turn">The ingredients arrive, and later fidget, one after another.</param>
internal sealed class MixingIngredient(Art art, DoughIngredient look, Vector2 place, int turn)
{
    private const float DropTime = 0.45f, SquashTime = 0.45f, FidgetTime = 4.5f;
    private const float DropHeight = 10;
    private const int Fidgets = 3;

    /// <summary>The air above the bowl, and its opening: a small child drops things straight in.</summary>
    private static readonly Rect[] DropZone =
        [new(new(-3.6f, 0), new(4.6f, 5.4f)), new(new(-3.4f, -2.2f), new(2.5f, 0))];

    public bool IsHidden { get; init; }
    public Vector2 Home => place + Picture.WorldBounds.Center;
    public Vector2 Target => Pose.Place;

    public ITemplate<PreparingStageIngredientView> View => Template.Of(look.Id, Build);

    public ITemplate<PreparingStageShadowView> Shadow => Template.Of($"{look.Id} shadow", root =>
    {
        var tilted = root.Child("tilted").Turned(Pose.Tilt);
        Targets.Silhouette(tilted, Picture, MixingOrders.Silhouette, -Picture.WorldBounds.Center);
        root.Add(Twinkles(Picture.WorldBounds.Size.Length()));
        foreach (var zone in DropZone)
            root.Add(new BoxCollider(Rect.Around(zone.Center - Target, zone.Size)));
        return root.Add(new PreparingStageShadowView { Id = look.Id });
    });

    private Picture Picture => art[$"mix/{look.Id}"];
    private PouringPose Pose => PouringPose.Of(look, Picture);

    private PreparingStageIngredientView Build(SceneObject root)
    {
        var area = Picture.WorldBounds;
        var body = root.Child("body");
        var wrist = body.Child("wrist", Pose.Mouth);
        var foot = wrist.Child("foot", -area.Center - Pose.Mouth);
        foot.Sprite(Picture, MixingOrders.Ingredient);

        // What stands lower on the counter is nearer.
        root.Transform.LocalDepth = place.Y;
        root.Add(Targets.Touchable(Rect.Around(Vector2.Zero, area.Size)));
        root.Add(new GroundShadow(GroundShadow.Patch(root, area.Width * 1.25f), foot.Transform, place.Y));
        root.SetActive(!IsHidden);

        var handler = body.Add(new IngredientActivateEventHandler());
        var pouring = new PouringClip(art, look, Pose, body, wrist, foot).Build(handler.ActivateIngredient);
        return root.Add(new PreparingStageIngredientView
        {
            Id = look.Id,
            InitPositionYOffset = look.Pour == Pour.Puff ? 1 : 0,
            IngredientActivateEventHandler = handler,
            AnimationClip = pouring,
            Animator = body.Add(new Animator(Arrive(body, foot))
                .WithTrigger(PreparingStageIngredientView.PlayTrigger, pouring)),
        });
    }

    private static ParticleEmitter Twinkles(float across) => new(Art.Fx("sparkle"))
    {
        Order = MixingOrders.Silhouette,
        Rate = 5,
        Area = new Vector2(across * 1.15f),
        Speed = (0.1f, 0.4f),
        Life = (0.7f, 1),
        Size = (0.35f, 0.7f),
    };

    private AnimationClip Arrive(SceneObject body, SceneObject foot)
    {
        var landing = DropTime + 0.1f * turn;
        var clip = new AnimationClip(PreparingStageIngredientView.ArriveState, landing + SquashTime)
        {
            Next = Fidget(foot),
        };
        return Squash(clip, foot, landing, 0.2f).Y(body, (landing - DropTime, DropHeight), (landing, 0, Ease.InQuad));
    }

    /// <summary>
    /// A few squashes, in turn with the others, and then it rests: by then the hand shows what to do, and a picture
    /// that never stops moving keeps a machine that draws in software busy for as long as a child is away.
    /// </summary>
    private AnimationClip Fidget(SceneObject foot)
    {
        var first = 1 + 0.7f * turn;
        var keys = Enumerable.Range(0, Fidgets).SelectMany(round => Squashing(first + round * FidgetTime, 0.05f));
        return new AnimationClip("Fidget", Fidgets * FidgetTime).Value(Squashes(foot), [.. keys]);
    }

    private static AnimationClip Squash(AnimationClip clip, SceneObject foot, float at, float depth) =>
        clip.Value(Squashes(foot), Squashing(at, depth));

    private static Action<float> Squashes(SceneObject foot) => amount => foot.Scaled(1 + amount, 1 - amount);

    private static Key[] Squashing(float at, float depth) =>
        [(at, 0), (at + 0.1f, depth, Ease.OutQuad), (at + 0.28f, -depth / 2), (at + SquashTime, 0)];
}
