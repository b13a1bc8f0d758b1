namespace ZeltoSoft.RadarIzev.Views.FinalStage;

/// <summary>The next and bake buttons, and the end panel. All start hidden.</summary>
public sealed class BakeButtonCanvas : Component
{
    private const float DimmedAlpha = 0.3f;

    public required Canvas Canvas { get; init; }
    public required Button BakeButton { get; init; }
    public required Button NextButton { get; init; }

    /// <summary>Dims the table, and holds the panel with its buttons.</summary>
    public required UiImage EndGamePanel { get; init; }

    public required Button NextLevelButton { get; init; }
    public required Button RepeatButton { get; init; }

    /// <summary>Seconds.</summary>
    public required float FadeDuration { get; init; }

    /// <summary>Seconds.</summary>
    public required float ScaleDuration { get; init; }

    /// <summary>The share of its size that a button lacks until the table is dim.</summary>
    public required float ScaleRatio { get; init; }

    public void SetCamera(Camera camera) => Canvas.Camera = camera;

    public void SetNextLevelButtonActive(bool isActive) => NextLevelButton.SetActive(isActive);

    public async Task ShowEndGamePanelAsync(CancellationToken token)
    {
        EndGamePanel.SetActive(true);
        ScaleButton(NextLevelButton, out var nextScale);
        ScaleButton(RepeatButton, out var repeatScale);
        await EndGamePanel.TweenAlpha(DimmedAlpha, FadeDuration).AwaitForCompleteWithKilling(token);
        Grow(NextLevelButton, nextScale);
        Grow(RepeatButton, repeatScale);
    }

    private void ScaleButton(Button button, out Vector2 scale)
    {
        scale = button.Transform.LocalScale;
        button.Transform.LocalScale = scale * (1 - ScaleRatio);
    }

    private void Grow(Button button, Vector2 scale) => button.Transform.TweenScale(scale, ScaleDuration);
}
