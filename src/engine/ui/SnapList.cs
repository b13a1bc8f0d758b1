namespace LittlePizzeria.Engine;

/// <summary>A scroll view that glides to rest with one of its items where the first one stands at the start.</summary>
public sealed class SnapList : ScrollView
{
    /// <summary>Per second: the rate at which the rest of the way shrinks.</summary>
    private const float SnapRate = 6;

    private float[] _stops = [];
    private float _target;

    /// <summary>Measures the items; call it once they have all been added.</summary>
    public void Setup()
    {
        Content.SceneObject.TryGet<LayoutGroup>()?.Arrange();
        var (min, max) = Limits;
        var start = Axis == Axis.Horizontal ? max : min;
        var places = Content.SceneObject.Children.Select(item => item.Transform.LocalPosition[(int)Axis]).ToArray();
        _stops = [.. places.Select(place => Math.Clamp(start + places[0] - place, min, max))];
        Offset = _target = start;
    }

    /// <summary>Jumps there at once. An index outside the list goes to its nearer end.</summary>
    public void ScrollToItem(int index)
    {
        StopMovement();
        if (_stops.Length > 0)
            Offset = _target = _stops[Math.Clamp(index, 0, _stops.Length - 1)];
    }

    protected override void EndScroll()
    {
        base.EndScroll();
        var landing = Offset + GlideDistance;
        if (_stops.Length > 0)
            _target = _stops.MinBy(stop => Math.Abs(stop - landing));
        StopMovement();
    }

    protected override void Glide(float seconds) => Offset = Math.Abs(_target - Offset) < 0.5f
        ? _target
        : float.Lerp(_target, Offset, MathF.Exp(-SnapRate * seconds));
}
