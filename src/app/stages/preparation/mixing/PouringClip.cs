namespace LittlePizzeria.App;

/// <summary>
/// What an ingredient does over the bowl, in time with its sound. It arrives upright, leans into its pose, pours,
/// and at the end flies off the top.
/// </summary>
/// <param name="body">Turns about the ingredient's middle.</param>
/// <param name="wrist">Turns about its mouth, so that a stream stays attached.</param>
/// <param name="foot">Holds its pictures.</param>
internal sealed class PouringClip(
    Art art, DoughIngredient look, PouringPose pose, SceneObject body, SceneObject wrist, SceneObject foot)
{
    /// <summary>Seconds: the flow stops, the last of it lands, the ingredient is gone.</summary>
    private const float Emptied = 1.1f, Drained = 1.35f, Gone = 1.85f;

    private const float FallTime = 0.3f;
    private const float ShakeBeat = 0.3f;
    private const float ExitHeight = 7;

    /// <summary>Seconds in which it turns from upright into its pose, with a little swing the other way first.</summary>
    private const float LeanTime = 0.25f, SwingTime = 0.08f, Swing = -10;

    private readonly PouringSpray _spray = new(body.Parent!.Child("spout", pose.TiltedMouth), look.Color);
    private readonly PourTime _clip = new(new AnimationClip("Pour", Lean(pose) + Gone), Lean(pose));

    /// <param name="landed">Called when the first of it reaches the bowl.</param>
    public AnimationClip Build(Action landed)
    {
        var landing = look.Pour switch
        {
            Pour.Crack => Crack(),
            Pour.Stream => Run(width: 1.15f, _spray.Splashes()),
            Pour.Drizzle => Run(width: 0.4f, _spray.Splashes(size: 0.6f)),
            Pour.Sparkle => Run(width: 0.6f, _spray.Sparkles()),
            Pour.Puff => Puff(),
            Pour.Shake => Shake(),
            _ => Tip(jiggle: 8, _spray.Falling(art[$"mix/{look.Id}-bit"], rate: 11, size: 1)),
        };
        Key[] leaning = pose.Tilt == 0 ? [] : [(-LeanTime, 0), (SwingTime - LeanTime, Swing), (0, pose.Tilt)];
        return _clip
            .Event(landing, landed)
            .Scale(foot, (-_clip.Lean, 1))
            .Angle(body, [.. leaning, (Emptied + 0.1f, pose.Tilt), (Gone, pose.Tilt / 4)])
            .Y(body, (Emptied + 0.1f, 0), (Gone, ExitHeight, Ease.InBack))
            .Clip;
    }

    /// <summary>Something that pours straight down needs no lean.</summary>
    private static float Lean(PouringPose pose) => pose.Tilt == 0 ? 0 : LeanTime;

    private float Tip(float jiggle, params ParticleEmitter[] sprays)
    {
        const float Further = 24;
        foreach (var spray in sprays)
            _clip.Switch(isOn => spray.IsEmitting = isOn, 0.05f, Emptied);
        _clip.Angle(
            wrist, (0, 0), (0.25f, Further + jiggle), (0.45f, Further - jiggle), (0.65f, Further + jiggle),
            (0.85f, Further - jiggle), (Emptied, Further + jiggle), (Drained, 0));
        return FallTime;
    }

    private float Run(float width, ParticleEmitter spray)
    {
        var stream = _spray.Stream();
        var length = _spray.StreamLength;
        _clip.Shown(stream, 0.02f, Drained)
            .ScaleY(stream, (0, 0), (FallTime, length, Ease.InQuad), (Emptied, length), (Drained, 0, Ease.InQuad))
            .Y(stream, (Emptied, 0), (Drained, -PouringPose.Fall, Ease.InQuad))
            .ScaleX(stream, (0, width * 0.7f), (0.35f, width * 1.1f), (0.6f, width * 0.9f), (0.85f, width * 1.1f),
                (Drained, width * 0.5f))
            .Switch(isOn => spray.IsEmitting = isOn, FallTime, Emptied + 0.1f);
        return Tip(jiggle: 1.5f);
    }

    private float Puff()
    {
        var cloud = _spray.Cloud();
        _clip.Switch(isOn => cloud.IsEmitting = isOn, FallTime, Emptied);
        return Tip(
            jiggle: 7,
            _spray.Falling(Art.Fx("puff"), rate: 34, size: 0.5f),
            _spray.Falling(Art.Fx("dot"), rate: 40, size: 0.4f));
    }

    private float Shake()
    {
        var grains = _spray.Falling(Art.Fx("dot"), rate: 30, size: 0.5f, burst: 14);
        var jolts = new List<Key> { (0, pose.Mouth.Y) };

        // A shake is heard on every beat from the start, and seen once it has turned over.
        var first = MathF.Ceiling(_clip.Lean / ShakeBeat) * ShakeBeat - _clip.Lean;
        for (var beat = first; beat + _clip.Lean < Emptied; beat += ShakeBeat)
        {
            jolts.AddRange((beat + 0.08f, pose.Mouth.Y + 0.2f, Ease.OutQuad), (beat + ShakeBeat, pose.Mouth.Y - 0.35f));
            _clip.Event(beat + 0.06f, grains.Play);
        }

        _clip.Y(wrist, [.. jolts]).Switch(isOn => grains.IsEmitting = isOn, 0, Emptied);
        return FallTime;
    }

    private float Crack()
    {
        const float Opening = 0.45f, Landing = 0.9f;
        var whole = foot.Children[0];
        var inside = _spray.Sprite(art[$"mix/{look.Id}-inside"]);
        var crumbs = _spray.Crumbs();
        _clip.Y(wrist, (0, 0), (0.05f, -0.2f), (0.14f, 0.3f), (0.22f, -0.3f, Ease.InQuad), (0.4f, 0))
            .Shown(whole, 0, 0.22f)
            .Event(0.22f, crumbs.Play)
            .Shown(inside, Opening, Landing + 0.08f)
            .Y(inside, (Opening + 0.05f, 0), (Landing, -PouringPose.Fall, Ease.InQuad))
            .ScaleX(inside, (Opening, 0.6f), (Landing - 0.05f, 0.9f), (Landing + 0.08f, 1.4f))
            .ScaleY(inside, (Opening, 0.7f), (Landing - 0.05f, 1.15f), (Landing + 0.08f, 0.5f))
            .Event(Landing, _spray.Splashes(burst: 7).Play);
        Half("left", -1);
        Half("right", 1);
        return Landing;

        void Half(string name, int side)
        {
            var hinge = new Vector2(0, whole.Get<SpriteRenderer>().Picture.WorldBounds.Max.Y);
            var half = foot.Child(name, hinge).Hidden();
            half.Sprite(art[$"mix/{look.Id}-{name}"], MixingOrders.Ingredient, -hinge);
            _clip.Shown(half, 0.22f)
                .Angle(half, (0.22f, side), (Opening - 0.05f, side * 3), (0.7f, side * 38, Ease.OutBack))
                .X(half, (Opening - 0.05f, 0), (0.7f, side * 0.2f));
        }
    }

    /// <summary>The clip, with its times counted from the moment the ingredient hangs in its pose.</summary>
    private sealed class PourTime(AnimationClip clip, float lean)
    {
        public AnimationClip Clip => clip;

        /// <summary>Seconds before that moment at which the clip starts.</summary>
        public float Lean => lean;

        public PourTime Event(float time, Action action) => With(clip.Event(lean + time, action));

        public PourTime Switch(Action<bool> set, float from, float until = float.PositiveInfinity) =>
            With(clip.Switch(set, lean + from, lean + until));

        public PourTime Shown(SceneObject target, float from, float until = float.PositiveInfinity) =>
            With(clip.Shown(target, lean + from, lean + until));

        public PourTime X(SceneObject target, params Key[] keys) => With(clip.X(target, Later(keys)));

        public PourTime Y(SceneObject target, params Key[] keys) => With(clip.Y(target, Later(keys)));

        public PourTime Angle(SceneObject target, params Key[] keys) => With(clip.Angle(target, Later(keys)));

        public PourTime Scale(SceneObject target, params Key[] keys) => With(clip.Scale(target, Later(keys)));

        public PourTime ScaleX(SceneObject target, params Key[] keys) => With(clip.ScaleX(target, Later(keys)));

        public PourTime ScaleY(SceneObject target, params Key[] keys) => With(clip.ScaleY(target, Later(keys)));

        private Key[] Later(Key[] keys) => Array.ConvertAll(keys, key => key with { Time = lean + key.Time });

        private PourTime With(AnimationClip _) => this;
    }
}
