/*
 * Logs each notice that a scroll sends to its item, and keeps the id only to name itself at the
 * centre.
 */
using ZeltoCore.Scroll.Interfaces;

namespace ZeltoCore.Scroll;

/// <summary>An item for trying out a scroll: it logs what it is told.</summary>
public sealed class ContentView : Component, IContentView
{
    private int _objectIdentifier;

    public void SetIdOfObject(int id)
    {
        _objectIdentifier = id;
        Log.Info($"Set scroll object id {id}");
    }

    public void OnStartScroll() => Log.Info("Start Scroll Move");

    public void OnEndScroll() => Log.Info("End Scroll Move");

    public void OnCenterPosition() => Log.Info($"ContentView with id {_objectIdentifier}, on center of scroll");

    /// <summary>
    /// The delegate is logged about but not kept, so this item never calls it.
    /// </summary>
    public void SubscribeToTap(ScrollToItem method) => Log.Info("On Tap");

    public Transform GetTransform() => Transform;
}
