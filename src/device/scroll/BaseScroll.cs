using ZeltoCore.Scroll.Interfaces;
using ZeltoCore.Utils.Scroll;

namespace ZeltoCore.Scroll;

/// <summary>
/// Scrolls items of the world, laid out about its origin. It ties the input and the items to a behaviour.
/// </summary>
public abstract class BaseScroll(BaseScrollBehaviour behaviour) : Component
{
    public required BaseScrollConfiguration ScrollConfiguration { get; init; }

    /// <summary>What moves or turns. The items are its children.</summary>
    public required Transform RootTransform { get; init; }

    public required ScrollInput ScrollInput { get; init; }

    public BaseScrollBehaviour ScrollBehaviour => behaviour;
    public IPauseScrollBehaviour PauseScrollBehaviour => behaviour;
    public IContentHolder ContentHolder { get; private set; } = null!;
    public ScrollableContent ScrollableContent { get; private set; } = null!;

    /// <summary>Sets up a scroll that is configured not to do so itself.</summary>
    public void Initialize()
    {
        if (!ScrollConfiguration.SelfInitialize)
            SetUp();
    }

    protected virtual void OnAwake() { }

    protected virtual void Destroyed() { }

    protected virtual void OnInitScrollBehaviour() => behaviour.SetContentRoot(RootTransform, ContentHolder);

    protected sealed override void OnCreate()
    {
        OnAwake();
        if (ScrollConfiguration.SelfInitialize)
            SetUp();
    }

    protected sealed override void OnDestroy()
    {
        StopListening();
        Destroyed();
    }

    private void SetUp()
    {
        BaseComponentsInit();
        InitScrollBehaviour();
    }

    private void BaseComponentsInit()
    {
        ContentHolder = SceneObject.TryGet<IContentHolder>() ?? SceneObject.Add(new ContentHolder());
        ScrollableContent = new ScrollableContent(ContentHolder, behaviour);
        if (ContentHolder.GetContentViews().Length == 0)
            ScrollableContent.InitContentHolder(RootTransform);
    }

    private void InitScrollBehaviour()
    {
        behaviour.SetScrollConfiguration(ScrollConfiguration);
        StopListening();
        ScrollInput.BeginScrollHandler += behaviour.OnBeginScroll;
        ScrollInput.ContinueScrollHandler += behaviour.OnContinueScroll;
        ScrollInput.EndScrollHandler += behaviour.OnEndScroll;
        OnInitScrollBehaviour();
    }

    private void StopListening()
    {
        ScrollInput.BeginScrollHandler -= behaviour.OnBeginScroll;
        ScrollInput.ContinueScrollHandler -= behaviour.OnContinueScroll;
        ScrollInput.EndScrollHandler -= behaviour.OnEndScroll;
    }
}
