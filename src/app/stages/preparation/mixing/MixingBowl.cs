using ZeltoSoft.RadarIzev.Views.Preparation;

namespace LittlePizzeria.App;

/// <summary>The bowl with all that it can hold. It rocks while it is stirred.</summary>
internal sealed class MixingBowl
{
    /// <summary>Where its base stands.</summary>
    public static readonly Vector2 Place = new(-0.55f, -3.55f);

    /// <summary>The middle of its opening, from its base.</summary>
    public static readonly Vector2 Opening = new(0, 2.73f);

    private const string Stirred = "Stirred";
    private const float RockTime = 0.5f, RockAngle = 1.3f;

    /// <summary>Just behind the front rim: what is poured in wells up from here.</summary>
    private static readonly Vector2 Well = new(0, 2);

    private readonly Art _art;
    private readonly SceneObject _body;
    private readonly Animator _animator;

    public MixingBowl(SceneObject counter, GameLook look)
    {
        var bowl = counter.Child("bowl", Place);
        (_art, _body) = (look.Art(), bowl.Child("body"));
        GroundShadow.Patch(bowl, width: 6.4f);
        _body.Sprite(_art["mix/bowl-back"], MixingOrders.BowlBack);
        _body.Sprite(_art["mix/bowl-front"], MixingOrders.BowlFront);

        var rocking = new AnimationClip("Rock", RockTime) { Loops = true }.Value(
            turn => _body.Turned(RockAngle * float.SinPi(2 * turn)), (0, 0), (RockTime, 1, Ease.Linear));
        var resting = new AnimationClip("Rest", 0).Angle(_body, (0, 0));
        _animator = _body.Add(new Animator().WithBool(Stirred, rocking, resting));

        var (_, ingredients) = look.Mixing;
        var flavoured = Array.ConvertAll(
            look.Mixing.Flavours, flavour => Set([.. ingredients, flavour], $"mix/batter-{flavour.Id}"));
        View = bowl.Add(flavoured.Length > 0
            ? new PreparingStageBowlWithSelectionView(flavoured)
            : new PreparingStageBowlView(Set(ingredients, "mix/batter")));
    }

    public PreparingStageBowlView View { get; }

    public void Rock(bool isStirred) => _animator.SetBool(Stirred, isStirred);

    private IngredientSet Set(DoughIngredient[] ingredients, string batter)
    {
        var root = _body.Child("contents").Hidden();
        var stacked = ingredients.OrderBy(each => each.Pour != Pour.Stream).ThenBy(each => each.Pour != Pour.Puff);
        return new IngredientSet(
            root,
            stacked.ToDictionary(each => each.Id, each => Content(root, each)),
            Array.ConvertAll(_art.Series(batter), Batter));
    }

    private SceneObject Content(SceneObject root, DoughIngredient ingredient)
    {
        var heap = root.Child($"in {ingredient.Id}", Well).Hidden();
        var sprite = heap.Sprite(_art[$"mix/in-{ingredient.Id}"], MixingOrders.Contents, -Well);
        var time = ingredient.Pour == Pour.Crack ? 0.25f : 0.9f;
        heap.Plays(new AnimationClip("Fill", time)
            .Alpha(sprite, (0, 0), (time / 4, 1))
            .ScaleX(heap, (0, 0.6f), (time, 1, Ease.OutQuad))
            .ScaleY(heap, (0, 0.4f), (time, 1, Ease.OutBack)));
        return heap;
    }

    private SceneObject Batter(Picture picture)
    {
        var batter = _body.Child("batter", Well).Hidden();
        batter.Sprite(picture, MixingOrders.Batter, -Well);
        batter.Plays(
            new AnimationClip("Heave", 0.4f).ScaleY(batter, (0, 1), (0.12f, 1.1f, Ease.OutQuad), (0.4f, 1)));
        return batter;
    }
}
