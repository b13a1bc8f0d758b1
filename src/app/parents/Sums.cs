/*
 * Builds the gate before the parents' screen and the gate before the store's page. Both use the
 * same question and row of answers, with four answers for the first and three for the second. This
 * code only lays out empty labels and coloured buttons; the gates' components receive them and run
 * the sheets. `ParentGate` wires its answers itself, while `RateGate` hands its buttons over.
 */
using Game;
using RateUsTavro;
using ZeltoSoft.Lettrix.Screens.ParentGate;

namespace LittlePizzeria.App;

/// <summary>The two gates: a sum, and a row of coloured answers. Lengths are pixels.</summary>
internal static class Sums
{
    private const float AnswerPitch = 232;

    public static ParentGateScreen ParentGate(SceneObject parent, BaseScreen parentsScreen)
    {
        var sheet = Sheet.Narrow(parent, "gate", SheetOrder.Gate, "parents.title");
        var question = Question(sheet, "gate.prompt");
        var answers = Answers(sheet, 4);
        var view = sheet.Root.Add(new ParentGateView
        {
            QuestionText = question,
            AnswerTexts = [.. answers.Select(answer => answer.Text)],
            AnswerImages = [.. answers.Select(answer => answer.Button.Front().Get<UiImage>())],
        });
        // Closable hides the sheet and wires the cross to `Hide`; the corner button shows it
        // again.
        var gate = sheet.Closable(new ForParentsParentGateScreen
        {
            Content = sheet.Panel.Rect,
            FadeLayer = sheet.Fade,
            View = view,
            AnswerColors = Palette.Answers,
            ForParentsScreen = parentsScreen,
        });
        // Wired after the gate exists, as each click calls it. The label itself is passed, not its
        // text, which is still unset here.
        foreach (var (button, text) in answers)
            button.Clicked += () => gate.CheckAnswer(text);
        return gate;
    }

    public static void RateGate(SceneObject parent)
    {
        var sheet = Sheet.Narrow(parent, "rate gate", SheetOrder.Gate, "parents.rate");
        // The `FadeGroup` made here sits on the root and so spans shade and panel, whereas
        // `sheet.Fade` sits on the shade alone.
        sheet.RunBy(new StandartRateUsGate
        {
            CanvasGroup = sheet.Root.Add(new FadeGroup()),
            ParentalGatePanel = sheet.Panel.Rect,
            EquationText = Question(sheet, "rate.prompt"),
            AnswerButtons = [.. Answers(sheet, 3).Select(answer => answer.Button)],
            CloseButtons = [sheet.CloseButton()],
        });
    }

    /// <summary>
    /// Fills the prompt by its term, but returns the big label below it without text, for the gate
    /// to fill.
    /// </summary>
    private static Label Question(Sheet sheet, string promptTerm)
    {
        sheet.Panel.UiChild("prompt", new(880, 120), new(0, 185)).Prose(42).Says(promptTerm);
        return sheet.Panel.UiChild("question", new(880, 200), new(0, 15)).Caption(160, Palette.Ink);
    }

    private static (Button Button, Label Text)[] Answers(Sheet sheet, int count) =>
    [
        .. Enumerable.Range(0, count).Select(index =>
        {
            // Centres the row for any count: four answers stand at -348, -116, 116 and 348, three
            // at -232, 0 and 232.
            var x = (index - (count - 1) / 2f) * AnswerPitch;
            var button = sheet.Panel.Plate($"answer {index}", "answer", new(x, -222));
            // The place picks the colour, so `count` must not exceed the length of
            // `Palette.Answers`.
            button.Front().Get<UiImage>().Color = Palette.Answers[index];
            button.Front().Image(Lettering.Art("answer-gloss"));
            return (button, button.Front().UiChild("number", new(170, 140), new(-2, 4)).Caption(96, Palette.Ink));
        }),
    ];
}
