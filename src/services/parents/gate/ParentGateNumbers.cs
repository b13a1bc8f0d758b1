namespace ZeltoSoft.Lettrix.Screens.ParentGate;

/// <summary>A sum and the answers to choose from. No addend reaches its maximum.</summary>
public sealed class ParentGateNumbers(int firstMin, int firstMax, int secondMin, int secondMax)
{
    private readonly int _maxAnswerValue = firstMax + secondMax;

    public int FirstNumber { get; private set; }
    public int SecondNumber { get; private set; }

    /// <summary>Draws a new sum.</summary>
    /// <returns>Answers that all differ, and of which one is right.</returns>
    public int[] GenerateValues(int count)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(count, _maxAnswerValue - firstMin + 1);
        FirstNumber = Rng.Range(firstMin, firstMax);
        SecondNumber = Rng.Range(secondMin, secondMax);

        var answers = new List<int>(count);
        while (answers.Count < count)
        {
            var candidate = Rng.Range(firstMin, _maxAnswerValue + 1);
            if (!answers.Contains(candidate))
                answers.Add(candidate);
        }

        if (!answers.Exists(IsRightAnswer))
            answers[Rng.Range(0, count)] = FirstNumber + SecondNumber;
        return [.. answers];
    }

    public bool IsRightAnswer(int answer) => answer == FirstNumber + SecondNumber;
}
