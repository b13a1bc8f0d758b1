/*
 * Checks clip timing in Animator by letting simulated time pass and then reading a diary of raised
 * events or the pose of the head object. The clips are built in the tests, with events, a
 * follow-up clip, a moved position and a switch.
 */
namespace LittlePizzeria.Tests;

public sealed class AnimatorTests : IDisposable
{
    private readonly TestRun _run = new();
    private readonly List<string> _diary = [];
    private readonly SceneObject _head = Scenes.Active.Child("head");

    public void Dispose() => _run.Dispose();

    [Fact]
    public void ATriggeredClipRaisesItsEventsOnceAndHandsOverToALoop()
    {
        var idle = new AnimationClip("Idle", 0.5f) { Loops = true }.Event(0.25f, () => _diary.Add("blink"));
        var nod = new AnimationClip("Nod", 1) { Next = idle }
            .Event(0, () => _diary.Add("first"))
            .Event(1, () => _diary.Add("last"));
        var animator = _head.Add(new Animator(idle).WithTrigger("Go", nod));

        animator.SetTrigger("Go");
        animator.Speed = 2;
        // At speed 2 this second plays two seconds of animation: one of Nod, then two half-second
        // rounds of Idle, with a blink at 0.25 in each.
        _run.Pass(1);

        Assert.Equal("first, last, blink, blink", _diary.Read());
    }

    [Fact]
    public void AClipEndsOnItsVeryLastPoseWhateverItsLength()
    {
        for (var tenths = 1; tenths <= 20; tenths++)
        {
            // Many tenths have no exact float value, so a range of lengths catches rounding that
            // would skip the final key.
            var (length, isShown) = (tenths / 10f, false);
            var clip = new AnimationClip("Rise", length).Y(_head, (0, 0), (length, 3))
                .Switch(on => isShown = on, from: length);
            var animator = _head.Add(new Animator(clip));

            _run.Pass(length + 0.1f);

            Assert.Equal((3, true), (_head.Transform.LocalPosition.Y, isShown));
            // Without this, the old animator would still be posing the same head in the next
            // round.
            animator.Destroy();
        }
    }
}
