namespace ZeltoSoft.RadarIzev.Views.CutStage;

/// <summary>A block that is cut into strips, turned, and cut into cubes.</summary>
public sealed class DoubleCutIngredientView : CutIngredientView
{
    private const float TurnAngle = -90, TurningDuration = 0.5f;

    /// <summary>The strips, from the turn until the first cut across them.</summary>
    public required SceneObject PartsSecondStage { get; init; }

    public required BoxCollider[] SecondCutColliders { get; init; }

    public required CutStep[] SecondSteps { get; init; }

    protected override async Task AdvanceAsync(CancellationToken token)
    {
        await base.AdvanceAsync(token);
        if (CutColliders == SecondCutColliders || StageIndex < CutColliders.Length)
            return;

        Steps[^1].ShowPieces(false);
        PartsSecondStage.SetActive(true);
        (CutColliders, Steps, StageIndex) = (SecondCutColliders, SecondSteps, 0);
        CompleteFirstStageOfSlicing();
        await Transform.TweenAngle(TurnAngle, TurningDuration).AwaitForCompleteWithKilling(token);
    }

    protected override void SetActiveState(int index)
    {
        base.SetActiveState(index);
        PartsSecondStage.SetActive(false);
    }
}
