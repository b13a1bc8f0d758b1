/*
 * Hides idle items and remembers one parent for them all, taken from the item adopted last.
 */
namespace ZeltoSoft.Core.Pooling;

/// <summary>Where the idle items of a component pool are kept.</summary>
internal sealed class ComponentShelf
{
    private SceneObject? _originalParent;

    public void Adopt(Component item)
    {
        item.SceneObject.SetActive(false);
        _originalParent = item.SceneObject.Parent;
    }

    public void PutBack(Component item)
    {
        item.SceneObject.SetActive(false);
        // Items made without a parent stay where their borrower left them.
        if (_originalParent != null && item.SceneObject.Parent != _originalParent)
            item.SceneObject.SetParent(_originalParent, keepWorldPose: false);
    }
}
