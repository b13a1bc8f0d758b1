namespace LittlePizzeria.Engine;

/// <summary>
/// Takes the host's raw pointer events and, at the start of a frame, tells the components that they concern.
/// </summary>
public sealed class PointerRouter
{
    /// <summary>Pixels.</summary>
    public const float DragThreshold = 10;

    private readonly SceneSorter _sorter;
    private readonly Action<bool> _tellFocus;
    private readonly List<PointerListener> _audience = [];
    private readonly Queue<(Phase Phase, long Id, Vector2 Position)> _events = new();
    private readonly List<Pointer> _held = [];

    /// <summary>
    /// Since the last late ticks, a change of focus has been told or fingers have been let go other than by their own
    /// lift. What ends a drag on such news sees it over only after the late ticks, so until they have run nothing more
    /// is told: no other change of focus, no release, and no press that could take up the same view again.
    /// </summary>
    private bool _isSettling;

    internal PointerRouter(SceneSorter sorter, Action<bool> tellFocus) => (_sorter, _tellFocus) = (sorter, tellFocus);

    private enum Phase
    {
        Down,
        Move,
        Up,
        FocusGained,
        FocusLost,
        Paused,
    }

    internal List<Pointer> Active { get; } = [];
    internal List<PointerListener> Listeners { get; } = [];

    public void Down(long id, Vector2 position) => _events.Enqueue((Phase.Down, id, position));

    public void Move(long id, Vector2 position) => _events.Enqueue((Phase.Move, id, position));

    public void Up(long id, Vector2 position) => _events.Enqueue((Phase.Up, id, position));

    /// <summary>
    /// What a pointer would land on: the topmost UI element, or else a collider that something listens to.
    /// </summary>
    public SceneObject? HitAt(Vector2 pixel)
    {
        var point = Camera.Main.ScreenToWorld(pixel);
        var renderers = _sorter.Sort(Scenes.World);
        for (var i = renderers.Length - 1; i >= 0; i--)
        {
            var (item, context) = renderers[i];
            if (item is UiGraphic graphic && context.BlocksPointers
                && context.Clip.Contains(point) && graphic.IsHit(point))
            {
                return graphic.SceneObject;
            }
        }

        return Physics.At(point).Select(collider => collider.SceneObject).FirstOrDefault(hit =>
            Find<IPressTarget>(hit) != null || Find<IDragTarget>(hit) != null || Find<IClickTarget>(hit) != null);
    }

    internal void Route()
    {
        foreach (var pointer in Active)
            pointer.Delta = Vector2.Zero;

        var hasRouted = false;
        while (!_isSettling && _events.TryPeek(out var raw))
        {
            // The releases routed in this frame have not been through the late ticks yet.
            if (raw.Phase >= Phase.FocusGained && hasRouted)
                break;

            _events.Dequeue();
            if (raw.Phase >= Phase.FocusGained)
            {
                Apply(raw.Phase);
                continue;
            }

            Handle(raw.Phase, raw.Id, Vector2.Clamp(raw.Position, Vector2.Zero, Screen.Size - Vector2.One));
            hasRouted = true;
        }

        for (var i = 0; i < Active.Count; i++)
            Drag(Active[i]);
    }

    /// <summary>Tells the scene of the change at once, unless news that came before it has still to be told.</summary>
    internal void ChangeFocus(bool hasFocus) => TellWhenDue(hasFocus ? Phase.FocusGained : Phase.FocusLost);

    /// <summary>Lets every pointer go, as soon as the news that came before has been told.</summary>
    internal void CancelAll() => TellWhenDue(Phase.Paused);

    /// <summary>
    /// Called once the late ticks have run. The pointers that a loss of focus held back are let go now, so that a
    /// drag that the loss has ended is not ended again before it has been seen to be over.
    /// </summary>
    internal void Settle()
    {
        _isSettling = _held.Count > 0;
        for (var i = 0; i < _held.Count; i++)
        {
            if (Active.Contains(_held[i]))
                Release(_held[i], mayClick: false);
        }

        _held.Clear();
    }

    private static T? Find<T>(SceneObject? from)
        where T : class
    {
        for (var node = from; node != null; node = node.Parent)
        {
            if (node.Components.FirstOrDefault(each => each is T and not PointerListener && each.IsRunning) is T target)
                return target;
        }

        return null;
    }

    private void Handle(Phase phase, long id, Vector2 position)
    {
        var pointer = WithId(id);
        if (phase == Phase.Down)
        {
            if (pointer != null)
                Release(pointer, mayClick: false);
            Press(new Pointer(id, position) { IsDown = true });
        }
        else if (pointer != null)
        {
            pointer.Delta += position - pointer.Position;
            pointer.Position = position;
            if (phase != Phase.Up)
                return;

            Drag(pointer);
            Release(pointer, mayClick: true);
        }
    }

    private void TellWhenDue(Phase change)
    {
        if (_isSettling || _events.Count > 0)
            _events.Enqueue((change, 0, Vector2.Zero));
        else
            Apply(change);
    }

    private void Apply(Phase change)
    {
        if (change == Phase.Paused)
        {
            _isSettling = Active.Count > 0;
            while (Active.Count > 0)
                Release(Active[0], mayClick: false);
            return;
        }

        _isSettling = true;
        _tellFocus(change == Phase.FocusGained);

        // A window without focus is never told that the fingers have lifted.
        if (change == Phase.FocusLost)
            _held.AddRange(Active);
    }

    private Pointer? WithId(long id)
    {
        foreach (var pointer in Active)
        {
            if (pointer.Id == id)
                return pointer;
        }

        return null;
    }

    private void Press(Pointer pointer)
    {
        Active.Add(pointer);
        var hit = HitAt(pointer.Position);
        pointer.PressTarget = Find<IPressTarget>(hit);
        Tell(pointer.PressTarget, pointer, static (target, pointer) => target.HandlePointerDown(pointer));

        // Looked up only now, because a press may switch off the scroll view round it.
        pointer.DragTarget = Find<IDragTarget>(hit);
        pointer.ClickTarget = Find<IClickTarget>(hit);
    }

    private void Drag(Pointer pointer)
    {
        if (pointer.Delta == Vector2.Zero)
            return;

        if (!pointer.HasTravelled)
        {
            if (Vector2.Distance(pointer.Position, pointer.PressPosition) < DragThreshold)
                return;

            pointer.HasTravelled = true;
            if (pointer.DragTarget is Component { IsRunning: true })
                pointer.ClickTarget = null;
            else
                pointer.DragTarget = null;
            Tell(pointer.DragTarget, pointer, static (target, pointer) => target.HandleBeginDrag(pointer));
        }

        Tell(pointer.DragTarget, pointer, static (target, pointer) => target.HandleDrag(pointer));
    }

    private void Release(Pointer pointer, bool mayClick)
    {
        Active.Remove(pointer);
        pointer.IsDown = false;
        Tell(pointer.PressTarget, pointer, static (target, pointer) => target.HandlePointerUp(pointer));

        // A finger that wobbled on a button, with nothing there to drag, still clicks it.
        var clicked = pointer.ClickTarget != null && pointer.ClickTarget == Find<IClickTarget>(HitAt(pointer.Position))
            ? pointer.ClickTarget
            : null;
        if (mayClick && (clicked != null || !pointer.HasTravelled))
            Tell(clicked, pointer, static (target, pointer) => target.HandleClick(pointer));
        if (pointer.HasTravelled)
            Tell(pointer.DragTarget, pointer, static (target, pointer) => target.HandleEndDrag(pointer));
    }

    private void Tell<T>(T? target, Pointer pointer, Action<T, Pointer> news)
        where T : class
    {
        if (target is Component { IsDestroyed: false })
            Deliver(target);

        // From a copy, because a listener may leave on hearing the news.
        _audience.Clear();
        _audience.AddRange(Listeners);
        for (var i = 0; i < _audience.Count; i++)
        {
            if (_audience[i].IsRunning)
                Deliver((T)(object)_audience[i]);
        }

        void Deliver(T receiver) =>
            Log.Guard(static call => call.news(call.receiver, call.pointer), (news, receiver, pointer));
    }
}
