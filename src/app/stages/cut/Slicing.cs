/*
 * Lays out one cut for each "-rest" picture, from right to left: a line, the remainder on the
 * left, and the pile of slices on the right. Lines and steps are returned as two arrays in which
 * the same index means the same cut. Pile has three places, so an ingredient can have at most
 * three rests; a fourth would index past its end.
 */
using ZeltoSoft.RadarIzev.Views.CutStage;

namespace LittlePizzeria.App;

/// <summary>The cuts through a long ingredient. Each slice tips over and tumbles on to those before it.</summary>
internal static class Slicing
{
    /// <summary>
    /// Airborne is when the slice is highest; its width peaks at twice that, 0.32 s, which must
    /// stay below FallTime to keep the keys in order.
    /// </summary>
    private const float FallTime = 0.5f, Airborne = 0.16f;
    private const float EdgeOn = 0.25f;

    private static readonly (Vector2 Place, float Angle)[] Pile =
        [(new(3.7f, 0.15f), -14), (new(2.55f, -0.2f), 9), (new(1.4f, 0.1f), -5)];

    public static (BoxCollider[] Lines, CutStep[] Steps) Cuts(SceneObject root, SceneObject left, Art art, string name)
    {
        var (whole, rests, slice) = (art[name].WorldBounds, art.Series($"{name}-rest"), art[$"{name}-slice"]);
        // ToArray matters: the result is read twice below, and a lazy query would build every
        // scene object twice.
        var cuts = rests.Select((rest, step) =>
        {
            // Even parts, counted from the right edge: three rests on food from -4 to 4 put the
            // cuts at 2, 0 and -2.
            var x = whole.Max.X - whole.Width * (step + 1) / (rests.Length + 1);
            var line = CutLine.At(root, x, whole.Height);
            var remainder = left.Sprite(rest).SceneObject.Hidden();
            return (Line: line, Step: new CutStep(remainder, Slices(root, slice, step, x)));
        }).ToArray();
        return ([.. cuts.Select(cut => cut.Line)], [.. cuts.Select(cut => cut.Step)]);
    }

    private static SceneObject Slices(SceneObject root, Picture picture, int step, float cutX)
    {
        var slices = root.Child("slices").Hidden();
        var newest = slices;
        // Each step draws the whole pile so far, older slices already at rest. The loop leaves the
        // last one in newest, which is the one the clip moves.
        foreach (var (lying, turn) in Pile.Take(step + 1))
            newest = slices.Sprite(picture, CutOrders.Slices, lying).SceneObject.Turned(turn);

        var (place, angle) = Pile[step];
        return slices.Plays(new AnimationClip("Fall", FallTime)
            .X(newest, (0, cutX + 0.4f), (FallTime, place.X, Ease.OutCubic))
            .Y(newest, (0, 0), (Airborne, 0.6f, Ease.OutQuad), (FallTime, place.Y, Ease.OutBounce))
            .ScaleX(newest, (0, EdgeOn), (2 * Airborne, 1.12f, Ease.OutQuad), (FallTime, 1))
            .ScaleY(newest, (0, 1.2f), (2 * Airborne, 0.94f), (FallTime, 1))
            .Angle(newest, (0, 0), (Airborne, -22), (FallTime, angle)));
    }
}
