/*
 * Puts a sum between the request for a rating and the store's page. OnCreate hides the panel and
 * subscribes to RateUs.ShowCustomRatePopup, and each raise makes ShowCustomRate cancel the round
 * before and start RateAsync. A round sets a new sum, slides the panel in, waits until an answer
 * button has filled _isPassed, opens the store if the answer was right, and hides the panel either
 * way. Showing and hiding share _sequence, so the later one stops the earlier.
 */
using System.Globalization;
using Pizza.Runtime;
using ZeltoSoft.Core.Utils.Extensions;
using ZeltoSoft.RizuDideRateBonus.Rate.Main;

namespace RateUsTavro;

/// <summary>The game's own rate prompt: a sum whose right answer opens the store's page.</summary>
public class StandartRateUsGate : Component
{
    private const int LeastAddend = 5, LeastSum = 10, GreatestSum = 29;

    /// <summary>Seconds.</summary>
    private const float FadeDuration = 0.2f;

    /// <summary>
    /// Refilled for each round; the click handlers look up their button here.
    /// </summary>
    private readonly Dictionary<Button, int> _answers = [];
    /// <summary>
    /// Null while the round has no answer, then whether the first answer was right.
    /// </summary>
    private bool? _isPassed;
    private int _correctAnswer;
    private Sequence? _sequence;
    private CancellationTokenSource? _showRateCts;

    /// <summary>Holds all of the gate, the panel too.</summary>
    public required FadeGroup CanvasGroup { get; init; }

    public required UiRect ParentalGatePanel { get; init; }
    public required Label EquationText { get; init; }
    public required Button[] CloseButtons { get; init; }

    /// <summary>Three, each with a label below it.</summary>
    public required Button[] AnswerButtons { get; init; }

    public Vector2 HidePosition { get; init; } = new(0, -2048);
    public Vector2 ShowPosition { get; init; }
    public float ShowDuration { get; init; } = 0.3f;
    public float HideDuration { get; init; } = 0.3f;

    [Inject]
    private ConnectionErrorPopup? ConnectionErrorPopup { get; set; }

    public virtual void ShowCustomRate()
    {
        // Two rounds waiting on the same _isPassed would both open the store on one right answer,
        // so the older is cancelled first. The new source is linked to Lifetime, which ends the
        // round with the component.
        _showRateCts?.Cancel();
        _showRateCts?.Dispose();
        _showRateCts = CancellationTokenSource.CreateLinkedTokenSource(Lifetime);
        RateAsync(_showRateCts.Token).Forget();
    }

    protected virtual void OnAwakened() { }

    protected virtual void OnDestroyed() { }

    protected virtual Task ShowAsync(CancellationToken token)
    {
        // An answer left from the last round would end the wait in IsPassedAsync at once.
        _isPassed = null;
        CreateTask();
        ParentalGatePanel.SceneObject.SetActive(true);
        return FadeThenSlide(1, ShowPosition, ShowDuration).AwaitForCompleteWithKilling(token);
    }

    protected virtual Task HideAsync(CancellationToken token) => FadeThenSlide(0, HidePosition, HideDuration)
        .AppendCallback(() => ParentalGatePanel.SceneObject.SetActive(false))
        .AwaitForCompleteWithKilling(token);

    protected virtual async Task<bool> IsPassedAsync(CancellationToken token)
    {
        await Wait.Until(() => _isPassed != null, token);
        return _isPassed == true;
    }

    protected virtual Tween FadeCanvasGroup(float to, float duration)
    {
        // Set while the sequence is being built and not when the fade ends, so a gate that is
        // leaving stops blocking pointers immediately.
        CanvasGroup.BlocksPointers = to > 0;
        return CanvasGroup.TweenAlpha(to, duration);
    }

    protected virtual void CreateTask()
    {
        // The upper bound is left out, hence the + 1: sums run from 10 to 29.
        _correctAnswer = Rng.Range(LeastSum, GreatestSum + 1);
        // Keeps both addends at 5 or more. A sum of 10 can only be 5+5, while for 29 the left one
        // runs from 5 to 24.
        var left = Rng.Range(LeastAddend, _correctAnswer - LeastAddend + 1);
        SetEquation(left, _correctAnswer - left);
        SetAnswers(_correctAnswer, DrawWrongAnswer(), DrawWrongAnswer());
    }

    protected virtual void SetEquation(int leftOperand, int rightOperand) =>
        EquationText.Text = $"{leftOperand}+{rightOperand}=";

    protected virtual void SetAnswers(int correct, int firstIncorrect, int secondIncorrect)
    {
        // The list below always begins with the right answer, so shuffling the buttons is what
        // hides its place.
        AnswerButtons.Shuffle();
        _answers.Clear();
        foreach (var (button, answer) in AnswerButtons.Zip([correct, firstIncorrect, secondIncorrect]))
        {
            _answers[button] = answer;
            button.SceneObject.FindAll<Label>()[0].Text = answer.ToString(CultureInfo.InvariantCulture);
        }
    }

    // Only the first answer counts, or a hand laid on all three would pass.
    protected virtual void CheckAnswer(int answer) => _isPassed ??= answer == _correctAnswer;

    protected sealed override void OnCreate()
    {
        // If there is no RateUs at this moment nothing is subscribed, and the gate opens only by a
        // direct call to ShowCustomRate.
        RateUs.Instance?.ShowCustomRatePopup += ShowCustomRate;
        (CanvasGroup.Alpha, CanvasGroup.BlocksPointers) = (0, false);
        ParentalGatePanel.AnchoredPosition = HidePosition;
        ParentalGatePanel.SceneObject.SetActive(false);
        // Closing gives no answer, so the round's RateAsync goes on waiting until the next round
        // or the end of Lifetime cancels it.
        foreach (var button in CloseButtons)
            button.Clicked += () => HideAsync(Lifetime).Forget();
        // Hooked once for all rounds; the answer is looked up at the click, so it is the current
        // round's.
        foreach (var button in AnswerButtons)
            button.Clicked += () => CheckAnswer(_answers.GetValueOrDefault(button));
        OnAwakened();
    }

    protected sealed override void OnDestroy()
    {
        Array.ForEach(CloseButtons, button => button.RemoveAllListeners());
        RateUs.Instance?.ShowCustomRatePopup -= ShowCustomRate;
        OnDestroyed();
    }

    private async Task RateAsync(CancellationToken token)
    {
        await ShowAsync(token);
        if (await IsPassedAsync(token))
            OpenStore();
        await HideAsync(token);
    }

    private void OpenStore()
    {
        if (Host.StorePage == null)
            ConnectionErrorPopup?.Show();
        else
            Host.OpenUrl($"market://details?id={Host.Device.Info.AppId}");
    }

    private Sequence FadeThenSlide(float alpha, Vector2 to, float duration)
    {
        // Both directions move the same panel and group, so a sequence still running would pull
        // against the new one. The slide follows the fade: with the default durations a show takes
        // 0.2 + 0.3 seconds.
        _sequence?.Kill();
        return _sequence = new Sequence(SceneObject)
            .Append(FadeCanvasGroup(alpha, FadeDuration))
            .Append(ParentalGatePanel.TweenLocalPosition(to, duration));
    }

    private int DrawWrongAnswer()
    {
        // Draws from 10 to 28 and moves everything from the right answer upwards by one, so the
        // right answer cannot come out and no redraw is needed. With 15 as the right answer, 14
        // stays 14, 15 becomes 16 and 28 becomes 29.
        var answer = Rng.Range(LeastSum, GreatestSum);
        return answer < _correctAnswer ? answer : answer + 1;
    }
}
