namespace ZeltoSoft.Core.Utils.Sorting;

public sealed class GroupSortable(SortingGroup sortingGroup) : ISortable
{
    public int GetOrder() => sortingGroup.Order;

    public void SetOrder(int order) => sortingGroup.Order = order;

    public SortingLayer GetLayer() => sortingGroup.Layer;

    public void SetLayer(SortingLayer layer) => sortingGroup.Layer = layer;
}
