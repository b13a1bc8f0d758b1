/*
 * Strings the hand's fades and animations together into larger gestures, and works out how long a
 * path should take.
 */
using ZeltoSoft.Hints.Config;
using ZeltoSoft.Hints.Views;

namespace ZeltoSoft.Hints.HintActions;

/// <summary>The pieces that hint actions share.</summary>
internal static class Gestures
{
    public static async Task ShowTapAsync(this HintView view, CancellationToken token)
    {
        await view.FadeInAsync(token);
        await view.PlayTapAnimationAsync(token);
        await view.FadeOutAsync(token);
    }

    public static async Task GrabAsync(this HintView view, CancellationToken token)
    {
        await view.FadeInAsync(token);
        await view.PlayDragStartAnimationAsync(token);
    }

    public static async Task LetGoAsync(this HintView view, CancellationToken token)
    {
        await view.PlayDragEndAnimationAsync(token);
        await view.FadeOutAsync(token);
    }

    /// <summary>
    /// The view raises the zero to MinMoveTime and still announces the move, which ends a follow
    /// action.
    /// </summary>
    public static Task QuickMoveAsync(this HintView view, Vector2 to, CancellationToken token) =>
        view.MoveByPointsAsync(0, token, points: [to]);

    /// <summary>
    /// Points (0,0), (3,4) and (3,10) are 5 + 6 = 11 units apart, so 0.5 seconds per unit gives 5.5
    /// seconds. A single point gives 0.
    /// </summary>
    public static float TimeAlong(this HintsConfig config, Vector2[] path, float secondsPerUnit) =>
        secondsPerUnit == 0
            ? config.TweenAnimationTime
            : path.Zip(path.Skip(1), Vector2.Distance).Sum() * secondsPerUnit;
}
