namespace ZeltoSoft.RadarIzev.Views.MuzzleStage;

/// <summary>A part of the face, from the tray until it lies on the pizza.</summary>
public abstract class BaseMuzzleView : DraggableView, IHasShadow
{
    /// <summary>Pairs it with its shadow, its place on the tray, its picture on the pizza and its sound.</summary>
    public required string Id { get; set; }

    /// <summary>Parts of one kind, such as two eyes, are twins: each fits the other's shadow too.</summary>
    public required string Kind { get; init; }

    public bool NeedToPlayAnimationSound { get; init; }
    public bool NeedToPlayCookingSound { get; init; } = true;

    /// <summary>Its look on the tray.</summary>
    public SceneObject? InitialMuzzle { get; init; }

    /// <summary>Its look in the child's hand.</summary>
    public SceneObject? ReplacementMuzzle { get; init; }

    public void ActivateInitialMuzzle() => ShowLook(isHeld: false);

    public void ActivateReplacementMuzzle() => ShowLook(isHeld: true);

    /// <summary>What it does once it lies on its shadow. It ends hidden.</summary>
    public abstract Task SetIngredientAsync(CancellationToken token);

    private void ShowLook(bool isHeld)
    {
        InitialMuzzle?.SetActive(!isHeld);
        ReplacementMuzzle?.SetActive(isHeld);
    }
}
