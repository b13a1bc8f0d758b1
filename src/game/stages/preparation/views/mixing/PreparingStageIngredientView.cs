namespace ZeltoSoft.RadarIzev.Views.Preparation;

/// <summary>Something on the counter that goes into the dough. It counts as poured once it is hidden.</summary>
public sealed class PreparingStageIngredientView : DraggableView, IHasShadow
{
    public const string ArriveState = "Arrive";
    public const string PlayTrigger = "Play";
    public const string HideTrigger = "Hide";

    /// <summary>Pairs it with its shadow, its picture in the bowl, its hint and its sound.</summary>
    public required string Id { get; init; }

    public required Animator Animator { get; init; }
    public required AnimationClip AnimationClip { get; init; }
    public required IngredientActivateEventHandler IngredientActivateEventHandler { get; init; }

    /// <summary>After a miss it comes down on its place from this height; at 0 it goes straight back.</summary>
    public float InitPositionYOffset { get; set; }

    /// <summary>A stand-in, which is told to hide whenever the ingredient is shown or hidden from outside.</summary>
    public Animator? DisablingObject { get; init; }

    public override void SetActive(bool isActive)
    {
        base.SetActive(isActive);
        DisablingObject?.SetTrigger(HideTrigger);
    }

    /// <param name="ingredientActivateAction">Runs at the moment when it reaches the bowl.</param>
    public async Task PlayAnimationAsync(CancellationToken token, Action ingredientActivateAction)
    {
        IngredientActivateEventHandler.SetAction(ingredientActivateAction);
        Animator.SetTrigger(PlayTrigger);
        await Wait.Seconds(AnimationClip.Length, token);
        SceneObject.SetActive(false);
    }
}
