namespace ZeltoCore.Scroll.Interfaces;

/// <summary>How a scroll moves. Press positions are points in the world.</summary>
public interface IScrollBehaviour
{
    event Action<int>? ChangedCurrentObjectId;

    /// <summary>Before the set-up, chooses the item that starts at the centre. It raises no event.</summary>
    void SetCurrentIdOfObject(int id);

    void SetContentRoot(Transform rootTransform, IContentHolder contentHolder);

    void SetScrollConfiguration(BaseScrollConfiguration scrollConfiguration);

    void OnBeginScroll(Vector2 pressPosition);

    void OnContinueScroll(Vector2 pressPosition);

    void OnEndScroll(Vector2 pressPosition);

    /// <summary>The list of items has changed.</summary>
    void UpdateContent();
}
