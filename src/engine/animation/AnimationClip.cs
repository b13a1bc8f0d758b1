namespace LittlePizzeria.Engine;

/// <summary>Keyframes and events for the objects of one template instance. Its name is its state's name.</summary>
/// <example>
/// <code>new AnimationClip("Nod", 0.6f).Angle(head, (0, 0), (0.2f, 15), (0.6f, 0, Ease.OutBack))</code>
/// </example>
public sealed class AnimationClip(string name, float length)
{
    private readonly List<Action<float>> _tracks = [];
    private readonly List<(float Time, Action Action)> _events = [];

    public string Name => name;

    /// <summary>Seconds.</summary>
    public float Length => length;

    public bool Loops { get; init; }

    /// <summary>The state that follows when this one ends; without one its last pose is held.</summary>
    public AnimationClip? Next { get; init; }

    public AnimationClip Value(Action<float> set, params Key[] keys)
    {
        var curve = new Curve(keys);
        _tracks.Add(time => set(curve.Evaluate(time)));
        return this;
    }

    public AnimationClip X(SceneObject target, params Key[] keys) =>
        Value(x => target.At(target.Transform.LocalPosition with { X = x }), keys);

    public AnimationClip Y(SceneObject target, params Key[] keys) =>
        Value(y => target.At(target.Transform.LocalPosition with { Y = y }), keys);

    public AnimationClip Angle(SceneObject target, params Key[] keys) => Value(angle => target.Turned(angle), keys);

    public AnimationClip Scale(SceneObject target, params Key[] keys) => Value(scale => target.Scaled(scale), keys);

    public AnimationClip ScaleX(SceneObject target, params Key[] keys) =>
        Value(x => target.Scaled(x, target.Transform.LocalScale.Y), keys);

    public AnimationClip ScaleY(SceneObject target, params Key[] keys) =>
        Value(y => target.Scaled(target.Transform.LocalScale.X, y), keys);

    public AnimationClip Alpha(Renderer target, params Key[] keys) => Value(alpha => target.Alpha = alpha, keys);

    public AnimationClip Alpha(FadeGroup target, params Key[] keys) => Value(alpha => target.Alpha = alpha, keys);

    /// <summary>Holds a switch on from one time until another, and off for the rest of the clip.</summary>
    public AnimationClip Switch(Action<bool> set, float from, float until = float.PositiveInfinity)
    {
        _tracks.Add(time => set(time >= from && time < until));
        return this;
    }

    public AnimationClip Shown(SceneObject target, float from, float until = float.PositiveInfinity) =>
        Switch(target.SetActive, from, until);

    public AnimationClip Event(float time, Action action)
    {
        _events.Add((time, action));
        return this;
    }

    internal void Sample(float time)
    {
        foreach (var track in _tracks)
            track(time);
    }

    /// <summary>Raises the events that lie after one time, up to and including another.</summary>
    internal void Raise(float after, float until)
    {
        foreach (var (time, action) in _events)
        {
            if (time > after && time <= until)
                action();
        }
    }
}
