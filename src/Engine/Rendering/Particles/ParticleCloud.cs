/*
 * Keeps particles in a fixed array whose first Count slots are the living ones. Add fills the next
 * slot, Advance moves the particles and closes the gaps that the dead leave, and Submit only
 * reads, so it can run for several cameras. ParticleEmitter shifts, advances and then adds in each
 * step, so a particle born in one step first moves in the next.
 */
namespace Sarvoki.Engine;

/// <summary>The living particles of one emitter. It has its own dice, so that effects never change how a game goes.</summary>
internal sealed class ParticleCloud(ParticleStyle style, int capacity, int seed)
{
    private const float FlutterRate = 2.3f;

    private readonly Particle[] _particles = new Particle[capacity];
    private readonly Random _random = new(seed);

    public int Count { get; private set; }

    /// <summary>
    /// Old values may stay in the array, as Add overwrites a whole slot.
    /// </summary>
    public void Clear() => Count = 0;

    public void Add(Vector3 origin, Quaternion rotation, float scale)
    {
        // When full, the newcomer is dropped and no living particle makes room.
        if (Count == _particles.Length)
            return;
        Vector3 offset = BirthOffset() * style.Area;
        Vector3 velocity = Within(style.Spread) * Draw(style.Speed) + offset.Flat().Unit() * style.Outward;
        _particles[Count++] = new Particle
        {
            Position = origin + rotation.Rotate(offset) * scale,
            Velocity = rotation.Rotate(velocity) * scale,
            Rotation = rotation,
            Lifetime = Draw(style.Lifetime),
            Size = Draw(style.Size) * scale,
            Angle = Draw(style.Angle) * Calc.ToRadians,
            Spin = Draw(style.Spin) * Calc.ToRadians,
            Phase = _random.NextSingle() * MathF.Tau,
            Color = style.Colors[_random.Next(style.Colors.Length)],
        };
    }

    /// <summary>Moves and ages the particles, which swirl round the axis.</summary>
    public void Advance(float seconds, in Ray axis)
    {
        // Exponential, so that drag does not depend on the frame rate: two steps of 0.5 s keep as
        // much as one of 1 s.
        float kept = MathF.Exp(-style.Drag * seconds);
        Quaternion swirl = Rotations.Around(axis.Direction, style.Swirl * seconds);
        int survivors = 0;
        foreach (ref Particle particle in _particles.AsSpan(0, Count))
        {
            particle.Age += seconds;
            if (particle.Age >= particle.Lifetime)
                continue;
            // Flutter moves the position but stays out of the velocity, so it neither builds up
            // nor is dragged.
            particle.Velocity = particle.Velocity * kept + Vectors.Down * style.Gravity * seconds;
            particle.Position += (particle.Velocity + FlutterOf(particle)) * seconds;
            if (style.Swirl != 0f)
            {
                // Position and velocity turn together, or the particle would drift off its curved
                // path.
                particle.Position = axis.Origin + swirl.Rotate(particle.Position - axis.Origin);
                particle.Velocity = swirl.Rotate(particle.Velocity);
            }
            // Survivors slide down in order. If the second of five dies, the last three move to
            // slots 1 to 3; writing never overtakes reading.
            _particles[survivors++] = particle;
        }
        Count = survivors;
    }

    /// <summary>
    /// Leaves velocities alone: the particles are carried along, not pushed.
    /// </summary>
    public void Shift(Vector3 offset)
    {
        foreach (ref Particle particle in _particles.AsSpan(0, Count))
            particle.Position += offset;
    }

    public void Submit(DrawList list)
    {
        foreach (ref readonly Particle particle in _particles.AsSpan(0, Count))
        {
            float life = particle.Age / particle.Lifetime;
            (Vector3 right, Vector3 up) = HalfAxesOf(particle, 0.5f * particle.Size * style.SizeAt(life), list);
            Color color = particle.Color * style.ColorAt(life);
            list.AddQuad(style.Material, particle.Position, right, up, DrawList.WholePicture, color);
        }
    }

    private (Vector3 Right, Vector3 Up) HalfAxesOf(in Particle particle, float half, DrawList list)
    {
        (Vector3 right, Vector3 up) = list.AxesFor(style.Facing, particle.Rotation);
        // The velocity as seen in the quad's plane. With a streak, it replaces angle and spin, and
        // the quad's up axis points along it.
        Vector2 course = new Vector2(Vector3.Dot(particle.Velocity, right), Vector3.Dot(particle.Velocity, up));
        float angle =
            style.Streak > 0f ? MathF.Atan2(-course.X, course.Y) : particle.Angle + particle.Spin * particle.Age;
        (float sin, float cos) = MathF.SinCos(angle);
        // Tumbling swings the width between half and -half, so the quad seems to turn over.
        float width = style.Tumble > 0f ? half * MathF.Cos(particle.Phase + style.Tumble * particle.Age) : half;
        return (
            (right * cos + up * sin) * width,
            (up * cos - right * sin) * (half + 0.5f * style.Streak * course.Length())
        );
    }

    /// <summary>
    /// A velocity that circles in the level plane, once in about 2.7 s; the phase keeps particles
    /// out of step.
    /// </summary>
    private Vector3 FlutterOf(in Particle particle)
    {
        if (style.Flutter == 0f)
            return Vector3.Zero;
        (float sin, float cos) = MathF.SinCos(particle.Phase + FlutterRate * particle.Age);
        return new Vector3(sin, 0f, cos) * style.Flutter;
    }

    /// <summary>
    /// In units of the style's area. The cube root spreads births evenly through the ball: a draw
    /// of 0.125 gives radius 0.5, within which lies an eighth of the volume.
    /// </summary>
    private Vector3 BirthOffset() =>
        style.Shape switch
        {
            BirthShape.Box => new Vector3(_random.NextSingle(), _random.NextSingle(), _random.NextSingle()) * 2f
                - Vector3.One,
            BirthShape.Ring => Within(180f).Flat().Unit(),
            _ => Within(180f) * MathF.Cbrt(_random.NextSingle()),
        };

    /// <summary>A direction no more than an angle from straight up, all being equally likely.</summary>
    private Vector3 Within(float degrees)
    {
        // Equal bands of height cover equal areas of a sphere, so an even draw of height favours
        // no direction; 180 degrees gives the whole sphere.
        float height = float.Lerp(1f, MathF.Cos(degrees * Calc.ToRadians), _random.NextSingle());
        // Rounding could take the height just past 1, and the root of a negative number is NaN.
        float radius = MathF.Sqrt(MathF.Max(0f, 1f - height * height));
        (float sin, float cos) = MathF.SinCos(_random.NextSingle() * MathF.Tau);
        return new Vector3(radius * cos, height, radius * sin);
    }

    private float Draw(Vector2 range) => float.Lerp(range.X, range.Y, _random.NextSingle());

    private struct Particle
    {
        public Vector3 Position;
        public Vector3 Velocity;
        public Quaternion Rotation;
        public float Age;
        public float Lifetime;
        /// <summary>
        /// The full side of the quad; Submit halves it.
        /// </summary>
        public float Size;
        public float Angle;
        public float Spin;
        public float Phase;
        public Color Color;
    }
}
