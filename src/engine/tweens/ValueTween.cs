namespace LittlePizzeria.Engine;

/// <param name="read">Gives the starting state, when the tween begins.</param>
/// <param name="apply">Takes that state and the eased progress.</param>
public sealed class ValueTween<T>(SceneObject? owner, float duration, Func<T> read, Action<T, float> apply)
    : Tween(owner, duration)
{
    private T _from = default!;

    protected override void Begin() => _from = read();

    protected override void Apply(float t) => apply(_from, t);
}
