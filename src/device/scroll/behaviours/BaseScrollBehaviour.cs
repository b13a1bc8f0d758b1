using ZeltoCore.Scroll.Interfaces;
using ZeltoCore.Utils.Scroll;

namespace ZeltoCore.Scroll;

/// <summary>
/// All that a sliding and a turning scroll share. Both work in one dimension: a "place" is a coordinate on the axis
/// or an angle, taken in the world, and the centre is place 0.
/// </summary>
public abstract partial class BaseScrollBehaviour : IScrollBehaviour, IPauseScrollBehaviour
{
    private IContentHolder _contentHolder = null!;
    private IContentView[] _contentViews = [];
    private int _currentIdOfObject;

    public event Action<int>? ChangedCurrentObjectId;

    private event Action? UpdateContentPositionHandler;

    /// <summary>The item that was nearest the centre when the content last came to rest. It wraps round.</summary>
    public int CurrentIdOfObject
    {
        get => _currentIdOfObject;
        set
        {
            if (ChildObjects.Length == 0 || Wrapped(value) == _currentIdOfObject)
                return;
            _currentIdOfObject = Wrapped(value);
            ChangedCurrentObjectId?.Invoke(_currentIdOfObject);
        }
    }

    protected BaseScrollConfiguration Configuration { get; private set; } = null!;
    protected ScrollDirection Direction { get; } = new();
    protected Transform Root { get; private set; } = null!;

    /// <summary>By item id.</summary>
    protected Transform[] ChildObjects { get; private set; } = [];

    /// <summary>The places of the two outermost items, measured from the root.</summary>
    protected (float Min, float Max) Border { get; set; }

    public void SetCurrentIdOfObject(int id) => _currentIdOfObject = id;

    public void SetScrollConfiguration(BaseScrollConfiguration scrollConfiguration) =>
        Configuration = scrollConfiguration;

    public void SetContentRoot(Transform rootTransform, IContentHolder contentHolder)
    {
        (Root, _contentHolder) = (rootTransform, contentHolder);
        LayOutContent();
        ConfigureInfiniteScroll();
        ConfigureSnappingScroll();
        ConfigureResizingScroll();
        TurnOffNeedlessObjects();
        OnInitScroll();
    }

    public void UpdateContent()
    {
        OnUpdateContent();
        LayOutContent();
        TurnOffNeedlessObjects();
    }

    public void SubscribeToUpdateContent(Action action) => UpdateContentPositionHandler += action;

    public void UnSubscribeToUpdateContent(Action action) => UpdateContentPositionHandler -= action;

    /// <summary>The content has moved.</summary>
    public void OnUpdateContentPosition()
    {
        foreach (var modifier in _modifiers)
            modifier.UpdateContentPosition();
        TurnOffNeedlessObjects();
        UpdateContentPositionHandler?.Invoke();
    }

    protected abstract float DistanceFromCentre(Transform item);

    /// <param name="multiplier">How many spacings from the centre.</param>
    protected abstract void SetObjectStartPosition(Transform scrollObject, int multiplier);

    protected abstract void CreateBorder();

    protected abstract void UpdateCurrentId();

    protected virtual void SetInitialScale(int id, float value) { }

    protected virtual void OnInitScroll()
    {
    }

    protected virtual void OnUpdateContent()
    {
    }

    protected virtual void ChildsInitialized()
    {
    }

    // A coast or a snap under way goes on over the new list.
    private void LayOutContent()
    {
        InitChildObjects();
        foreach (var modifier in _modifiers)
            modifier.SetScrollingObjects(ChildObjects);
    }

    private void InitChildObjects()
    {
        _contentViews = _contentHolder.GetContentViews();
        ChildObjects = Array.ConvertAll(_contentViews, view => view.GetTransform());
        var before = Math.Min(Configuration.CountObjectsCreatedBeforeCurrent, ChildObjects.Length - 1);
        for (var i = 0; i < ChildObjects.Length; i++)
            LayOut(Wrapped(_currentIdOfObject - before + i), i - before);

        // A shorter list may no longer hold the id.
        CurrentIdOfObject = _currentIdOfObject;
        TellCurrentItem();
        CreateBorder();
        ChildsInitialized();
    }

    private void LayOut(int id, int multiplier)
    {
        _contentViews[id].SetIdOfObject(id);
        _contentViews[id].SubscribeToTap(ScrollContentToTargetById);
        SetObjectStartPosition(ChildObjects[id], multiplier);
        if (Configuration.IsScrollShouldResizing)
            SetInitialScale(id, multiplier == 0 ? Configuration.ObjectMaxSizeValue : Configuration.ObjectMinSizeValue);
    }

    /// <summary>Hides the items that are too far from the centre to be seen.</summary>
    protected virtual void TurnOffNeedlessObjects()
    {
        foreach (var item in ChildObjects)
            item.SceneObject.SetActive(DistanceFromCentre(item) < Configuration.HideObjectBorderPosition);
    }

    private void TellCurrentItem() => _contentViews.ElementAtOrDefault(_currentIdOfObject)?.OnCenterPosition();

    private int Wrapped(int id) => (id % ChildObjects.Length + ChildObjects.Length) % ChildObjects.Length;
}
