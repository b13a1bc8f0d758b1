/*
 * Configures the hint service with a template of the hand. Build lets HandClips make the pictures
 * and clips, then hands them to an animator and a view on the same root.
 */
using ZeltoSoft.Hints.Config;
using ZeltoSoft.Hints.Views;

namespace LittlePizzeria.App;

/// <summary>The hand that shows a waiting child what to do.</summary>
public static class Hand
{
    public static HintsConfig Config { get; } = new()
    {
        HintTemplate = Template.Of("hint", Build),
        TweenAnimationTime = 1.1f,
        DefaultInactivityInterval = 3,
    };

    private static HintView Build(SceneObject root)
    {
        var clips = new HandClips(root);
        // Each call makes a new clip, so they are made once here and the animator and the view
        // share the same objects.
        var (idle, tap, dragStart, dragEnd) = (clips.Idle(), clips.Tap(), clips.DragStart(), clips.DragEnd());
        var animator = root.Add(new Animator(idle).WithState(tap).WithState(dragStart).WithState(dragEnd));
        return root.Add(new HintView
        {
            IdleAnimation = idle,
            TapAnimation = tap,
            DragStartAnimation = dragStart,
            DragEndAnimation = dragEnd,
            Animator = animator,
            Fade = root.Add(new FadeGroup { Alpha = 0 }),
            SortingGroup = root.Add(new SortingGroup { Layer = SortingLayer.Hints }),
        });
    }
}
