/*
 * Checks the parental gate in two parts: the sums and answers that ParentGateNumbers draws, and a
 * rate gate built by hand inside a running game. The second test answers wrongly, then rightly,
 * with the network off, and reads the state of the gate, its task and the error screen after each
 * answer.
 */
using Game;
using ZeltoSoft.Lettrix.Screens.ParentGate;
using ZeltoSoft.RadarIzev;

namespace LittlePizzeria.Tests;

public sealed class ParentGateTests
{
    [Fact]
    public void TheAnswersDifferAndExactlyOneIsRightInAnySlot()
    {
        using var run = new TestRun();
        var numbers = new ParentGateNumbers(1, 9, 1, 9);
        var (slots, sums) = (new HashSet<int>(), new HashSet<int>());
        // The draws are random, so many rounds are needed for every slot and every sum to turn up.
        for (var i = 0; i < 2000; i++)
        {
            var answers = numbers.GenerateValues(4);
            Assert.Equal(4, answers.Where(answer => answer is >= 1 and <= 18).Distinct().Count());
            // IndexOf gives -1 if the right answer is missing, which would spoil the set of slots
            // compared below.
            slots.Add(Array.IndexOf(answers, numbers.FirstNumber + numbers.SecondNumber));
            sums.Add(numbers.FirstNumber + numbers.SecondNumber);
        }

        Assert.Equal([0, 1, 2, 3], slots.Order());
        // The second argument is a count, so this means 2 to 16: each number runs from 1 to 8, and
        // the upper bound of 9 is left out.
        Assert.Equal(Enumerable.Range(2, 15), sums.Order());
        // Only 18 different answers exist between 1 and 18, so 19 cannot be had.
        Assert.Throws<ArgumentOutOfRangeException>(() => numbers.GenerateValues(19));
    }

    [Fact]
    public void ARenewingRateGateStaysUntilTheRightAnswerAndThenReportsAMissingNetwork()
    {
        using var app = TestApp.Start();
        var error = Scenes.World.FindAll<DefaultScreen>().Single(screen => screen.Name == "error screen");
        var root = Scenes.Active.UiChild("gate").Hidden().Add(new Canvas()).SceneObject;
        Label NewLabel(string name) => root.UiChild(name).Add(new Label());
        Label[] answers = [NewLabel("number"), NewLabel("number")];
        var gate = root.Add(new RateParentGateScreen
        {
            Content = root.UiChild("panel").Rect,
            FadeLayer = root.Add(new FadeGroup()),
            View = root.Add(new ParentGateView
            {
                QuestionText = NewLabel("question"),
                AnswerTexts = answers,
                AnswerImages = [.. answers.Select(answer => answer.SceneObject.Add(new UiImage(Picture.Solid)))],
            }),
            MayUpdateOnFail = true,
            ConnectionErrorScreen = error,
            Configuration = new() { StoreURL = "https://a.test/store" },
        });
        // The gate was put together here, so it gets its services from the menu's scope by hand.
        app.Find<PizzaMenuLifetimeScope>()!.Resolver.Inject(gate);
        ((TestDevice)Host.Device).Reachability = Reachability.NotReachable;
        gate.Show();
        var finish = gate.WaitForQuizFinish(default);

        gate.CheckAnswer(answers.Single(answer => answer.Text != app.RightAnswer));
        app.Pass(1);
        Assert.Equal((1, false, false), (gate.FailTriesCount, finish.IsCompleted, error.IsRunning));

        // The right answer is looked up again, because the gate may have changed its question
        // after the failure.
        gate.CheckAnswer(answers.Single(answer => answer.Text == app.RightAnswer));
        app.Pass(1);
        Assert.Equal((false, true, true), (gate.IsRunning, finish.IsCompleted, error.IsRunning));
    }
}
