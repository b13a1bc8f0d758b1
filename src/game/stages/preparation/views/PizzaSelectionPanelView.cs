/*
 * Asks for one of three choices and returns the place of the tapped button. AskAsync attaches the
 * handlers, shows the panel, points the hand at a button and waits for the first tap. It does not
 * hide the panel: the caller does that with HideAsync. Callers cast the place to an enum, so the
 * order of the buttons carries meaning.
 */
using ZeltoCore.Utils.Extensions;

namespace ZeltoSoft.RadarIzev.Views.Preparation;

/// <summary>Three picture buttons, for a shape, an animal or a flavour.</summary>
public sealed class PizzaSelectionPanelView : Component
{
    [Inject] private readonly PizzaHintServiceProxy _hints = null!;
    [Inject] private readonly PizzaSoundService _soundService = null!;
    [Inject] private readonly PizzaSoundConfig _sounds = null!;

    /// <summary>
    /// Read once in OnCreate, before ShowAsync sets the root's scale to 0, since it is the size to
    /// which the root grows back.
    /// </summary>
    private Vector2 _initScale;

    public required SceneObject Root { get; init; }
    public required FadeGroup Fade { get; init; }
    public required Button CircleButton { get; init; }
    public required Button SquareButton { get; init; }
    public required Button FlowerButton { get; init; }
    public float HideScaleDuration { get; init; } = 0.25f;
    public float ShowScaleDuration { get; init; } = 0.5f;
    public float FadeDuration { get; init; } = 0.3f;

    /// <summary>From left to right.</summary>
    public Button[] Buttons => [CircleButton, SquareButton, FlowerButton];

    /// <summary>Comes in, and has the hand point at any one of the buttons.</summary>
    /// <returns>The place of the first button tapped, from the left.</returns>
    public async Task<int> AskAsync(CancellationToken token)
    {
        var choice = new TaskCompletionSource<int>();
        // TrySetResult keeps the first tap and ignores later ones, so a quick second tap changes
        // nothing.
        foreach (var (place, button) in Buttons.Index())
            button.Clicked += () => choice.TrySetResult(place);

        _soundService.Play(_sounds.ObjectAppearance);
        // Not awaited, so a tap made during the entrance already counts.
        ShowAsync(token).Forget();
        _hints.AddTapHintAction(Name, Buttons.GetRandomElement().Transform);
        _hints.EnableHint();

        // A cancelled token throws here, so the caller never goes on with a choice that was not
        // made.
        var chosen = await choice.Task.WaitAsync(token);
        _hints.OnRightAction();
        _hints.RemoveHintAction(Name);
        return chosen;
    }

    /// <summary>
    /// The fade comes first and the growth after it: 0.3 + 0.5 = 0.8 seconds by default.
    /// </summary>
    public Task ShowAsync(CancellationToken token)
    {
        Fade.BlocksPointers = true;
        Root.Scaled(0).SetActive(true);
        return new Sequence(SceneObject)
            .Append(Fade.TweenAlpha(1, FadeDuration))
            .Append(Root.Transform.TweenScale(_initScale, ShowScaleDuration))
            .AwaitForCompleteWithKilling(token);
    }

    /// <summary>
    /// Shrinking and fading run together, so by default this takes the longer of 2 * 0.25 = 0.5 and
    /// 0.3 seconds. The root is switched off only after that.
    /// </summary>
    public async Task HideAsync(CancellationToken token)
    {
        await new Sequence(SceneObject)
            .Append(Root.Transform.TweenScale(Vector2.Zero, 2 * HideScaleDuration))
            .Join(Fade.TweenAlpha(0, FadeDuration))
            .AwaitForCompleteWithKilling(token);
        Root.SetActive(false);
        Fade.BlocksPointers = false;
    }

    protected override void OnCreate()
    {
        _initScale = Root.Transform.LocalScale;
        Root.SetActive(false);
    }

    protected override void OnFocusChanged(bool hasFocus) =>
        Array.ForEach(Buttons, button => button.IsEnabled = hasFocus);
}
