using ZeltoCore.Scroll.Interfaces;

namespace ZeltoCore.Scroll;

// Each of the three questions also makes or drops its modifier, to match the configuration's switch.
public abstract partial class BaseScrollBehaviour
{
    private readonly List<IScrollModifier> _modifiers = [];
    private ScrollInfiniteModifier? _infiniteModifier;
    private ScrollSnappingModifier? _snappingModifier;

    protected virtual bool HasInfiniteModifier()
    {
        if (Configuration.IsScrollInfinite)
            ConfigureInfiniteScroll();
        else
            DestroyModifier(ref _infiniteModifier, CreateBorder);
        return Configuration.IsScrollInfinite;
    }

    protected virtual bool HasSnapModifier()
    {
        if (Configuration.IsScrollSnapping)
            ConfigureSnappingScroll();
        else
            DestroyModifier(ref _snappingModifier);
        return Configuration.IsScrollSnapping;
    }

    protected virtual bool HasResizeModifier() => Configuration.IsScrollShouldResizing;

    protected virtual void ConfigureResizingScroll() { }

    protected abstract ScrollInfiniteModifier CreateInfiniteModifier();

    protected abstract ScrollSnappingModifier CreateSnappingModifier();

    protected T SetScrollBehaviour<T>(T modifier)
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

    /// <param name="onComplete">Runs only if there was a modifier.</param>
    protected void DestroyModifier<T>(ref T? modifier, Action? onComplete = null)
        where T : class, IScrollModifier
    {
        if (modifier == null)
            return;

        _modifiers.Remove(modifier);
        modifier = null;
        onComplete?.Invoke();
    }

    protected virtual void ConfigureInfiniteScroll() =>
        _infiniteModifier ??= SetScrollBehaviour(CreateInfiniteModifier());

    protected virtual void ConfigureSnappingScroll()
    {
        if (_snappingModifier != null)
            return;

        _snappingModifier = SetScrollBehaviour(CreateSnappingModifier());
        _snappingModifier.SetSnappingModifierParameters(
            Root, Configuration.SnapAnimationDurationClampValue, Configuration.AnimationCurveEase);
    }
}
