namespace LittlePizzeria.Engine;

/// <summary>Throws small pictures that fly, spin, shrink and fade. Lengths are local units, times seconds.</summary>
public sealed class ParticleEmitter(params Picture[] pictures) : Renderer, ITickable
{
    private const float FadeInShare = 0.1f;
    private const float FadeOutShare = 0.35f;

    private Particle[] _particles = [];
    private float _owed, _emittingFor = float.PositiveInfinity;

    /// <summary>Particles a second, while <see cref="IsEmitting"/>.</summary>
    public float Rate { get; set; }

    public bool IsEmitting { get; set; } = true;

    /// <summary>Particles thrown at once by <see cref="Play"/>.</summary>
    public int Burst { get; init; }

    /// <summary>Seconds for which <see cref="Play"/> lets it go on emitting: for ever unless said.</summary>
    public float Lasting { get; init; } = float.PositiveInfinity;

    public bool PlaysOnEnable { get; init; }
    public int Capacity { get; init; } = 128;

    /// <summary>Particles move with the emitter instead of staying behind in the world.</summary>
    public bool IsLocal { get; init; }

    /// <summary>The width and height of the ellipse in which they appear.</summary>
    public Vector2 Area { get; init; }

    /// <summary>Degrees, anticlockwise from the emitter's right.</summary>
    public (float Min, float Max) Direction { get; init; } = (0, 360);

    public (float Min, float Max) Speed { get; init; }
    public (float Min, float Max) Life { get; init; } = (1, 1);
    public (float Min, float Max) Size { get; init; } = (1, 1);
    public (float Min, float Max) Angle { get; init; }

    /// <summary>Degrees a second.</summary>
    public (float Min, float Max) Spin { get; init; }

    /// <summary>What the size is multiplied by at the end of a life.</summary>
    public float Growth { get; init; } = 1;

    public float Gravity { get; init; }
    public Color[] Colors { get; init; } = [Color.White];
    public int Count { get; private set; }

    public override IEnumerable<Picture> Pictures => pictures;

    public void Play()
    {
        _emittingFor = Lasting;
        for (var i = 0; i < Burst; i++)
            Emit();
    }

    public void Tick()
    {
        var seconds = Clock.DeltaTime;
        var alive = 0;
        foreach (ref var particle in _particles.AsSpan(0, Count))
        {
            particle.Age += seconds / particle.Life;
            particle.Velocity.Y -= Gravity * seconds;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            if (particle.Age < 1)
                _particles[alive++] = particle;
        }

        Count = alive;
        var emitting = IsEmitting && _emittingFor > 0;
        _emittingFor -= seconds;
        for (_owed += emitting ? Rate * seconds : 0; _owed >= 1; _owed--)
            Emit();
    }

    protected override void OnCreate() => _particles = new Particle[Capacity];

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable() => Count = 0;

    protected internal override void Draw(in Brush brush)
    {
        foreach (ref readonly var particle in _particles.AsSpan(0, Count))
        {
            var pose = Matrix3x2.CreateScale(particle.Size * float.Lerp(1, Growth, particle.Age))
                * Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Angle))
                * Matrix3x2.CreateTranslation(particle.Position);
            var alpha = Maths.Clamp01(Math.Min(particle.Age / FadeInShare, (1 - particle.Age) / FadeOutShare));
            var own = brush with
            {
                Matrix = IsLocal ? pose * brush.Matrix : pose,
                Color = brush.Color * particle.Color * Color.White.WithAlpha(alpha),
            };
            own.Paint(particle.Picture, particle.Picture.WorldBounds);
        }
    }

    private void Emit()
    {
        if (Count == _particles.Length)
            return;

        var start = Maths.Direction(Rng.Range(0f, 360)) * MathF.Sqrt(Rng.Range(0f, 1)) * Area / 2;
        _particles[Count++] = new Particle
        {
            Picture = pictures[Rng.Range(0, pictures.Length)],
            Color = Colors[Rng.Range(0, Colors.Length)],
            Position = IsLocal ? start : Transform.ToWorld(start),
            Velocity = Maths.Direction(Rng.Range(Direction) + (IsLocal ? 0 : Transform.Angle)) * Rng.Range(Speed),
            Life = Rng.Range(Life),
            Size = Rng.Range(Size),
            Angle = Rng.Range(Angle),
            Spin = Rng.Range(Spin),
        };
    }

    private struct Particle
    {
        public Picture Picture;
        public Color Color;
        public Vector2 Position, Velocity;
        public float Life, Size, Angle, Spin;

        /// <summary>From 0 to 1.</summary>
        public float Age;
    }
}
