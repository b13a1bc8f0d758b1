using ZeltoCore.Utils.Extensions;
using ZeltoSoft.RadarIzev.Extensions;

namespace ZeltoSoft.RadarIzev.Views.FinalStage;

/// <summary>
/// One entry of a panel. A finger that leaves it sideways pulls out a topping; any other is handed to the panel to
/// scroll it.
/// </summary>
public sealed class DragUIItem : Component, IPressTarget, ITickable
{
    private const int DraggedSortingOrder = 100;
    private const float ReferenceSide = 50;

    private static readonly (float Scale, float Seconds)[] BounceSteps =
        [(1.1f, 0.25f), (0.9f, 0.1f), (1.05f, 0.1f), (0.95f, 0.05f), (1, 0.05f)];

    private Camera _camera = Camera.Main;
    private Vector2 _defaultScale;
    private Sequence? _bounce;
    private bool _canDrag;
    private Pointer? _touch;
    private bool _isHandedOver;
    private IngredientView? _objectToDrag;

    /// <summary>A finger has come down on the entry.</summary>
    public event Action<DragUIItem>? BeginDrag;

    /// <summary>Once for each <see cref="BeginDrag"/>: when the finger is handed over, or else when it lifts.</summary>
    public event Action<DragUIItem>? EndDrag;

    public event Action<Pointer>? ContinueScrolling;
    public event Action<Pointer>? ScrollingComplete;

    /// <summary>A topping has been let go, and now belongs to the listener.</summary>
    public event Action<IngredientView>? SetDecor;

    public required UiImage ReferenceImage { get; init; }

    public required ITemplate<IngredientView>[] DragItemReference { get; init; }

    /// <summary>Pixels that a finger travels before its direction counts.</summary>
    public float DistanceToCheckDrag { get; init; } = 10;

    private Vector2 FingerPlace => _camera.ScreenToWorld(_touch!.Position);

    /// <summary>Until this call the entry ignores fingers: its panel is still on its way.</summary>
    public void Initialize(Camera camera) =>
        (_camera, _defaultScale, _canDrag) = (camera, ReferenceImage.Transform.LocalScale, true);

    public void DisableDrag() => _canDrag = false;

    /// <summary>For templates: makes every entry's picture equally large.</summary>
    public void AutoScaleReference()
    {
        ReferenceImage.SetNativeSize();
        var rect = ReferenceImage.SceneObject.Scaled(1).Rect;
        rect.SizeDelta *= ReferenceSide / Math.Max(rect.SizeDelta.X, rect.SizeDelta.Y);
    }

    /// <summary>Whether the whole picture is on the screen and inside the panel's window.</summary>
    public bool IsVisible(Camera camera)
    {
        var picture = ReferenceImage.SceneObject.Rect;
        var window = SceneObject.FindAbove<UiClip>()?.SceneObject.Rect.Bounds ?? Rect.Everything;
        return window.Contains(picture.Bounds.Min) && window.Contains(picture.Bounds.Max)
            && picture.IsFullyVisibleFrom(camera);
    }

    public void HandlePointerDown(Pointer pointer)
    {
        if (_touch != null || !_canDrag)
            return;

        (_touch, _isHandedOver) = (pointer, false);
        BeginDrag?.Invoke(this);
    }

    public void Tick()
    {
        if (_touch == null || !_canDrag)
            return;

        _bounce?.Kill();
        if (_isHandedOver)
            return;

        if (_objectToDrag == null)
            Decide(_touch);
        else
            _objectToDrag.Transform.Position = FingerPlace;
    }

    public void HandlePointerUp(Pointer pointer)
    {
        if (pointer != _touch || !_canDrag)
            return;

        ScrollingComplete?.Invoke(pointer);
        if (!_isHandedOver)
            EndDrag?.Invoke(this);
        if (_objectToDrag != null)
            LetGo(_objectToDrag);
        (_touch, _objectToDrag) = (null, null);
    }

    public void SetDecorImmediately()
    {
        if (_touch != null)
            HandlePointerUp(_touch);
    }

    private void Decide(Pointer touch)
    {
        var way = Vector2.Abs(touch.Position - touch.PressPosition);
        if (way.Length() <= DistanceToCheckDrag)
            return;

        if (way.Y < way.X)
        {
            PullOut();
            return;
        }

        _isHandedOver = true;
        EndDrag?.Invoke(this);
        ContinueScrolling?.Invoke(touch);
    }

    private void PullOut()
    {
        _objectToDrag = DragItemReference.GetRandomElement().Instantiate(position: FingerPlace);
        _objectToDrag.SceneObject.Turned(Rng.Range(0f, 360));
        _objectToDrag.SetSpriteSortingOrder(DraggedSortingOrder);
        ReferenceImage.SetActive(false);
    }

    private void LetGo(IngredientView topping)
    {
        ReferenceImage.SceneObject.Scaled(0).SetActive(true);
        _bounce = new Sequence(SceneObject);
        foreach (var (scale, seconds) in BounceSteps)
            _bounce.Append(ReferenceImage.Transform.TweenScale(_defaultScale * scale, seconds));

        SetDecor?.Invoke(topping);
    }
}
