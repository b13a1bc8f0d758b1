using ZeltoCore.Scroll.Interfaces;

namespace ZeltoCore.Scroll;

// Each of the three questions also makes or drops its modifier, to match the configuration's switch.
public abstract partial class BaseScrollBehaviour
{
    private readonly List<IScrollModifier> _modifiers = [];
    private ScrollInfiniteModifier? _infiniteModifier;
    private ScrollSnappingModifier? _snappingModifier;

    protected bool HasInfiniteModifier()
    {
        if (Configuration.IsScrollInfinite)
            _infiniteModifier ??= Attach(CreateInfiniteModifier());
        else if (Drop(ref _infiniteModifier))
            CreateBorder();
        return Configuration.IsScrollInfinite;
    }

    protected bool HasSnapModifier()
    {
        if (!Configuration.IsScrollSnapping)
        {
            Drop(ref _snappingModifier);
        }
        else if (_snappingModifier == null)
        {
            _snappingModifier = Attach(CreateSnappingModifier());
            _snappingModifier.SetSnappingModifierParameters(
                Root, Configuration.SnapAnimationDurationClampValue, Configuration.AnimationCurveEase);
        }

        return Configuration.IsScrollSnapping;
    }

    protected virtual bool HasResizeModifier() => Configuration.IsScrollShouldResizing;

    protected abstract ScrollInfiniteModifier CreateInfiniteModifier();

    protected abstract ScrollSnappingModifier CreateSnappingModifier();

    protected T Attach<T>(T modifier)
        where T : IScrollModifier
    {
        modifier.SetScrollDirection(Direction);
        modifier.SetScrollType(Configuration.ScrollType);
        modifier.SetDistanceBetweenObjects(Configuration.DistanceObjectsValue);
        modifier.SetScrollingObjects(ChildObjects);

        // Wrapping comes first, so that the others see each item where it will be drawn.
        _modifiers.Insert(modifier is ScrollInfiniteModifier ? 0 : _modifiers.Count, modifier);
        return modifier;
    }

    /// <returns>Whether there was one.</returns>
    protected bool Drop<T>(ref T? modifier)
        where T : class, IScrollModifier
    {
        var wasAttached = modifier != null && _modifiers.Remove(modifier);
        modifier = null;
        return wasAttached;
    }
}
