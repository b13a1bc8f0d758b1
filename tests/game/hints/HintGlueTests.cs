using ZeltoSoft.RadarIzev;

namespace LittlePizzeria.Tests;

public sealed class HintGlueTests : IDisposable
{
    private readonly TestApp _app = TestApp.Start();
    private readonly PizzaHintServiceProxy _hints;

    public HintGlueTests()
    {
        _app.OpenGame(PizzaType.Classic);
        _app.Pass(1);
        _hints = _app.Game!.Resolve<PizzaHintServiceProxy>();
        _hints.RemoveAllHintAction();
        _hints.EnableHint();
    }

    public void Dispose() => _app.Dispose();

    [Fact]
    public void ANewHintTakesThePlaceLastVacatedAndTheFirstPlaceIsShown()
    {
        AddTap("A", 1);
        AddTap("B", 2);
        AddTap("C", 3);
        _hints.RemoveHintAction("A");
        _hints.RemoveHintAction("B");
        AddTap("D", 4);

        Assert.Throws<ArgumentException>(() => AddTap("C", 5));
        Assert.False(HandComesWithin(2.9f));
        Assert.True(HandComesWithin(1));
        Assert.Equal(4, _app.Hand!.Transform.Position.X);
    }

    [Fact]
    public void TheHandStaysAwayDuringADragButNotAfterOneWhoseEndWasLost()
    {
        AddTap("A", 1);
        _app.Pointers.Down(0, new Vector2(960, 1000));
        _hints.ItemDragStart();
        Assert.False(HandComesWithin(10));

        _app.Pointers.Up(0, new Vector2(960, 1000));
        Assert.True(HandComesWithin(5));
    }

    [Fact]
    public void TheHandLeavesWithTheFocusAndComesBackWithIt()
    {
        AddTap("A", 1);
        Assert.True(HandComesWithin(5));
        _app.Runtime.SetFocus(false);
        _app.Pass(1);
        Assert.False(HandComesWithin(10));

        _app.Runtime.SetFocus(true);
        Assert.True(HandComesWithin(5));
    }

    private void AddTap(string key, float x) => _hints.AddTapHintAction(key, Scenes.Active.Child(key, new Vector2(x, 0)).Transform);

    private bool HandComesWithin(float seconds)
    {
        for (var end = Clock.Time + seconds; Clock.Time < end && _app.Hand!.Alpha == 0;)
            _app.Step();
        return _app.Hand!.Alpha > 0;
    }
}
