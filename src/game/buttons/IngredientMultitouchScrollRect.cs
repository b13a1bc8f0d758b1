namespace ZeltoSoft.RadarIzev;

/// <summary>A panel of toppings: it can take over a drag that began on one of its entries.</summary>
public sealed class IngredientMultitouchScrollRect : MultiTouchScrollRect, ITickable
{
    private Pointer? _continueScrollingEventData;

    /// <summary>Only one pointer is held at a time.</summary>
    public void SetContinueDrag(Pointer eventData) => _continueScrollingEventData ??= eventData;

    public void DisableScrollingEventData(Pointer eventData)
    {
        if (eventData == _continueScrollingEventData)
            _continueScrollingEventData = null;

        // A second finger that was handed over is not held, but it has joined the scroll all the same: were its end
        // ignored, the panel would stay held for good.
        HandleEndDrag(eventData);
    }

    public void Tick()
    {
        if (_continueScrollingEventData != null)
            HandleDrag(_continueScrollingEventData);
    }
}
