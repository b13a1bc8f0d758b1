namespace ZeltoSoft.Lettrix.Screens.ParentGate;

/// <summary>The gate's question and answers. It stands on the gate's canvas.</summary>
public class ParentGateView : Component
{
    public required Label QuestionText { get; init; }
    public required IReadOnlyList<Label> AnswerTexts { get; init; }

    /// <summary>The backgrounds of the answers, in the same order.</summary>
    public required IReadOnlyList<UiImage> AnswerImages { get; init; }

    public int AnswersAmount => AnswerTexts.Count;

    public virtual void SetQuestionText(int first, int second) => QuestionText.Text = $"{first}+{second}=";

    public virtual void SetAnswerText(int index, string text) => AnswerTexts[index].Text = text;

    public virtual void SetAnswerColor(int index, Color color) => AnswerImages[index].Color = color;

    protected override void OnCreate() => SceneObject.Get<Canvas>().Layer = SortingLayer.ParentGate;
}
