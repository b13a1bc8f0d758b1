/*
 * Checks the order in which components are told of their life: create, enable, start, tick,
 * disable and destroy. Probes write these calls into a shared diary, and reading the diary empties
 * it, so an assertion sees just what happened since the previous one.
 */
namespace LittlePizzeria.Tests;

public sealed class LifeCycleTests : IDisposable
{
    private readonly TestRun _run = new();
    private readonly List<string> _diary = [];

    public void Dispose() => _run.Dispose();

    [Fact]
    public void AComponentWakesInASceneAndIsCreatedAndStartedOnce()
    {
        var root = new SceneObject("root");
        var probe = root.Child("a").Add(new Probe(_diary));
        _run.Step();
        Assert.Equal("", _diary.Read());

        root.SetParent(Scenes.Active);
        _run.Step();
        Assert.Equal("a create, a enable, a start, a tick", _diary.Read());

        // Taken before the root is switched off, so that the token checked below belongs to the
        // spell that ended.
        var whileRunning = probe.WhileRunning;
        root.SetActive(false);
        _run.Step();
        root.SetActive(true);
        _run.Step();
        Assert.Equal("a disable, a enable, a tick", _diary.Read());
        Assert.True(whileRunning.IsCancellationRequested);

        // A component that was never active is not created, so it must not hear of its destruction
        // either.
        root.Child("never").Hidden().Add(new Probe(_diary));
        root.Destroy();
        _run.Step();
        Assert.Equal("a disable, a destroy", _diary.Read());
    }

    [Fact]
    public void ATickThatDestroysANeighbourAndFailsLeavesTheFrameWhole()
    {
        var probes = "abc".Select(name => Scenes.Active.Child($"{name}").Add(new Probe(_diary))).ToArray();
        _run.Step();
        _diary.Clear();
        // The first probe removes the second in mid-frame and then throws. The second must not
        // tick any more, the third still must, and the error is logged once.
        probes[0].Ticked = () =>
        {
            probes[1].SceneObject.Destroy();
            throw new InvalidOperationException("burnt");
        };

        _run.Step();

        Assert.Equal("a tick, b disable, b destroy, c tick", _diary.Read());
        Assert.Contains("burnt", Assert.Single(_run.Take(LogLevel.Error)));
    }
}
