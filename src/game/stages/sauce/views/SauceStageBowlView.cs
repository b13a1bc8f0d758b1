namespace ZeltoSoft.RadarIzev.Views.SauceStage;

/// <summary>
/// The pot. It shows its ingredients, then their mix, then the levels of sauce that the spoon takes out.
/// </summary>
public sealed class SauceStageBowlView : Component
{
    /// <summary>The heater backs away to this local x, in this share of its time, before it leaves.</summary>
    private const float WindUpX = 1, WindUpShare = 0.25f;

    private int _currentSauceStage;

    public required SceneObject IngredientParent { get; init; }
    public required SceneObject MixParent { get; init; }
    public required SceneObject SauceParent { get; init; }
    public required BaseBowlIngredientView[] BowlIngredients { get; init; }
    public required BowlIngredient[] ShadowIngredients { get; init; }
    public required BowlIngredient[] IngredientsPositionPoints { get; init; }
    public required SceneObject[] MixStages { get; init; }

    /// <summary>From full to nearly empty, each hiding the next: one for every spoonful.</summary>
    public required SceneObject[] SauceStages { get; init; }

    public required SceneObject[] SprinklingStages { get; init; }
    public required Collider BowCollider { get; init; }
    public required BaseSauceStageWarmerView? WarmerView { get; init; }
    public required Transform WarmerHidePosition { get; init; }
    public required float HideWarmerAnimationDuration { get; init; }

    /// <summary>A shadow that the pot casts on its heater, if it has one.</summary>
    public SceneObject? MaskableShadow { get; init; }

    public int MixStagesCount => MixStages.Length;
    public int SprinklingStagesCount => SprinklingStages.Length;

    public void SetIngredientsPositions(BaseIngredientView[] ingredients) =>
        Array.ForEach(ingredients, each => Carry(each, PointOf(each.Id, IngredientsPositionPoints)));

    public void SetShadowsPositions(ShadowView[] shadows) =>
        Array.ForEach(shadows, each => Carry(each, PointOf(each.Id, ShadowIngredients)));

    /// <summary>Once the bowl has arrived: a wrongly dropped ingredient flies back to where its point is now.</summary>
    public void InitializeIngredientsPosition(BaseIngredientView[] ingredients) =>
        Array.ForEach(ingredients, each => each.SetInitPosition(PointOf(each.Id, IngredientsPositionPoints).Position));

    public void SetActiveIngredient(string id) => Array.Find(BowlIngredients, picture => picture.Key == id)?.Show();

    public Task EnableWarmerAsync(CancellationToken token, Action soundPlayAction, bool isLiquid) =>
        WarmerView?.EnableWarmer(token, soundPlayAction, isLiquid) ?? Task.CompletedTask;

    public async Task HideWarmerAsync(CancellationToken token, Action soundDisableAction)
    {
        soundDisableAction();
        if (WarmerView is not { Transform: var warmer })
            return;

        await WarmerView.DisableWarmer(token);
        await new Sequence(SceneObject)
            .Append(warmer.TweenLocalPosition(
                warmer.LocalPosition with { X = WindUpX }, HideWarmerAnimationDuration * WindUpShare))
            .Append(warmer.TweenPosition(WarmerHidePosition.Position, HideWarmerAnimationDuration))
            .AwaitForCompleteWithKilling(token);
        WarmerView.SetActive(false);
        MaskableShadow?.SetActive(false);
    }

    public void ShowMixStageByIndex(int index)
    {
        IngredientParent.SetActive(false);
        MixStages.ShowOnly(index);
    }

    public void ShowMixFullStage() => ShowMixStageByIndex(MixStagesCount - 1);

    public void ShowSprinklingStage(int index) => SprinklingStages[index].SetActive(true);

    public void EnableSauceFillOutStage()
    {
        SauceParent.SetActive(true);
        MixParent.SetActive(false);
        IngredientParent.SetActive(false);
    }

    public void EnableCollider() => BowCollider.IsEnabled = true;

    /// <summary>Takes one spoonful, if there is one left.</summary>
    public bool TryGetSauce()
    {
        if (_currentSauceStage == SauceStages.Length)
            return false;

        SauceStages[_currentSauceStage++].SetActive(false);
        return true;
    }

    public void SetParent(Transform parent) => SceneObject.SetParent(parent.SceneObject);

    private static Transform PointOf(string id, BowlIngredient[] points) =>
        points.First(point => point.Index == id).IngredientObject;

    private void Carry(Component view, Transform point)
    {
        view.SceneObject.SetParent(SceneObject);
        (view.Transform.Position, view.Transform.Angle) = (point.Position, point.Angle);
    }
}
