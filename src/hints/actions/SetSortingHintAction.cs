/*
 * Gives the hand's sorting group an order and completes at once; a hand with no sorting group is
 * left as it is.
 */
using ZeltoSoft.Hints.Views;

namespace ZeltoSoft.Hints.HintActions;

public sealed class SetSortingHintAction(HintView view) : IHintAction
{
    private int _sortingOrder;

    public SetSortingHintAction SetOrder(int sortingOrder)
    {
        _sortingOrder = sortingOrder;
        return this;
    }

    public Task ExecuteAsync(CancellationToken token)
    {
        view.SetSorting(_sortingOrder);
        return Task.CompletedTask;
    }
}
