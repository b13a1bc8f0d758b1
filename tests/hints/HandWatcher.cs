using ZeltoSoft.Hints.Views;

namespace LittlePizzeria.Tests.Hints;

/// <summary>Looks at the hand as a child would.</summary>
internal static class HandWatcher
{
    public static bool IsPressing(this HintView hand) =>
        hand.Alpha > 0 && hand.SceneObject.Tree().Any(part => part is { Name: "hand-pressed", IsLive: true });

    /// <summary>For each press within the time, where the fingertip went.</summary>
    public static List<List<Vector2>> Strokes(this HintView hand, TestRun run, float seconds)
    {
        List<List<Vector2>> strokes = [];
        var wasPressing = false;
        for (var time = 0f; time < seconds; time += TestRun.FrameTime)
        {
            run.Step();
            if (hand.IsPressing() && !wasPressing)
                strokes.Add([]);
            wasPressing = hand.IsPressing();
            if (wasPressing)
                strokes[^1].Add(hand.Transform.Position);
        }

        return strokes;
    }

    /// <summary>Where the fingertip went while it could be seen to move within the time.</summary>
    public static List<Vector2> Glide(this HintView hand, TestRun run, float seconds)
    {
        List<Vector2> glide = [];
        var place = hand.Transform.Position;
        for (var time = 0f; time < seconds; time += TestRun.FrameTime)
        {
            run.Step();
            if (hand.Alpha > 0 && hand.Transform.Position != place)
                glide.Add(hand.Transform.Position);
            place = hand.Transform.Position;
        }

        return glide;
    }

    public static (Vector2 From, Vector2 To)[] Ends(this List<List<Vector2>> strokes) =>
        [.. strokes.Select(stroke => (stroke[0], stroke[^1]))];
}
