/*
 * Checks finger trails by feeding pointer events to a run and reading the emitters back as screen
 * positions. Start must come first: it loads the scene with the tap zone and keeps its root in
 * _scene, which Emitters and Trails search afresh on every read.
 */
using LittlePizzeria.App;
using ZeltoSoft.Core.Runtime.CommonViews;
using ZeltoSoft.TapZoneService;

namespace LittlePizzeria.Tests.Hints;

public sealed class TapZoneTests
{
    private SceneObject _scene = null!;

    private List<ParticleEmitter> Emitters => _scene.FindAll<ParticleEmitter>();

    /// <summary>
    /// A lifted finger leaves its emitter in the scene with a rate of zero, so the rate tells live
    /// trails from idle ones.
    /// </summary>
    private IEnumerable<Vector2> Trails => Emitters.Where(emitter => emitter.Rate > 0)
        .Select(emitter => Vector2.Round(Camera.Main.WorldToScreen(emitter.Transform.Position)));

    [Fact]
    public void Every_finger_has_a_trail_whose_emitter_is_reused()
    {
        using var run = Start();
        run.Drag(new(100, 100), new(300, 200), finger: 1, lift: false);
        run.Drag(new(900, 900), new(700, 800), finger: 2, lift: false);
        Assert.Equal([new(300, 200), new(700, 800)], Trails);

        run.Pointers.Up(1, new(300, 200));
        run.Step();
        Assert.Equal([new(700, 800)], Trails);
        Assert.NotEqual(0, Emitters[0].Count);

        run.Pointers.Down(3, new(50, 60));
        run.Step();
        Assert.Equal([new(700, 800), new(50, 60)], Trails);
        // Three fingers have touched by now, so a count of two means that the third took over the
        // idle emitter.
        Assert.Equal(2, Emitters.Count);

        run.Runtime.SetPaused(true);
        Assert.Empty(Trails);
    }

    [Fact]
    public void Trails_hinder_no_touch()
    {
        using var run = Start();
        var clicks = 0;
        var button = _scene.Child("button");
        button.Add(new CircleCollider(1));
        button.Add(new SceneObjectButtonView()).OnClick += () => clicks++;

        run.Tap(Screen.Size / 2);

        // The one emitter proves that the tap did draw a trail, so the click got through in spite
        // of it.
        Assert.Equal((1, 1), (clicks, Emitters.Count));
    }

    private TestRun Start()
    {
        var run = new TestRun();
        _scene = TestScope.Load(
            (builder, root) => builder.UseTapZone(FingerTrail.Config, root, Camera.Main)).SceneObject;
        return run;
    }
}
