using System.Runtime.InteropServices;

namespace Quib.Engine;

/// <summary>Emits sprites that fly, grow and fade: a burst, a stream or both.</summary>
public sealed partial class Particles : Renderer
{
    readonly List<Particle> m_particles = [];
    Bounds m_bounds = Bounds.Empty;

    /// <summary>Seconds since the delay ran out.</summary>
    float m_time;

    /// <summary>Particles that are due but not yet out, with the stream's fraction of one.</summary>
    float m_owed;

    public Particles() => SortingLayer = SortingLayer.Effects;

    /// <summary>Whether more particles are to come.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>No particle is left and none is to come.</summary>
    public bool IsFinished => !IsPlaying && m_particles.Count == 0;

    public override Bounds Bounds => m_particles.Count == 0 ? Bounds.Empty : m_bounds.Transformed(ToWorld);

    Matrix3x2 ToWorld => m_local ? Transform.LocalToWorld : Matrix3x2.Identity;

    /// <summary>Starts this emitter and those below it from the beginning.</summary>
    public void Play() => Visit(Object, static emitter => emitter.Begin());

    /// <summary>Ends the emission here and below. The particles that are out live on.</summary>
    public void Stop() => Visit(Object, static emitter => emitter.IsPlaying = false);

    public override void Draw(DrawList list)
    {
        var (toWorld, paint) = (ToWorld, Paint);
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(m_particles))
        {
            var t = particle.Age / particle.Life;
            var degrees = m_align ? particle.Velocity.Angle : particle.Rotation;
            var matrix =
                Matrix3x2.CreateScale(ScaleOf(particle)) * Matrix3x2.CreateRotation(float.DegreesToRadians(degrees));
            matrix.Translation = particle.Position;
            matrix *= toWorld;

            // The list would drop each of its triangles in turn; a drop of rain off screen is dropped whole here.
            if (!list.View.Overlaps(particle.Sprite.Bounds.Transformed(matrix)))
                continue;

            var tint = Color * m_colors.At(t) * Color.White.WithAlpha(m_fade.At(t));
            list.DrawSprite(particle.Sprite, matrix, paint with { Tint = tint });
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (m_playOnEnable)
            Begin();
    }

    protected override void OnDisable()
    {
        IsPlaying = false;
        m_particles.Clear();
        base.OnDisable();
    }

    // Late, so that an effect is put in its place before its first particle leaves.
    protected override void OnLateFrame()
    {
        if (m_prewarm && IsPlaying && m_time == -m_delay)
        {
            for (var time = 0f; time < Life.Max; time += Time.Step)
                Advance(Time.Step);
        }

        Advance(Time.DeltaFor(unscaled: m_realTime));
    }

    static void Visit(SceneObject from, Action<Particles> action)
    {
        if (from.Get<Particles>() is { } emitter)
            action(emitter);
        for (var i = 0; i < from.Children.Count; i++)
            Visit(from.Children[i], action);
    }

    void Begin()
    {
        IsPlaying = true;
        m_time = -m_delay;
        m_owed = m_burst;
        m_particles.EnsureCapacity(m_burst + (int)(Rate * (MathF.Min(Life.Max, m_duration) + Time.Step)) + 1);
    }

    void Advance(float seconds)
    {
        if (IsPlaying)
            Emit(seconds);

        var particles = CollectionsMarshal.AsSpan(m_particles);
        var speedKept = MathF.Exp(-m_drag * seconds);
        var living = 0;
        m_bounds = Bounds.Empty;
        foreach (ref var particle in particles)
        {
            particle.Age += seconds;
            if (particle.Age >= particle.Life)
                continue;

            particle.Velocity = particle.Velocity * speedKept - Vector2.UnitY * m_gravity * seconds;
            particle.Position += particle.Velocity * seconds;
            particle.Rotation += particle.Spin * seconds;
            var reach = particle.Sprite.Size.Length() * ScaleOf(particle);
            m_bounds = m_bounds.Including(Bounds.Around(particle.Position, new(2 * reach)));
            particles[living++] = particle;
        }

        CollectionsMarshal.SetCount(m_particles, living);
    }

    void Emit(float seconds)
    {
        var streamed = Math.Clamp(m_time + seconds, 0, m_duration) - Math.Clamp(m_time, 0, m_duration);
        m_time += seconds;
        if (m_time < 0)
            return;

        m_owed += Rate * streamed;
        var count = (int)m_owed;
        m_owed -= count;

        // Each has its own slice of the fan, so that a burst is never lopsided.
        var dice = Dice.Cosmetic;
        for (var i = 0; i < count; i++)
            m_particles.Add(Roll(dice, float.Lerp(m_angle.Min, m_angle.Max, dice.Range(i, i + 1f) / count)));

        IsPlaying = Rate > 0 && m_time < m_duration;
    }

    Particle Roll(Dice dice, float angle)
    {
        var from = m_local ? Matrix3x2.Identity : Transform.LocalToWorld;
        var way = Maths.Direction(angle);
        var start = Area * new Vector2(dice.Range(-0.5f, 0.5f), dice.Range(-0.5f, 0.5f)) + way * m_radius.Roll(dice);
        return new()
        {
            Sprite = dice.Pick(m_sprite),
            Position = Vector2.Transform(start, from),
            Velocity = Vector2.TransformNormal(way * m_speed.Roll(dice), from),
            Size = Size.Roll(dice) * MathF.Sqrt(MathF.Abs(from.GetDeterminant())),
            Rotation = m_rotation.Roll(dice),
            Spin = m_spin.Roll(dice),
            Life = Life.Roll(dice),
        };
    }

    float ScaleOf(in Particle particle) =>
        particle.Size * m_grow.At(particle.Age / particle.Life) / particle.Sprite.Size.X;
}
