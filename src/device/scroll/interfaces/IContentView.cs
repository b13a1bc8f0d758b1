namespace ZeltoCore.Scroll.Interfaces;

/// <summary>Brings the item with that id to the centre of its scroll.</summary>
public delegate void ScrollToItem(int id, float duration, Ease ease, Action? complete);

/// <summary>One item of a scroll.</summary>
public interface IContentView
{
    void SetIdOfObject(int id);

    void OnStartScroll();

    void OnEndScroll();

    void OnCenterPosition();

    /// <param name="method">For an item that wants taps to keep, and to call with its own id.</param>
    void SubscribeToTap(ScrollToItem method);

    Transform GetTransform();
}
