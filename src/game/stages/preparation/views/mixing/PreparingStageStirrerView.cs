namespace ZeltoSoft.RadarIzev.Views.Preparation;

/// <summary>The spoon, whisk or mixer that is moved left and right. Its bounds count from the bowl's middle.</summary>
public sealed class PreparingStageStirrerView : HeldToolView, ITickable
{
    private const float SettleTime = 0.1f;
    private const float HideY = 10;
    private const float HideTime = 1;

    private float _mixValue;

    /// <summary>Only with <see cref="AdditionalSounds"/>.</summary>
    public event Action? StirrerPrepared;

    public event Action<float>? MixValueChanged;

    public required Animator Animator { get; init; }
    public required AnimationClip AppearAnimation { get; init; }
    public required float LeftDragBound { get; init; }
    public required float RightDragBound { get; init; }
    public required float LeftRotationDragBound { get; init; }
    public required float RightRotationDragBound { get; init; }

    /// <summary>Degrees.</summary>
    public required float LeftRotationBound { get; init; }

    /// <summary>Degrees.</summary>
    public required float RightRotationBound { get; init; }

    /// <summary>Progress for a hundred pixels of horizontal drag.</summary>
    public required float MixMultiplier { get; init; }

    public required Transform HintPoint { get; init; }
    public float HintDurationPerMeter { get; init; } = 0.25f;
    public bool DisablingAnimator { get; init; } = true;

    /// <summary>It is electric: it is heard starting, running and stopping.</summary>
    public bool AdditionalSounds { get; init; }

    /// <summary>It is heard only while it moves.</summary>
    public bool AudioRepeatPlayback { get; init; }

    public async Task PlayAppearAnimationAsync(Action switchOn, CancellationToken token)
    {
        SetActiveCollider(true);
        Animator.Play(AppearAnimation.Name);
        if (AdditionalSounds)
            switchOn();

        await Wait.Seconds(AppearAnimation.Length + SettleTime, token);
        Animator.IsEnabled = !DisablingAnimator;
        AddHintAction();
        if (AdditionalSounds)
            StirrerPrepared?.Invoke();
    }

    public Task HideAsync(Action switchOff, CancellationToken token)
    {
        SetActiveCollider(false);
        if (AdditionalSounds)
            switchOff();
        return Transform.TweenY(HideY, HideTime).AwaitForCompleteWithKilling(token);
    }

    public void AddHintAction()
    {
        var middle = HintPoint.Position;
        Vector2[] sweep = [middle + new Vector2(2 * LeftDragBound, 0), middle + new Vector2(2 * RightDragBound, 0)];
        Hints.EnableHint();
        Hints.AddDragHintByPoints(HintPoint.SceneObject.Name, HintPoint, sweep, HintDurationPerMeter);
    }

    public void Tick()
    {
        // A finger that stays after the driver has lifted, and is already moving, only stirs: the stirrer keeps to
        // where the driver was let go. One that begins to move after that takes the stirrer.
        if (Driver == null)
            return;

        var bowl = Transform.Parent!;
        var target = Math.Clamp(bowl.ToLocal(MainCamera.ToWorld(Driver)).X, LeftDragBound, RightDragBound);
        Transform.Follow(bowl.ToWorld(Transform.LocalPosition with { X = target }), VisualConfig.DragSpeed);

        var lean = Maths.InverseLerp(LeftRotationDragBound, RightRotationDragBound, target);
        Transform.Angle = float.Lerp(LeftRotationBound, RightRotationBound, lean);
        DragStateDeterminator.Update(Math.Abs(target - Transform.LocalPosition.X) > ClampDelta);
    }

    protected override void OnMoved(Pointer pointer)
    {
        _mixValue = Maths.Clamp01(_mixValue + MixMultiplier * Math.Abs(pointer.Delta.X) / Screen.PixelsPerUnit);
        MixValueChanged?.Invoke(_mixValue);
    }

    protected override void OnLetGo() => DragStateDeterminator.Update(false);
}
