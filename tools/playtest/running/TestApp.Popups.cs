namespace LittlePizzeria.Playtest;

// What comes up over the menu by itself, and how a grown-up gets rid of it.
public sealed partial class TestApp
{
    /// <summary>Seconds in which any screen or popup has come or gone.</summary>
    private const float SlideTime = 0.7f;

    /// <summary>Leaves the first run's alert and the rate prompts standing, for a test that is about them.</summary>
    public bool KeepsPopups { get; set; }

    /// <summary>To the question of the gate that is up, worked out from what it shows.</summary>
    public string RightAnswer => $"{Find<Label>("question")!.Text.TrimEnd('=').Split('+').Sum(int.Parse)}";

    /// <summary>The button of that name that a finger could press now, if any.</summary>
    public Button? Pressable(string name) => All<Button>().Find(button => button.Name == name && CanPress(button));

    /// <summary>Presses the buttons of these names in turn, each once the screens have come to rest.</summary>
    public void Press(params string[] names)
    {
        foreach (var name in names)
        {
            WaitUntil(() => Pressable(name) != null, $"a button '{name}'");
            Pass(SlideTime);
            Press(Pressable(name) ?? throw new PlaytestException($"The button '{name}' went away."));
            Pass(SlideTime);
        }
    }

    /// <summary>Waits for a gate, and taps its right answer.</summary>
    public void AnswerGate()
    {
        WaitUntil(() => Pressable("answer 0") != null, "a gate");
        var answer = All<Label>().First(label => label.Name == "number" && label.Text == RightAnswer);
        Press(answer.SceneObject.FindAbove<Button>()!.Name);
    }

    private void DismissPopups()
    {
        if (KeepsPopups)
            return;

        if (Find<PrivacyPolicyAlert>() != null)
            Press("accept");

        // Screens lie on one another, and the monkey may have opened any of them.
        WaitUntil(
            () =>
            {
                if (Pressable("close") is not { } close)
                    return true;

                Touch(close.Transform.Position);
                Pass(SlideTime);
                return false;
            },
            "the screens to close");
    }
}
