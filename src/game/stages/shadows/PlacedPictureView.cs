namespace ZeltoSoft.RadarIzev;

/// <summary>How a <see cref="PlaceableView"/> looks once it has been put in its place.</summary>
public abstract class PlacedPictureView : Component
{
    /// <summary>The id of what it stands for.</summary>
    public required string Key { get; init; }

    /// <summary>A stand-in that the picture replaces.</summary>
    public SceneObject? DisabledObject { get; init; }

    public virtual void Show()
    {
        SetActive(true);
        DisabledObject?.SetActive(false);
    }
}
