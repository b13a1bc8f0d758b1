/*
 * Checks signals reached by hash and the AnimatorEventsMediator, which passes values on to the
 * Animator on its scene object. The signal test needs only a hub, while the animator tests run
 * inside a TestRun and read the current clip and speed.
 */
using ZeltoCore.Utils;

namespace LittlePizzeria.Tests.Core;

public sealed class SignalTests
{
    [Fact]
    public void A_hash_reaches_only_a_known_signal_without_arguments()
    {
        var hub = new SignalHub();
        var rings = 0;
        void Ring() => rings++;

        // Bell has not been requested from the hub yet, so its hash is unknown and the listener is
        // dropped. Order is known by then but carries an argument, so its listener is not attached
        // either.
        hub.AddListenerToHash(typeof(Bell).FullName!, Ring);
        hub.AddListenerToHash(hub.Get<Order>().Hash, Ring);
        hub.Get<Bell>().Dispatch();
        hub.Get<Order>().Dispatch(1);
        Assert.Equal(0, rings);

        // Bell is known now. Ring is added once by hash and once directly; removing it by hash
        // takes away one of the two, so a dispatch rings once.
        hub.AddListenerToHash(typeof(Bell).FullName!, Ring);
        hub.Get<Bell>().AddListener(Ring);
        hub.RemoveListenerFromHash(typeof(Bell).FullName!, Ring);
        hub.Get<Bell>().Dispatch();
        Assert.Equal(1, rings);
    }

    [Fact]
    public void A_clip_s_event_chooses_the_next_clip_through_the_mediator()
    {
        using var run = new TestRun();
        var cat = Scenes.Active.Child("cat");
        // The mediator is added before the animator because the clip's event refers to it, so it
        // cannot depend on finding an animator when it is added.
        var mediator = cat.Add(new AnimatorEventsMediator { IntegerParameterName = "Mood" });
        var waking = new AnimationClip("Wake", 1).Event(0.5f, () => mediator.SetInteger(1));
        var animator = cat.Add(new Animator(waking).WithInteger("Mood", new("Calm", 1), new("Hungry", 1)));

        // The event at 0.5 seconds has fired by 0.6. The integer is a zero-based index into the
        // clips, so 1 selects "Hungry".
        run.Pass(0.6f);

        Assert.Equal("Hungry", animator.Current!.Name);
    }

    [Fact]
    public void A_mediator_whose_names_were_left_empty_sets_the_parameters_of_the_empty_name()
    {
        using var run = new TestRun();
        var (calm, hungry) = (new AnimationClip("Calm", 1), new AnimationClip("Hungry", 1));
        var mediator = Scenes.Active.Child("cat").Add(new AnimatorEventsMediator());
        // Speed and clip choice share one name here: SetFloat must reach the speed and SetInteger
        // the clip.
        var animator = mediator.SceneObject.Add(
            new Animator(calm) { SpeedParameter = "" }.WithInteger("", calm, hungry));

        mediator.SetFloat(3);
        mediator.SetInteger(1);

        Assert.Equal((3f, "Hungry"), (animator.Speed, animator.Current!.Name));
    }

    [Fact]
    public void A_parameter_the_animator_lacks_is_reported_and_changes_nothing()
    {
        using var run = new TestRun();
        var mediator = Scenes.Active.Child("cat").Add(new AnimatorEventsMediator());
        var animator = mediator.SceneObject.Add(new Animator(new AnimationClip("Calm", 1)).WithInteger("Mood"));

        mediator.SetFloat(3);
        mediator.SetInteger(1);
        mediator.SetBool("Asleep");
        mediator.SetTrigger("Pounce");
        // Mood exists but has no clips, so 2 selects nothing and is not reported. The four
        // warnings come from the mediator's calls.
        animator.SetInteger("Mood", 2);

        Assert.Equal((1f, "Calm"), (animator.Speed, animator.Current!.Name));
        Assert.Equal(4, run.Take(LogLevel.Warning).Length);
    }

    private sealed class Bell : ASignal;

    private sealed class Order : ASignal<int>;
}
