namespace ZeltoSoft.Core.Utils.Sorting;

/// <summary>Changes a drawing order, and can go back to the one that it found.</summary>
public sealed class SortingChanger(ISortable sortable)
{
    private readonly int _initOrder = sortable.GetOrder();
    private readonly SortingLayer _initLayer = sortable.GetLayer();

    public void SetOrder(int order) => sortable.SetOrder(order);

    public void SetLayer(SortingLayer layer) => sortable.SetLayer(layer);

    public void AppendOrder(int delta) => SetOrder(sortable.GetOrder() + delta);

    public void ResetOrder() => SetOrder(_initOrder);

    public void ResetLayer() => SetLayer(_initLayer);

    public void Reset()
    {
        ResetOrder();
        ResetLayer();
    }
}
