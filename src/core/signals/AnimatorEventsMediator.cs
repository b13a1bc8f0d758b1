namespace ZeltoCore.Utils;

/// <summary>Sets an animator's parameters by calls of one argument, as the events of clips make them.</summary>
public sealed class AnimatorEventsMediator : Component
{
    public string IntegerParameterName { get; init; } = "";
    public string FloatParameterName { get; init; } = "";

    public Animator Animator
    {
        get => field ??= SceneObject.Get<Animator>();
        init;
    }

    public void SetBool(string parameter) => Animator.SetBool(parameter, true);

    public void SetInteger(int value) => Animator.SetInteger(IntegerParameterName, value);

    public void SetFloat(int value) => Animator.SetFloat(FloatParameterName, value);

    public void SetTrigger(string parameter) => Animator.SetTrigger(parameter);
}
