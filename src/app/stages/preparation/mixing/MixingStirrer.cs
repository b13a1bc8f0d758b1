/*
 * Builds the tool that stirs the batter, either a hand tool or an electric mixer, as a child of
 * the bowl. Build nests two objects: the outer one carries the view, the collider and the flecks,
 * while the inner tool is moved by the clips, so that diving and whirling do not disturb what the
 * drag acts on. The tool plays its dive once; a mixer goes on into the endless Whirl. Drag events
 * then turn the flecks on and off.
 */
using ZeltoSoft.RadarIzev.Views.Preparation;

namespace LittlePizzeria.App;

/// <summary>The tool in the bowl. It waits above the screen and dives in when all is poured.</summary>
internal static class MixingStirrer
{
    private const float Sweep = 1.3f;
    private const float HandLean = 14, MixerLean = 6;
    private const float DiveTime = 0.8f, DiveHeight = 8.5f;
    private const float WhirlTime = 0.14f;

    /// <summary>About five seconds of easy stirring.</summary>
    private const float MixMultiplier = 0.024f;

    /// <summary>What it leans about, from the bowl's base; and its lowest point, from there.</summary>
    private static readonly Vector2 Pivot = new(0, 2.5f), Tip = new(0, -0.85f);

    /// <summary>The tool and the batter round it: a small child aims at either.</summary>
    private static readonly Rect Grip = new(new(-2, -1.4f), new(2, 5));

    public static PreparingStageStirrerView Build(SceneObject bowl, GameLook look)
    {
        var (art, isMixer) = (look.Art(), look.Mixing.Tool == MixingTool.Mixer);
        var root = bowl.Child("stirrer", Pivot);
        var tool = root.Child("tool", new Vector2(0, DiveHeight));
        tool.Sprite(art["mix/tool"], MixingOrders.IntoBowl, Tip);

        // The tool falls from 8.5 to 0.3 below its resting height at 0.45 s, bobs up to 0.25 above
        // it at 0.62 s and settles at 0 by 0.8 s. It is stretched to 1.08 just before the lowest
        // point and squashed to 0.92 just after. It must end at height 0 and scale 1, where Whirl
        // takes over.
        var appear = new AnimationClip("Appear", DiveTime) { Next = isMixer ? Whirl(tool, art) : null }
            .Y(tool, (0, DiveHeight), (0.45f, -0.3f, Ease.InQuad), (0.62f, 0.25f, Ease.OutQuad), (DiveTime, 0))
            .ScaleY(tool, (0, 1), (0.4f, 1.08f), (0.5f, 0.92f), (DiveTime, 1, Ease.OutBack));
        var lean = isMixer ? MixerLean : HandLean;
        // Positive angles turn to the left, so the signs of the lean are opposite to those of the
        // sweep: at x = -1.3 a hand tool leans 14 degrees left, at x = 1.3 as far right.
        var stirrer = root.Add(new PreparingStageStirrerView
        {
            Collider2D = root.Add(new BoxCollider(Grip)),
            Animator = tool.Add(new Animator().WithState(appear)),
            AppearAnimation = appear,
            LeftDragBound = -Sweep,
            RightDragBound = Sweep,
            LeftRotationDragBound = -Sweep,
            RightRotationDragBound = Sweep,
            LeftRotationBound = lean,
            RightRotationBound = -lean,
            MixMultiplier = MixMultiplier,
            HintPoint = root.Child("stirring hint", new Vector2(0, 1.8f)).Transform,
            HintDurationPerMeter = 0.16f,
            DisablingAnimator = !isMixer,
            AdditionalSounds = isMixer,
            AudioRepeatPlayback = !isMixer,
        });

        // The first ingredient gives the flecks their colour, so the look needs at least one
        // ingredient, or this throws.
        var flecks = Flecks(root, look.Mixing.Ingredients[0].Color);
        stirrer.DragStateDeterminator.DragStateChanged += isMoving => flecks.IsEmitting = isMoving;
        return stirrer;
    }

    private static AnimationClip Whirl(SceneObject tool, Art art)
    {
        // Adds the beaters as a side effect, so a hand tool, which never gets here, needs no
        // picture of them.
        var beaters = tool.Sprite(art["mix/beaters"], MixingOrders.IntoBowl, Tip).SceneObject;
        // Narrowing to 0.35 and back in 0.14 s looks like about seven turns a second. Both tracks
        // end on the values they start with, so the loop has no jump.
        return new AnimationClip("Whirl", WhirlTime) { Loops = true }
            .ScaleX(beaters, (0, 1), (WhirlTime / 2, 0.35f), (WhirlTime, 1))
            .Y(tool, (0, 0), (WhirlTime / 2, 0.035f), (WhirlTime, 0));
    }

    private static ParticleEmitter Flecks(SceneObject stirrer, Color color) =>
        stirrer.Child("flecks", new Vector2(0, 0.3f)).Add(new ParticleEmitter(Art.Fx("drop"), Art.Fx("dot"))
        {
            Order = MixingOrders.IntoBowl,
            Colors = [color],
            IsEmitting = false,
            Rate = 16,
            Area = new Vector2(1.6f, 0.3f),
            Direction = (55, 125),
            Speed = (3, 5),
            Gravity = 15,
            Life = (0.45f, 0.6f),
            Size = (0.5f, 0.9f),
            Angle = (150, 210),
        });
}
