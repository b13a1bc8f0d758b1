namespace LittlePizzeria.Engine;

/// <summary>
/// Plays one clip at a time, chosen by name or by its parameters. An unknown clip is an error; setting a
/// parameter it lacks is reported and changes nothing, since the calls of clips' events name them as text.
/// </summary>
/// <param name="initial">Plays whenever the animator starts to run and nothing else has been asked for.</param>
public sealed class Animator(AnimationClip? initial = null) : Component
{
    private const float BeforeStart = -1;

    private readonly List<AnimationClip> _clips = initial == null ? [] : [initial];
    private readonly Dictionary<string, AnimationClip> _triggers = [];
    private readonly Dictionary<string, (AnimationClip On, AnimationClip Off, bool Value)> _switches = [];
    private readonly Dictionary<string, (AnimationClip[] Clips, int Value)> _choices = [];
    private float _time;
    private float _raisedUntil;
    private bool _isFinished;

    public AnimationClip? Current { get; private set; }

    /// <summary>The name of the number that sets <see cref="Speed"/>.</summary>
    public string? SpeedParameter { get; init; }

    public float Speed { get; set; } = 1;

    public Animator WithState(AnimationClip clip)
    {
        _clips.Add(clip);
        return this;
    }

    public Animator WithTrigger(string name, AnimationClip clip)
    {
        _triggers[name] = clip;
        return WithState(clip);
    }

    /// <summary>A flag, off at first, whose changes play one of two clips.</summary>
    public Animator WithBool(string name, AnimationClip on, AnimationClip off)
    {
        _switches[name] = (on, off, false);
        return WithState(on).WithState(off);
    }

    /// <summary>A whole number, 0 at first, whose changes play the clip of that index.</summary>
    public Animator WithInteger(string name, params AnimationClip[] clips)
    {
        _choices[name] = (clips, 0);
        _clips.AddRange(clips);
        return this;
    }

    public AnimationClip Clip(string name) => _clips.First(clip => clip.Name == name);

    public void Play(string state) => Play(Clip(state));

    public void SetTrigger(string name)
    {
        if (_triggers.TryGetValue(name, out var clip))
            Play(clip);
        else
            ReportMissing("trigger", name);
    }

    public void SetBool(string name, bool value)
    {
        if (!_switches.TryGetValue(name, out var flag))
        {
            ReportMissing("flag", name);
            return;
        }

        if (flag.Value == value)
            return;

        _switches[name] = flag with { Value = value };
        Play(value ? flag.On : flag.Off);
    }

    /// <summary>A value without a clip of its own is kept, and plays nothing.</summary>
    public void SetInteger(string name, int value)
    {
        if (!_choices.TryGetValue(name, out var choice))
        {
            ReportMissing("whole number", name);
            return;
        }

        if (choice.Value == value)
            return;

        _choices[name] = choice with { Value = value };
        if ((uint)value < (uint)choice.Clips.Length)
            Play(choice.Clips[value]);
    }

    public void SetFloat(string name, float value)
    {
        if (name == SpeedParameter)
            Speed = value;
        else
            ReportMissing("number", name);
    }

    internal void Advance()
    {
        if (Current is not { } clip || _isFinished)
            return;

        _time += Clock.DeltaTime * Speed;
        var hasEnded = _time >= clip.Length - 1e-5f;
        var (after, until) = (_raisedUntil, hasEnded ? clip.Length : _time);
        (_raisedUntil, _isFinished) = (until, hasEnded && !clip.Loops);
        if (hasEnded && clip.Loops)
            (_time, _raisedUntil) = (Math.Max(0, _time - clip.Length) % clip.Length, BeforeStart);

        clip.Sample(_isFinished ? clip.Length : _time);
        clip.Raise(after, until);
        if (_isFinished && Current == clip && clip.Next != null)
            Play(clip.Next);
    }

    protected override void OnEnable()
    {
        Runtime.Current.Animators.Add(this);
        if (Current == null && initial != null)
            Play(initial);
    }

    protected override void OnDisable()
    {
        Runtime.Current.Animators.Remove(this);
        Current = null;
    }

    private void ReportMissing(string kind, string name) => Log.Warning($"{SceneObject} has no {kind} '{name}'.");

    private void Play(AnimationClip clip)
    {
        (Current, _time, _raisedUntil, _isFinished) = (clip, 0, BeforeStart, false);
        clip.Sample(0);
    }
}
