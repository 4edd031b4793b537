/*
 * Simulates a capped pool of particles, with the living packed into the first Count slots of
 * m_particles. Begin starts a round, and each late update runs Advance, which lets EmitDue add
 * births, then ages, moves and removes particles and rebuilds the bounds. Born draws a particle's
 * properties from the style and the emitter's own dice. Positions, velocities and bounds are in
 * world space when Style.InWorld is set and in the node's space otherwise, and all code that
 * touches them must keep to that.
 */
namespace Quorbelin.Engine.Particles;

/// <summary>Gives off particles, from the moment it is enabled. Playing, stopping and clearing reach the emitters under it too.</summary>
public sealed partial class ParticleEmitter : Renderer
{
    private const float PREWARM_STEP = 0.1f;
    private const float SPRITE_COVER = 0.6f;

    private Particle[] m_particles = [];
    private Bounds m_bounds = Bounds.Empty;
    /// <summary>
    /// Seconds into the current round; negative while the delay runs.
    /// </summary>
    private float m_roundTime;
    /// <summary>
    /// The fraction of a birth carried over to the next step.
    /// </summary>
    private float m_owed;
    private bool m_isBurstDue;

    public required ParticleStyle Style
    {
        get;
        init
        {
            field = value;
            Material = value.Material ?? new Material
            {
                Shading = Shading.Unlit,
                Blend = value.Blend,
                Texture = value.Sprite ?? Sprites.Soft,
                DoubleSided = true,
                Cover = SPRITE_COVER,
            };
        }
    }

    public bool PlaysOnEnable { get; init; } = true;

    public bool IsEmitting { get; private set; }

    public int Count { get; private set; }

    /// <summary>
    /// An empty box is returned as it is, since transforming its infinite extents would not give a
    /// usable box.
    /// </summary>
    public override Bounds WorldBounds => Style.InWorld || m_bounds.IsEmpty ? m_bounds : m_bounds.Transformed(Node.LocalToWorld);

    /// <summary>Its own, so that decoration does not disturb the game's random sequence.</summary>
    private Rng Dice => field ??= new Rng(Runtime.System<ParticleSeeds>().Next());

    public void Play() => Node.GetAllInChildren<ParticleEmitter>().ForEach(static emitter => emitter.Begin());

    /// <summary>Ends the births; the living live on.</summary>
    public void Stop() => Node.GetAllInChildren<ParticleEmitter>().ForEach(static emitter => emitter.IsEmitting = false);

    public void Clear() => Node.GetAllInChildren<ParticleEmitter>().ForEach(static emitter => emitter.RemoveAll());

    /// <summary>Gives off particles at once, as far as there is room.</summary>
    public void Emit(int count)
    {
        // Allocates on the first call, and does nothing once the length already matches.
        Array.Resize(ref m_particles, Style.MaxCount);
        for (var i = 0; i < count && Count < m_particles.Length; i++)
        {
            m_particles[Count++] = Born();
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysOnEnable)
        {
            Begin();
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        IsEmitting = false;
        RemoveAll();
    }

    protected override void OnLateUpdate() => Advance(Time.Delta);

    private void RemoveAll()
    {
        Count = 0;
        m_bounds = Bounds.Empty;
    }

    /// <summary>
    /// Restarts the timing but keeps particles that are still alive. The delay precedes only the
    /// first round, since later rounds restart from 0.
    /// </summary>
    private void Begin()
    {
        IsEmitting = true;
        m_isBurstDue = true;
        m_roundTime = -Style.Delay;
        m_owed = 0;
        // Runs the simulation in fixed steps until the longest lifetime is covered: 0.25 seconds
        // takes three steps. Any delay uses up part of this time.
        for (var time = 0f; Style.Prewarm && time < Style.Lifetime.Max; time += PREWARM_STEP)
        {
            Advance(PREWARM_STEP);
        }
    }

    private void Advance(float seconds)
    {
        if (IsEmitting)
        {
            EmitDue(seconds);
        }

        m_bounds = Bounds.Empty;
        var largest = 0f;
        // Going backwards makes removal safe to do in place: the last living particle, which fills
        // the gap, has already been advanced and counted in the bounds. Going forwards would skip
        // it for this step.
        for (var i = Count - 1; i >= 0; i--)
        {
            ref var particle = ref m_particles[i];
            particle.Age += seconds;
            if (particle.Age >= particle.Lifetime)
            {
                particle = m_particles[--Count];
                continue;
            }

            Move(ref particle, seconds);
            m_bounds = m_bounds.Including(particle.Position);
            largest = MathF.Max(largest, particle.Size);
        }

        // The bounds so far hold only centres, so they grow by the largest size a particle may
        // reach. With none alive the margin is 0 and the box stays empty.
        m_bounds = m_bounds.Expanded(largest * MathF.Max(Style.EndSize, 1));
    }

    private void EmitDue(float seconds)
    {
        m_roundTime += seconds;
        if (m_roundTime < 0)
        {
            return;
        }

        // At a rate of 25 and steps of 0.1 seconds, 2.5 births are owed: two happen now and the
        // half carries over, making three next time. Births for which Emit finds no room are
        // dropped, not saved up.
        m_owed += Style.Rate * seconds + (m_isBurstDue ? Style.Burst : 0);
        m_isBurstDue = false;
        Emit((int)m_owed);
        m_owed %= 1;

        if (m_roundTime >= Style.Duration)
        {
            m_roundTime = 0;
            m_isBurstDue = true;
            // Unless Loops decides, a style with a rate goes on and one with only a burst ends
            // here. The burst marked as due comes with the next step that emits.
            IsEmitting = Style.Loops ?? Style.Rate > 0;
        }
    }

    private void Move(ref Particle particle, float seconds)
    {
        // Dividing, rather than subtracting a share, means drag can slow a particle but not
        // reverse it, however long the step. A drag of 10 over 0.1 seconds halves the speed.
        particle.Velocity = (particle.Velocity + Style.Gravity * seconds) / (1 + Style.Drag * seconds);
        particle.Position += particle.Velocity * seconds;
        if (Style.Wander != 0)
        {
            var beat = new Vector3(1.1f, 0.7f, 0.9f) * particle.Age + new Vector3(1, 2.3f, 3.7f) * particle.Phase;
            // Shifts the position and leaves the velocity alone, so the meander does not build up
            // speed. Phase keeps particles of the same age from swaying in unison.
            particle.Position += Vector3.Sin(beat) * (Style.Wander * seconds);
        }

        if (Style.Orbit != 0)
        {
            var middle = Style.InWorld ? Node.Position : Vector3.Zero;
            // Turns only the position; the velocity keeps its heading.
            particle.Position = middle + Quaternion.AroundAxis(Vector3.UnitY, Style.Orbit * seconds) * (particle.Position - middle);
        }
    }

    private Particle Born()
    {
        var place = PlaceInShape();
        // If direction and scatter cancel out, the heading is zero and the particle gets no speed
        // from it.
        var heading = Interp.Lerp(Style.Direction.Normalized, Dice.OnUnitSphere(), Style.Scatter).Normalized;
        // The dice are rolled in the order written, so reordering these changes what a given seed
        // produces. Colors needs at least one entry, as an empty array fails on index 0.
        var particle = new Particle
        {
            Position = place * Style.Extents,
            Velocity = heading * Style.Speed.Draw(Dice) + place.Normalized * Style.Radial,
            Color = Style.Colors[Dice.Range(0, Style.Colors.Length)],
            Lifetime = Style.Lifetime.Draw(Dice),
            Size = Style.Size.Draw(Dice),
            Spin = float.DegreesToRadians(Style.Spin.Draw(Dice)),
            Phase = Dice.Range(0, MathF.Tau),
        };
        // Converting once, at birth, is what lets the particle stay behind when the node moves.
        // Size is scaled here because Prepare scales only particles in the node's space.
        if (Style.InWorld)
        {
            particle.Position = Node.ToWorldPoint(particle.Position);
            particle.Velocity = Vector3.TransformNormal(particle.Velocity, Node.LocalToWorld);
            particle.Size *= MathF.Abs(Node.WorldScale.X);
        }

        return particle;
    }

    private Vector3 PlaceInShape()
    {
        // Drawn for every shape, even those that ignore it, so it takes its two values from the
        // sequence regardless.
        var inCircle = Dice.InsideUnitCircle();
        return Style.Shape switch
        {
            EmitterShape.Shell => Dice.OnUnitSphere(),
            EmitterShape.Box => Dice.Inside(new Bounds(-Vector3.One, Vector3.One)),
            EmitterShape.Disc => new Vector3(inCircle.X, 0, inCircle.Y),
            EmitterShape.Ring => new Vector3(inCircle.X, 0, inCircle.Y).Normalized,
            _ => Dice.InsideUnitSphere(),
        };
    }

    private struct Particle
    {
        public Vector3 Position;
        public Vector3 Velocity;
        public Color Color;
        public float Age;
        public float Lifetime;
        public float Size;
        public float Spin;
        public float Phase;
    }

    /// <summary>
    /// Hands out 1, 2, 3 and so on, so emitters sharing this counter get different sequences, in
    /// the order in which they first roll their dice.
    /// </summary>
    private sealed class ParticleSeeds : RuntimeSystem
    {
        private int m_last;

        public int Next() => ++m_last;
    }
}
