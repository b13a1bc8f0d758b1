/*
 * Builds one hidden row of blinking dashes and puts a collider on the same object, so that whoever
 * holds the returned collider can reach the dashes as well. Slicing and Dicing call it once for
 * each cut they lay out.
 */
namespace LittlePizzeria.App;

/// <summary>The row of dashes that shows where the knife goes next.</summary>
internal static class CutLine
{
    private const float Height = 4.4f;
    private const float DashPitch = 0.52f;
    private const float BlinkTime = 1, FadeInTime = 0.25f;
    private static readonly Color Edge = DropShadows.Umber.WithAlpha(0.75f);

    /// <param name="across">How high the food is: the dashes reach a little beyond it.</param>
    public static BoxCollider At(SceneObject parent, float x, float across)
    {
        var line = parent.Child("cut line", new Vector2(x, 0)).Hidden();
        // The three extra dashes carry the row past both ends of the food: a block 3.36 high gives
        // 6 + 3 = 9 dashes, centred from -2.08 to 2.08, where the food ends at 1.68.
        var count = (int)(across / DashPitch) + 3;
        for (var i = 0; i < count; i++)
        {
            var place = new Vector2(0, (i - (count - 1) / 2f) * DashPitch);
            line.Sprite(Art.Fx("dot"), CutOrders.CutLine, place).Tinted(Edge).SceneObject.Scaled(0.75f, 1.5f);
            line.Sprite(Art.Fx("dot"), CutOrders.CutLine + 1, place).SceneObject.Scaled(0.5f, 1.25f);
        }

        var fade = line.Add(new FadeGroup());
        var blink = new AnimationClip("Blink", BlinkTime) { Loops = true }
            .Alpha(fade, (0, 1), (BlinkTime / 2, 0.7f), (BlinkTime, 1));
        line.Plays(new AnimationClip("Appear", FadeInTime) { Next = blink }.Alpha(fade, (0, 0), (FadeInTime, 1)));
        return line.Add(new BoxCollider(new Vector2(0, Height)));
    }
}
