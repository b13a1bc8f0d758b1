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
            DestroyModifier(_infiniteModifier, CreateBorder);
        return Configuration.IsScrollInfinite;
    }

    protected virtual bool HasSnapModifier()
    {
        if (Configuration.IsScrollSnapping)
            ConfigureSnappingScroll();
        else
            DestroyModifier(_snappingModifier);
        return Configuration.IsScrollSnapping;
    }

    protected virtual bool HasResizeModifier() => Configuration.IsScrollShouldResizing;

    protected virtual void ConfigureResizingScroll() { }

    protected abstract ScrollInfiniteModifier CreateInfiniteModifier();

    protected abstract ScrollSnappingModifier CreateSnappingModifier();

    protected virtual void ConfigureInfiniteScroll()
    {
        if (_infiniteModifier == null && Configuration.IsScrollInfinite)
            SetScrollBehaviour(_infiniteModifier = CreateInfiniteModifier());
    }

    protected virtual void ConfigureSnappingScroll()
    {
        if (_snappingModifier != null || !Configuration.IsScrollSnapping)
            return;

        _snappingModifier = CreateSnappingModifier();
        _snappingModifier.SetSnappingModifierParameters(
            Root, Configuration.SnapAnimationDurationClampValue, Configuration.AnimationCurveEase);
        SetScrollBehaviour(_snappingModifier);
    }

    /// <summary>Lets the modifier hear of every movement of the content from now on.</summary>
    protected virtual void SetScrollBehaviour(BaseScrollModifier baseScrollModifier)
    {
        baseScrollModifier.SetScrollDirection(Direction);
        baseScrollModifier.SetScrollType(Configuration.ScrollType);
        baseScrollModifier.SetDistanceBetweenObjects(Configuration.DistanceObjectsValue);
        baseScrollModifier.SetScrollingObjects(ChildObjects);

        // Wrapping comes first, so that the others see each item where it will be drawn.
        _modifiers.Insert(baseScrollModifier is ScrollInfiniteModifier ? 0 : _modifiers.Count, baseScrollModifier);
    }

    /// <summary>Forgets the modifier, which then hears of no movement.</summary>
    /// <param name="onComplete">Runs only if there was a modifier.</param>
    protected virtual void DestroyModifier(BaseScrollModifier? baseScrollModifier, Action? onComplete = null)
    {
        if (baseScrollModifier == null)
            return;

        _modifiers.Remove(baseScrollModifier);
        if (baseScrollModifier == _infiniteModifier)
            _infiniteModifier = null;
        if (baseScrollModifier == _snappingModifier)
            _snappingModifier = null;
        onComplete?.Invoke();
    }
}
