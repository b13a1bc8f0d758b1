/*
 * Builds the template of one ingredient from its pictures: the small waiting look, the hidden
 * full-size look, the juice, and the cuts with what each leaves behind. A plain ingredient gets
 * one round of cuts from Slicing. A diced one gets two from Dicing, with a block of loose strips
 * shown between them. Everything hangs under one root, and the view added last receives the pieces
 * by reference.
 */
using ZeltoSoft.RadarIzev.Views.CutStage;

namespace LittlePizzeria.App;

/// <summary>An ingredient: small while it waits, full size when it lands, and juicy when it is cut.</summary>
internal static class Cuttable
{
    /// <summary>
    /// Shared by the waiting picture, its touch area and the first key of the landing clip. They
    /// must agree, or the food would jump in size as one look replaces the other.
    /// </summary>
    private const float WaitingScale = 0.54f;
    private const float LandingTime = 0.4f;

    /// <summary>None: the knife's origin is the middle of its blade, which comes down on the line itself.</summary>
    private const float KnifeReach = 0;
    /// <summary>
    /// CutLine gives its colliders no width, so this range goes to the view together with them.
    /// </summary>
    private static readonly (float Narrow, float Wide) LineWidths = (1, 7.5f);

    public static ITemplate<CutIngredientView> Of(Art art, CutIngredient look) => Template.Of(look.Id, root =>
    {
        // The stem of the picture names: Slicing and Dicing append endings such as "-slice" to it,
        // so each ingredient needs its pictures under the same stem.
        var name = $"cut/{look.Id}";
        var whole = art[name];
        root.Add(new SortingGroup { Order = CutOrders.Food });
        // Fits the small waiting picture, not the full-size one, with a margin of 0.25 for
        // fingers.
        root.Add(Targets.Touchable(Rect.Around(Vector2.Zero, whole.WorldBounds.Size * WaitingScale).Grow(0.25f)));

        var (waiting, landed, juice) = (Waiting(root, whole), Landed(root, whole), Juice(root, look));
        // Parent of what stays on the left of the knife. The cuts draw into it, and the view gets
        // the same object as LeftSideRoot.
        var left = root.Child("left");
        if (!look.IsDiced)
        {
            var (lines, steps) = Slicing.Cuts(root, left, art, name);
            return root.Add(new CutIngredientView
            {
                Id = look.Id,
                FullObjectTemplate = waiting,
                FullOnDesk = landed,
                LeftSideRoot = left.Transform,
                ParticleSystem = juice,
                ColliderXRange = LineWidths,
                YOffset = KnifeReach,
                CutColliders = lines,
                Steps = steps,
            });
        }

        var dicing = new Dicing(root, left, art, name);
        var (stripLines, intoStrips) = dicing.IntoStrips();
        var strips = dicing.Strips();
        var (cubeLines, intoCubes) = dicing.IntoCubes();
        return root.Add(new DoubleCutIngredientView
        {
            Id = look.Id,
            FullObjectTemplate = waiting,
            FullOnDesk = landed,
            LeftSideRoot = left.Transform,
            ParticleSystem = juice,
            ColliderXRange = LineWidths,
            YOffset = KnifeReach,
            CutColliders = stripLines,
            Steps = intoStrips,
            PartsSecondStage = strips,
            SecondCutColliders = cubeLines,
            SecondSteps = intoCubes,
        });
    });

    private static SceneObject Waiting(SceneObject root, Picture whole) =>
        root.Sprite(whole).SceneObject.Scaled(WaitingScale).Swaying(degrees: 3);

    private static SceneObject Landed(SceneObject root, Picture whole)
    {
        var food = root.Sprite(whole).SceneObject.Hidden();
        // Squash and stretch: the food is widest (1.12) when it is lowest (0.92), then narrow and
        // tall, and both axes end at exactly 1.
        return food.Plays(new AnimationClip("Land", LandingTime)
            .ScaleX(food, (0, WaitingScale), (0.16f, 1.12f, Ease.OutQuad), (0.28f, 0.96f), (LandingTime, 1))
            .ScaleY(food, (0, WaitingScale), (0.16f, 0.92f, Ease.OutQuad), (0.28f, 1.06f), (LandingTime, 1)));
    }

    private static ParticleEmitter Juice(SceneObject root, CutIngredient look)
    {
        var isWet = look.Chop is Chop.Juicy or Chop.Crisp;
        // Juicy and crisp food share the drops, but only juicy food bursts with 26 instead of 16.
        // The capacity of 52 has room for two of the larger bursts at once.
        return root.Child("juice").Add(new ParticleEmitter(Art.Fx(isWet ? "drop" : "crumb"), Art.Fx("dot"))
        {
            Order = CutOrders.Juice,
            Colors = [look.Juice, Color.Lerp(look.Juice, Color.White, 0.35f)],
            Burst = look.Chop == Chop.Juicy ? 26 : 16,
            Capacity = 52,
            Area = new Vector2(1.2f),
            Speed = (3.5f, 7.5f),
            Gravity = 7,
            Life = (0.4f, 0.65f),
            Size = (0.7f, 1.35f),
            Growth = 0.5f,
            Angle = (0, 360),
            Spin = (-240, 240),
        });
    }
}
