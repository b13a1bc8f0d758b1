namespace ZeltoSoft.RadarIzev.Views.FinalStage;

/// <summary>The end canvas, with its way back to the menu.</summary>
public sealed class FinalStageVisualizationView : Component
{
    public required Canvas EndGameCanvas { get; init; }
    public required Button BackButton { get; init; }

    /// <summary>For a canvas that has one; the stage gives it no meaning.</summary>
    public Button? TakeScreenShotButton { get; init; }

    /// <summary>A holder in which the pizza can be shown off, and the pose in which it does that.</summary>
    public required Transform PizzaMaskTransform { get; init; }

    public required Transform PizzaEndGamePoint { get; init; }

    public void EnableCanvas(Camera camera)
    {
        EndGameCanvas.Camera = camera;
        EndGameCanvas.SetActive(true);
    }

    public void SetPizzaParent(Transform pizza) => pizza.SceneObject.SetParent(PizzaMaskTransform.SceneObject);

    public Task MovePizzaToEndPoint(CancellationToken token, float duration) => new Sequence(SceneObject)
        .Append(PizzaMaskTransform.TweenPosition(PizzaEndGamePoint.Position, duration))
        .Join(PizzaMaskTransform.TweenAngle(PizzaEndGamePoint.Angle, duration))
        .AwaitForCompleteWithKilling(token);
}
