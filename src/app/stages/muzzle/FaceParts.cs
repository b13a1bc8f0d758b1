using ZeltoSoft.RadarIzev.Views.MuzzleStage;
using ZeltoSoft.RadarIzev.Views.SauceStage;

namespace LittlePizzeria.App;

/// <summary>The three forms of a part of the face: loose, as a shadow, and placed on the dish.</summary>
internal static class FaceParts
{
    private const int ShadowOrder = Orders.Face + 2, SparkleOrder = 36, LooseOrder = 45;

    /// <summary>World units by which a drop zone reaches beyond its silhouette.</summary>
    private const float Leeway = 1;

    public static Picture Of(this Art art, FacePart part) => art[$"face/{part.Picture}"];

    public static ITemplate<BaseMuzzleView> Loose(Art art, FacePart part) => Template.Of(part.Id, root =>
    {
        var picture = art.Of(part);
        var held = root.Child("held").Hidden();
        held.SpriteOnShadow(picture);
        root.Add(new SortingGroup { Order = LooseOrder });
        root.Add(Targets.Touchable(picture.WorldBounds.Grow(0.2f)));
        return root.Add(new EnabledMuzzleView
        {
            Id = part.Id,
            Kind = part.Kind,
            NeedToPlayAnimationSound = !part.HasTwin,
            InitialMuzzle = root.Sprite(picture).SceneObject.Swaying(degrees: part.X > 0 ? -3 : 3),
            ReplacementMuzzle = held.Swaying(degrees: 6, period: 0.7f),
        });
    });

    public static ITemplate<MuzzleStageShadowView> Shadow(Art art, FacePart part) => Template.Of("shadow", root =>
    {
        var picture = art.Of(part);
        Targets.RimmedSilhouette(root, picture, ShadowOrder);
        root.Add(new BoxCollider(picture.WorldBounds.Grow(Leeway)));
        return root.Add(new MuzzleStageShadowView { Id = part.Id });
    });

    public static BaseMuzzleIngredientView Placed(SceneObject dish, Art art, FacePart part)
    {
        var placed = dish.Child("placed", part.Position).Hidden();
        placed.Sprite(art.Of(part), Orders.Face).SceneObject.Landing();
        var sparkles = placed.Add(Particles.Sparkles(SparkleOrder, count: 12, scale: 1.1f));
        placed.Plays(new AnimationClip("Sparkle", 0).Event(0, sparkles.Play));
        return placed.Add(new EnabledMuzzleIngredientView { Key = part.Id });
    }
}
