namespace ZeltoSoft.RadarIzev.Views.Preparation;

/// <summary>The dough of one shape, from a ball to a flat base.</summary>
public sealed class PizzaShapeView : SlidingView
{
    public required PizzaShapeType PizzaShapeType { get; init; }

    /// <summary>Handed on to the later stages: in the animal game, the animal's name.</summary>
    public string AdditionalTypeData { get; init; } = "";

    public required SceneObject[] RollStages { get; init; }

    /// <summary>Rolling counts only inside it.</summary>
    public required BoxCollider BordersCollider { get; init; }

    /// <summary>One for each roll stage.</summary>
    public required Vector2[] BorderSizes { get; init; }

    public int RollStagesCount => RollStages.Length;

    public Task PlayAppearAnimationAsync(CancellationToken token)
    {
        ShowRollStageByIndex(0);
        return Task.CompletedTask;
    }

    public void ShowRollStageByIndex(int index)
    {
        RollStages.ShowOnly(index);
        BordersCollider.Size = BorderSizes[index];
    }

    public Task HideSync(CancellationToken token) => SlideOutAsync(token);
}
