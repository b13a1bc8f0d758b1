namespace ZeltoSoft.RadarIzev.Views.MuzzleStage;

/// <summary>A part of the face, from the tray until it lies on the pizza.</summary>
public abstract class BaseMuzzleView : PlaceableView
{
    /// <summary>Parts of one kind, such as two eyes, are twins: each fits the other's shadow too.</summary>
    public required string Kind { get; init; }

    /// <summary>Its look on the tray.</summary>
    public SceneObject? InitialMuzzle { get; init; }

    /// <summary>Its look in the child's hand.</summary>
    public SceneObject? ReplacementMuzzle { get; init; }

    public void ActivateInitialMuzzle() => ShowLook(isHeld: false);

    public void ActivateReplacementMuzzle() => ShowLook(isHeld: true);

    private void ShowLook(bool isHeld)
    {
        InitialMuzzle?.SetActive(!isHeld);
        ReplacementMuzzle?.SetActive(isHeld);
    }
}
