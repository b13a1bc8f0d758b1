using System.Diagnostics.CodeAnalysis;

namespace ZeltoSoft.RadarIzev.Views.CutStage;

/// <summary>Something that is carried to the board whole, and cut there step by step.</summary>
public class CutIngredientView : DraggableView, IClickTarget, ITickable
{
    private const float PunchRatio = 0.1f, PunchDuration = 0.3f, PunchElasticity = 0.6f;
    private const int PunchVibrato = 10;
    private const float MoveOutDuration = 0.8f, HideX = -30;

    private float? _lineWidth;

    /// <summary>Once, in the frame after the last cut.</summary>
    public event Action<CutIngredientView>? Sliced;

    /// <summary>A tap, once the knife has made the first cut of the present side.</summary>
    public event Action<CutIngredientView>? Clicked;

    /// <summary>The first of two sides is done.</summary>
    public event Action? HalfSliced;

    /// <summary>Names the sound of its cuts.</summary>
    public required string Id { get; init; }

    /// <summary>The whole ingredient as it waits on the table.</summary>
    public required SceneObject FullObjectTemplate { get; init; }

    public required SceneObject FullOnDesk { get; init; }

    /// <summary>Holds the pieces that flinch under the knife.</summary>
    public required Transform LeftSideRoot { get; init; }

    public required ParticleEmitter ParticleSystem { get; init; }

    /// <summary>The width of a cut line: narrow for the knife to find, wide for a finger to tap.</summary>
    public required (float Narrow, float Wide) ColliderXRange { get; init; }

    /// <summary>World units below the cut line's centre at which the knife's origin stops as it cuts.</summary>
    public float YOffset { get; init; } = 4.5f;

    /// <summary>Where the knife goes for each cut of the present side. A line shows only while it is due.</summary>
    public required BoxCollider[] CutColliders { get; set; }

    /// <summary>What each cut of the present side leaves.</summary>
    public required CutStep[] Steps { get; set; }

    public int StageIndex { get; protected set; }

    public bool IsSliced { get; private set; }

    /// <summary>What <see cref="CachePosition"/> last noted.</summary>
    public Vector2 PositionOnStage { get; private set; }

    private BoxCollider? Line => StageIndex < CutColliders.Length ? CutColliders[StageIndex] : null;

    /// <summary>For laying out a table by hand: notes where the ingredient lies.</summary>
    public void CachePosition() => PositionOnStage = Transform.Position;

    /// <summary>For templates: takes each box collider below the ingredient, hidden ones too, as a cut line.</summary>
    /// <remarks>Its own collider is left out: it is where a finger picks the ingredient up, not a line.</remarks>
    public void CacheCutColliders() =>
        CutColliders = [.. SceneObject.Children.SelectMany(child => child.FindAll<BoxCollider>())];

    public void SetOnBoardStage()
    {
        FullObjectTemplate.SetActive(false);
        FullOnDesk.SetActive(true);
        OfferLine();
    }

    /// <summary>The width holds for the lines still to come, too.</summary>
    public void SetCutColliderSizes(float width)
    {
        _lineWidth = width;
        if (Line is { } line)
            line.Size = line.Size with { X = width };
    }

    public void SetCutCollidersMinSize() => SetCutColliderSizes(ColliderXRange.Narrow);

    public void SetCutCollidersMaxSize() => SetCutColliderSizes(ColliderXRange.Wide);

    public Vector2 GetCutPosition() => CutColliders[StageIndex].Transform.Position - new Vector2(0, YOffset);

    public bool TryGetCutTransform([NotNullWhen(true)] out Transform? transform) =>
        (transform = Line?.Transform) != null;

    public bool IsTouching(Collider blade) => Line?.IsTouching(blade) == true;

    public bool HasCutLineAt(Vector2 point) => Line?.Contains(point) == true;

    public async Task PlayCutAnimationAsync(float delayBeforeCut, CancellationToken token)
    {
        CutColliders[StageIndex].SetActive(false);
        await Wait.Seconds(delayBeforeCut, token);

        SetActiveState(StageIndex);
        ParticleSystem.Transform.Position = CutColliders[StageIndex].Transform.Position;
        ParticleSystem.Play();
        await LeftSideRoot
            .TweenPunchScale(LeftSideRoot.LocalScale * PunchRatio, PunchDuration, PunchVibrato, PunchElasticity)
            .AwaitForCompleteWithKilling(token);

        await AdvanceAsync(token);
        OfferLine();
    }

    public async Task HideAsync(CancellationToken token)
    {
        await Transform.TweenX(HideX, MoveOutDuration).AwaitForCompleteWithKilling(token);
        SetActive(false);
    }

    public void HandleClick(Pointer pointer)
    {
        if (StageIndex > 0 && Line != null)
            Clicked?.Invoke(this);
    }

    public void Tick()
    {
        if (IsSliced || Line != null)
            return;
        IsSliced = true;
        Sliced?.Invoke(this);
    }

    protected virtual Task AdvanceAsync(CancellationToken token)
    {
        StageIndex++;
        return Task.CompletedTask;
    }

    protected virtual void SetActiveState(int index)
    {
        FullOnDesk.SetActive(false);
        for (var i = 0; i < Steps.Length; i++)
            Steps[i].ShowPieces(i == index);
    }

    protected void CompleteFirstStageOfSlicing() => HalfSliced?.Invoke();

    private void OfferLine()
    {
        SetCutColliderSizes(_lineWidth ?? ColliderXRange.Wide);
        Line?.SetActive(true);
    }
}
