namespace ZeltoSoft.Core.Utils.Sorting;

public interface ISortable
{
    int GetOrder();

    void SetOrder(int order);

    SortingLayer GetLayer();

    void SetLayer(SortingLayer layer);
}
