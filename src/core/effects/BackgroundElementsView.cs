/*
 * Starts and stops a group of drifting elements together; an empty group is valid and both calls
 * then do nothing. Initialize sets each element's full distance, which its moves divide by.
 */
namespace ZeltoSoft.Core.Utils.Transformations.AnimatedBackground;

public sealed class BackgroundElementsView : Component
{
    public AnimatedBackgroundElementView[] BackgroundElementViews { get; init; } = [];
    public bool HasAnimatedElements => BackgroundElementViews.Length > 0;

    public void Initialize() => Array.ForEach(BackgroundElementViews, element => element.Initialize());

    public void StopMove() => Array.ForEach(BackgroundElementViews, element => element.StopMove());
}
