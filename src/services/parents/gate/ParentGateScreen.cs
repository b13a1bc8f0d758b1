/*
 * Runs the quiz of the parental gate. OnEnable draws a question, OnShow lets answers in, and a
 * chosen label goes through CheckAnswer to CompleteQuiz, which judges it and calls OnQuizComplete,
 * the method that derived gates override. _refusesAnswers holds the state: it is true before the
 * screen is shown, once the quiz has ended and after hiding. WaitForQuizFinish watches that same
 * flag.
 */
using System.Globalization;
using ZeltoSoft.Core.Utils.Extensions;
using ZeltoSoft.Lettrix.Screens.ParentGate;
using ZeltoSoft.RadarIzev;

namespace Game;

/// <summary>Asks a sum that a small child cannot do, and takes one answer.</summary>
public class ParentGateScreen : BaseScreen
{
    private ParentGateNumbers _numbers = null!;
    private bool _refusesAnswers = true;
    private bool _isPassed;

    /// <summary>Tells whether an answer was right.</summary>
    public event Action<bool>? Passed;

    public required ParentGateView View { get; init; }

    /// <summary>At least one for each answer.</summary>
    public Color[] AnswerColors { get; init; } = [Color.Hex(0xFBB500), Color.Hex(0xFF7E00)];

    /// <summary>
    /// The maximum is left out of the draw: 1 and 9 give addends from 1 to 8, so sums run from 2 to
    /// 16. Wrong answers may go up to 18, the two maxima added.
    /// </summary>
    public int FirstNumberMinValue { get; init; } = 1;
    public int FirstNumberMaxValue { get; init; } = 9;
    public int SecondNumberMinValue { get; init; } = 1;
    public int SecondNumberMaxValue { get; init; } = 9;

    /// <summary>A wrong answer brings a new question.</summary>
    public bool MayUpdateOnFail { get; init; }

    /// <summary>The questions that were renewed since the gate appeared.</summary>
    public int FailTriesCount { get; private set; }

    [Inject]
    private PizzaSoundService SoundService { get; set; } = null!;

    [Inject]
    private PizzaSoundConfig SoundConfig { get; set; } = null!;

    public void CheckAnswer(Label answerText)
    {
        // Reads the number back from the label, so it parses with the same invariant culture with
        // which SetAnswersColor wrote it.
        if (int.TryParse(answerText.Text, CultureInfo.InvariantCulture, out var answer))
            CompleteQuiz(answer);
        else
            Log.Info("not right text in parent gate answer buttons");
    }

    /// <returns>Whether the answer that ended the quiz was right.</returns>
    public async Task<bool> WaitForQuizFinish(CancellationToken cancellation)
    {
        // Hiding the screen ends the wait too, and the result is then false unless a right answer
        // was recorded. Called before the screen is shown, it returns without waiting for an
        // answer.
        await Wait.Until(() => _refusesAnswers, cancellation);
        return _isPassed;
    }

    public void InvokePassed(bool isPassed)
    {
        // The result that WaitForQuizFinish returns is set only here, so an override of
        // OnQuizComplete must call its base or this method to record one.
        _isPassed = isPassed;
        Passed?.Invoke(isPassed);
    }

    protected virtual void OnQuizComplete(bool isPassed) => InvokePassed(isPassed);

    protected override void OnEnable()
    {
        RefreshParentGate();
        FailTriesCount = 0;
    }

    protected override void OnShow()
    {
        _refusesAnswers = false;
        SoundService.Play(SoundConfig.AskGrownUpForHelpVoiceover);
    }

    protected override void OnHide() => _refusesAnswers = true;

    private void CompleteQuiz(int answer)
    {
        if (_refusesAnswers)
            return;

        var isPassed = _numbers.IsRightAnswer(answer);
        // A right answer ends the quiz, and so does a wrong one unless MayUpdateOnFail is set.
        // Otherwise the gate stays open with a new question.
        _refusesAnswers = isPassed || !MayUpdateOnFail;
        if (!_refusesAnswers)
        {
            RefreshParentGate();
            FailTriesCount++;
        }

        // Runs after every accepted answer, so with MayUpdateOnFail listeners hear false for each
        // failed try, when the next question is already up.
        OnQuizComplete(isPassed);
    }

    private void RefreshParentGate()
    {
        _numbers = new(FirstNumberMinValue, FirstNumberMaxValue, SecondNumberMinValue, SecondNumberMaxValue);
        var answers = _numbers.GenerateValues(View.AnswersAmount);
        View.SetQuestionText(_numbers.FirstNumber, _numbers.SecondNumber);
        SetAnswersColor(answers);
        _isPassed = false;
    }

    private void SetAnswersColor(int[] answers)
    {
        // Shuffles the array itself, then gives each answer the colour at its own index, so no
        // array entry is used twice in a question.
        AnswerColors.Shuffle();
        foreach (var (index, answer) in answers.Index())
        {
            View.SetAnswerText(index, answer.ToString(CultureInfo.InvariantCulture));
            View.SetAnswerColor(index, AnswerColors[index]);
        }
    }
}
