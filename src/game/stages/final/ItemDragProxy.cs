using ZeltoSoft.RadarIzev.Views.FinalStage;

namespace ZeltoSoft.RadarIzev.Utils;

/// <summary>Holds both panels still while an entry has a finger, and passes on a finger that wants to scroll.</summary>
public sealed class ItemDragProxy
{
    private readonly HashSet<DragUIItem> _dragItems = [];
    private IngredientMultitouchScrollRect[] _scrollRect = [];
    private int _currentScroll;

    public int DragItemCount => _dragItems.Count;

    private IngredientMultitouchScrollRect CurrentScroll => _scrollRect[_currentScroll];

    public ItemDragProxy Initialize(IngredientMultitouchScrollRect first, IngredientMultitouchScrollRect second)
    {
        _scrollRect = [first, second];
        return this;
    }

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

    public void ChangeToSecondScroll() => _currentScroll = 1;

    // A scroll view that is switched off also loses its speed.
    private void UpdateScrolls() => _scrollRect[0].IsEnabled = _scrollRect[1].IsEnabled = _dragItems.Count == 0;
}
