namespace ZeltoSoft.RadarIzev;

/// <summary>The kitchen, from the front or from above. A trip to the oven slides the kitchen, not the dish.</summary>
public class BackgroundView(KitchenParts parts) : Component
{
    public const string BakingTrigger = "Baking";
    public const string DisableTrigger = "Disable";

    /// <summary>What the trips carry.</summary>
    protected Transform TargetToMove { get; set; } = parts.TopDownStageBackground.Transform;

    /// <summary>What is put under this stays behind on a trip.</summary>
    public SceneObject Table => TargetToMove.SceneObject;

    /// <summary>0 at the table, 1 at the oven.</summary>
    public float TripProgress =>
        Maths.InverseLerp(parts.TablePostion.Y, parts.MoveToBakePostion.Y, TargetToMove.Position.Y);

    public void EnableFrontBackground() => Show(parts.FrontStageBackground);

    public void EnableTopDownBackground() => Show(parts.TopDownStageBackground);

    /// <summary>Just before a trip: the oven's pictures are too large to keep for a whole game.</summary>
    public void GetOvenReady() => parts.Oven.KeepPicturesReady(true);

    public Task MoveToBakeAsync(CancellationToken token, float moveDuration)
    {
        parts.Oven.SetActive(true);
        return MoveAsync(parts.MoveToBakePostion, moveDuration, token);
    }

    public async Task MoveToTableAsync(CancellationToken token, float moveDuration)
    {
        await MoveAsync(parts.TablePostion, moveDuration, token);
        parts.Oven.Hidden().KeepPicturesReady(false);
    }

    public Task PlayBakingAnimationAsync(CancellationToken token)
    {
        parts.BakingAnimator.SetTrigger(BakingTrigger);
        return Wait.Seconds(parts.BakingAnimationClip.Length, token);
    }

    public void DisableBakeAnimation() => parts.BakingAnimator.SetTrigger(DisableTrigger);

    public void ShowEndGameParticle() => parts.EndGameParicle.SetActive(true);

    protected virtual void Show(SceneObject view)
    {
        parts.FrontStageBackground.SetActive(view == parts.FrontStageBackground);
        parts.FrontStageBackground.KeepPicturesReady(view == parts.FrontStageBackground);
        parts.TopDownStageBackground.SetActive(view == parts.TopDownStageBackground);
    }

    protected Task MoveAsync(Vector2 to, float duration, CancellationToken token) =>
        TargetToMove.TweenPosition(to, duration).Eased(Ease.Linear).AwaitForCompleteWithKilling(token);
}
