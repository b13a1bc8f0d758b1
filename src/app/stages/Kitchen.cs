/*
 * Builds the background view of a game from its look: the front wall, a table strip with the oven
 * or freezer above it, and the confetti. Of assembles the scene inside a template and makes one
 * baking clip that drives the glow, the steam and, for the arctic game, the freezer door. The
 * table and what lies beyond it hang on one strip, so moving the strip brings the oven into view.
 * The arctic game gets a second strip, with a plate beyond its table.
 */
namespace LittlePizzeria.App;

/// <summary>A game's background: its kitchen from the front, and its table with the oven beyond it.</summary>
public static class Kitchen
{
    /// <summary>
    /// Seconds. The glow and steam keys are fractions of the whole time, so they stretch with it.
    /// </summary>
    private const float BakingTime = 3.2f;

    /// <summary>The door opens with the hiss in the freezer's sound, and is open at its ding.</summary>
    private const float FreezingTime = 6.95f;

    private const float LookDownTime = 0.55f;
    /// <summary>
    /// Must stay above 0.7, the last fixed key in Flicker.
    /// </summary>
    private const float FlickerTime = 0.9f;

    /// <summary>
    /// Where the backdrop beyond the table lies: a screen further up, less an overlap that hides the seam.
    /// </summary>
    private static readonly Vector2 Beyond = new(0, 10.78f);

    /// <summary>
    /// Relative to the oven, and the point about which the fire stretches.
    /// </summary>
    private static readonly Vector2 FirePlace = new(0, 0.8f);

    /// <summary>Where the freezer's door is hinged.</summary>
    private static readonly Vector2 Hinge = new(-3.6f, 0);

    public static ITemplate<BackgroundView> Of(GameLook look) => Template.Of<BackgroundView>("kitchen", root =>
    {
        var art = look.Art();
        var kitchen = art.Backdrop("kitchen-front");
        var front = Backdrop(root, kitchen);
        var top = TableAndBeyond(root, art, "oven", out var oven);
        // Added while the strip is still hidden, so the wall waits until the table is first shown.
        LookDown(top, kitchen);
        var glow = oven.Sprite(art["oven-glow"], Orders.OverOven).Tinted(Color.Clear);
        var steam = Steam(oven);
        var confetti = Confetti(root, look);
        Flicker(oven.Sprite(art["oven-fire"], at: FirePlace).SceneObject);

        var isFreezer = look.Type == PizzaType.Arctic;
        var time = isFreezer ? FreezingTime : BakingTime;
        // With 3.2 seconds the glow peaks at 0.64 and 2.24, dips at 1.44 and is gone at the end,
        // while steam runs from 0.96 to 2.88.
        var baking = new AnimationClip("Baking", time)
            .Alpha(glow, (0, 0), (0.2f * time, 0.8f), (0.45f * time, 0.55f), (0.7f * time, 0.9f), (time, 0))
            .Switch(isOn => steam.IsEmitting = isOn, 0.3f * time, 0.9f * time);
        // Adds the door's keys to the same clip, so one trigger runs door, glow and steam
        // together.
        if (isFreezer)
            SwingDoor(baking, oven, art["oven-door"]);
        var animator = oven.Add(new Animator()
            .WithTrigger(BackgroundView.BakingTrigger, baking)
            .WithTrigger(BackgroundView.DisableTrigger, new AnimationClip("Off", 0.1f).Alpha(glow, (0, 0))));

        oven.Hidden().KeepPicturesReady(false);
        // The oven sits at Beyond within the strip, so moving the strip by -Beyond puts the oven
        // where the table was.
        var parts = new KitchenParts(
            front, top, oven, TablePostion: Vector2.Zero, MoveToBakePostion: -Beyond, confetti, animator, baking);
        if (!isFreezer)
            return root.Add(new BackgroundView(parts));

        // The freezer keeps its own strip; this one has a second copy of the table, so it can
        // stand in the same place.
        var withPlate = TableAndBeyond(root, art, "kitchen-plate", out _);
        withPlate.KeepPicturesReady(false);
        return root.Add(new BackgroundAdditionView(parts, withPlate, -Beyond));
    });

    /// <summary>
    /// Returns the strip hidden, and gives out the upper part so that the caller can add to it.
    /// </summary>
    private static SceneObject TableAndBeyond(SceneObject root, Art art, string name, out SceneObject beyond)
    {
        var strip = root.Child($"table and {name}");
        beyond = strip.Child(name, Beyond);
        Backdrop(beyond, art.Backdrop(name));
        Backdrop(strip, art.Backdrop("kitchen-top"));
        return strip.Hidden();
    }

    private static SceneObject Backdrop(SceneObject parent, Picture picture)
    {
        var sprite = parent.Sprite(picture);
        sprite.Layer = SortingLayer.Background;
        return sprite.SceneObject;
    }

    // When the table first shows, the wall fades away above it, as if the child looked down.
    private static void LookDown(SceneObject table, Picture kitchen)
    {
        // The wall rises by the height of a screen, as the table strip would, and starts to fade
        // after a third of the time. Destroying it at the end keeps the move from playing again
        // when the table is shown later.
        var wall = Backdrop(table, kitchen);
        wall.Plays(new AnimationClip("LookDown", LookDownTime)
            .Y(wall, (0, 0), (LookDownTime, Beyond.Y, Ease.InQuad))
            .Alpha(wall.Get<SpriteRenderer>(), (LookDownTime / 3, 1), (LookDownTime, 0))
            .Event(LookDownTime, wall.Destroy));
    }

    /// <summary>
    /// Both scales begin and end at 1, so the loop has no jump. Their keys fall at different times,
    /// which keeps the flame from pulsing evenly.
    /// </summary>
    private static void Flicker(SceneObject fire) =>
        fire.Plays(new AnimationClip("Flicker", FlickerTime) { Loops = true }
            .ScaleY(fire, (0, 1), (0.2f, 1.08f), (0.45f, 0.94f), (0.7f, 1.05f), (FlickerTime, 1))
            .ScaleX(fire, (0, 1), (0.3f, 0.97f), (0.6f, 1.02f), (FlickerTime, 1)));

    private static void SwingDoor(AnimationClip freezing, SceneObject freezer, Picture picture)
    {
        // The child sits on the hinge and its picture is shifted back by the same amount, so
        // scaling the width turns the door about its edge. Width 0 is open, 1 is shut.
        var door = freezer.Child("door", Hinge).Scaled(0, 1);
        door.Sprite(picture, Orders.OverOven + 1, -Hinge);
        // Shuts in the first half second and opens in the last 0.4, from 6.55 to 6.95. SoundBook's
        // freezer delay is timed to this closing, so change them together.
        freezing.ScaleX(door, (0, 0), (0.5f, 1, Ease.OutBounce), (freezing.Length - 0.4f, 1), (freezing.Length, 0));
    }

    /// <summary>
    /// Starts switched off; only the baking clip turns it on and off.
    /// </summary>
    private static ParticleEmitter Steam(SceneObject oven) =>
        oven.Child("steam").Add(new ParticleEmitter(Art.Fx("steam"), Art.Fx("sparkle"))
        {
            Order = Orders.OverOven,
            IsLocal = true,
            IsEmitting = false,
            Rate = 9,
            Area = new Vector2(4.2f, 1.2f),
            Direction = (80, 100),
            Speed = (0.8f, 1.4f),
            Life = (1, 1.4f),
            Size = (0.5f, 0.8f),
        });

    private static SceneObject Confetti(SceneObject root, GameLook look)
    {
        // Hidden above the table until it is wanted; showing it sets off the burst, because of
        // PlaysOnEnable. The directions, 250 to 290 degrees, centre on straight down.
        var sky = root.Child("confetti", new Vector2(0, 6.2f)).Hidden();
        sky.Add(new ParticleEmitter(Art.Fx("confetti-1"), Art.Fx("confetti-2"), Art.Fx("confetti-3"), Art.Fx("star"))
        {
            Order = Orders.Confetti,
            Colors = look.Accents,
            PlaysOnEnable = true,
            Burst = 70,
            Rate = 14,

            // A cheer that falls once: a rain for ever kept a waiting dish and end panel painting most of the window.
            Lasting = 1,
            Capacity = 160,
            Area = new Vector2(Camera.Main.View.Width * 1.1f, 1),
            Direction = (250, 290),
            Speed = (1, 5),
            Gravity = 0.8f,
            Life = (3.5f, 4.5f),
            Size = (0.7f, 1.2f),
            Angle = (0, 360),
            Spin = (-200, 200),
        });
        return sky;
    }
}
