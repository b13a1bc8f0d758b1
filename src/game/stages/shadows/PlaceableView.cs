namespace ZeltoSoft.RadarIzev;

/// <summary>Something that the child carries to where it belongs, and that then gives way to its picture.</summary>
public abstract class PlaceableView : DraggableView, IHasShadow
{
    /// <summary>Pairs it with its shadow, its waiting place, its picture and its sound.</summary>
    public required string Id { get; set; }

    /// <summary>Its own sound plays as it arrives.</summary>
    public bool NeedToPlayAnimationSound { get; init; }

    /// <summary>The stage's sound plays once it lies there; in a pot, this also switches the heater on.</summary>
    public bool NeedToPlayCookingSound { get; init; } = true;

    /// <summary>What it does once it has arrived. It ends hidden.</summary>
    public virtual async Task SetIngredientAsync(CancellationToken token)
    {
        await Wait.NextFrame(token);
        SetActive(false);
    }
}
