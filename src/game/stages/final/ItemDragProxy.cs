using ZeltoSoft.RadarIzev.Views.FinalStage;

namespace ZeltoSoft.RadarIzev.Utils;

/// <summary>Holds both panels still while an entry has a finger, and passes on a finger that wants to scroll.</summary>
public sealed class ItemDragProxy(IngredientMultitouchScrollRect first, IngredientMultitouchScrollRect second)
{
    private readonly HashSet<DragUIItem> _dragItems = [];
    private bool _isOnSecond;

    public int DragItemCount => _dragItems.Count;

    private IngredientMultitouchScrollRect CurrentScroll => _isOnSecond ? second : first;

    public void ItemDragBegin(DragUIItem item)
    {
        _dragItems.Add(item);
        UpdateScrolls();
    }

    public void ItemDragComplete(DragUIItem item)
    {
        _dragItems.Remove(item);
        UpdateScrolls();
    }

    public void SendScrollEventData(Pointer pointer)
    {
        CurrentScroll.SetContinueDrag(pointer);
        CurrentScroll.HandleBeginDrag(pointer);
    }

    public void DisableScrollEventData(Pointer pointer) => CurrentScroll.DisableScrollingEventData(pointer);

    public void ChangeToSecondScroll() => _isOnSecond = true;

    // A scroll view that is switched off also loses its speed.
    private void UpdateScrolls() => first.IsEnabled = second.IsEnabled = _dragItems.Count == 0;
}
