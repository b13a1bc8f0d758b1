namespace ZeltoCore.Scroll.UI;

/// <summary>
/// Makes a <see cref="UiScrollBase"/> endless: an item that has gone half the way round jumps to the other end.
/// </summary>
public sealed class UiInfiniteScroll : Component
{
    private UiScrollBase _scroll = null!;

    public void Init()
    {
        _scroll = SceneObject.Get<UiScrollBase>();
        _scroll.ScrollRect.Scrolled += WrapItems;
        _scroll.ScrollRect.IsEndless = true;
    }

    private void WrapItems()
    {
        foreach (var item in _scroll.Items)
        {
            var place = _scroll.PlaceOf(item);
            if (Math.Abs(place) <= _scroll.DisableEdge)
                continue;

            var position = item.AnchoredPosition;
            PositionsAxis.GetAxisProp(ref position, _scroll.ScrollType) -= Math.Sign(place) * _scroll.DistanceEdge;
            item.AnchoredPosition = position;
        }
    }
}
