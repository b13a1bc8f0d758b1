using ZeltoSoft.RadarIzev.Views.CutStage;

namespace LittlePizzeria.App;

/// <summary>The knife. Seen from above, it chops by growing towards the viewer and slamming back down.</summary>
internal static class Knife
{
    /// <summary>Seconds from the start of a cut, and of its clip, until the blade meets the board.</summary>
    public const float TimeToImpact = Down;

    // The knife lifts while it travels to the cut line, and comes down half a clip after it has arrived.
    private const float ChopTime = 0.72f, Down = KnifeView.MoveDuration + ChopTime / 2, Raised = Down - 0.1f;
    private const float RollTime = 0.18f;
    private static readonly Vector2 Blade = new(0.5f, 3.4f);

    public static KnifeView Build(SceneObject root, Art art)
    {
        var (sidePicture, topPicture) = (art["cut/knife-side"], art["cut/knife-top"]);
        var side = root.Sprite(sidePicture).SceneObject;
        var top = root.Child("on its edge").Hidden();
        var shadow = top.Sprite(topPicture.Silhouette).Tinted(DropShadows.Shade).SceneObject;
        var body = top.Sprite(topPicture, order: 1).SceneObject;
        RollOver(side, fromWidth: 0.4f);
        RollOver(top, fromWidth: 2);

        // Nearer than the wide cut line that it lies on, so that a finger on the knife gets the knife.
        root.Transform.LocalDepth = -1;
        root.Add(new SortingGroup { Order = CutOrders.Knife });
        root.Add(Targets.Touchable(sidePicture.WorldBounds));
        return root.Add(new KnifeView
        {
            SideView = side,
            TopView = top,
            CutCollider = root.Child("blade").Add(new BoxCollider(Blade)),
            Animator = root.Add(new Animator().WithState(Chop(body, shadow))),
        });
    }

    private static void RollOver(SceneObject view, float fromWidth) =>
        view.Plays(new AnimationClip("Roll", RollTime).ScaleX(view, (0, fromWidth), (RollTime, 1, Ease.OutBack)));

    private static AnimationClip Chop(SceneObject body, SceneObject shadow) =>
        new AnimationClip(KnifeView.CutAnimationStateName, ChopTime)
            .Scale(body, (0, 1), (Raised, 1.3f, Ease.OutQuad), (Down, 0.93f, Ease.InQuad), (ChopTime, 1, Ease.OutBack))
            .Y(body, (0, 0), (Raised, 0.7f, Ease.OutQuad), (Down, -0.3f, Ease.InQuad), (ChopTime, 0))
            .Angle(body, (0, 0), (Raised, -5), (Down, 0, Ease.InQuad))
            .X(shadow, (0, 0), (Raised, 0.55f, Ease.OutQuad), (Down, 0, Ease.InQuad))
            .Y(shadow, (0, 0), (Raised, -0.2f), (Down, -0.1f), (ChopTime, 0));
}
