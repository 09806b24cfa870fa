/*
 * Simulates and draws particles held by value in one list. Begin restarts the cycle; each late
 * frame Advance moves and ages the particles, has RunCycles emit new ones through Emit, and drops
 * the dead. Draw works out sway, turn, size and colour from a particle's age, so only position,
 * velocity and age are stored anew. Between steps, _cycleTime holds the place in the cycle and
 * _owed the fraction of a particle still due.
 */
using System.Runtime.InteropServices;

namespace Tovin.Engine;

/// <summary>Particles in the node's plane. Lengths are the node's own: stage units, or pixels in a canvas.</summary>
public sealed partial class Emitter : Graphic
{
    private const float PrewarmStep = 0.05f;

    private readonly List<Particle> _particles = [];
    private float _cycleTime;
    private float _owed;

    public bool IsEmitting { get; private set; }

    /// <summary>Still emitting, or some particles have not died yet.</summary>
    public bool IsAlive => IsEmitting || _particles.Count > 0;

    public int Count => _particles.Count;

    /// <summary>Starts this emitter and those under it from the beginning. Particles in flight go on.</summary>
    public void Play() => GetAllInChildren<Emitter>().ForEach(emitter => emitter.Begin());

    /// <summary>Ends the emission here and below, and with <paramref name="clear"/> the particles too.</summary>
    public void Stop(bool clear = false) => GetAllInChildren<Emitter>().ForEach(emitter => emitter.End(clear));

    /// <summary>
    /// Works whether or not the emitter is emitting, but only up to MaxParticles: with 290 of 300
    /// in flight, a count of 25 adds 10.
    /// </summary>
    public void Emit(int count)
    {
        Random random = World.Current.Random;
        for (int i = Math.Min(count, MaxParticles - _particles.Count); i > 0; i--)
        {
            // SinCosPi counts in half turns: 90 degrees becomes 0.5 and gives the heading (0, 1).
            var (sine, cosine) = float.SinCosPi(Direction.Draw(random) / 180);
            var heading = new Vector2(cosine, sine);
            var place = new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f);
            _particles.Add(new Particle
            {
                Position = place * Area + heading * Radius.Draw(random),
                Velocity = heading * Speed.Draw(random),
                Life = Life.Draw(random),
                Size = Size.Draw(random),
                Angle = Angle.Draw(random),
                Spin = Spin.Draw(random),
                Phase = random.NextSingle() * MathF.Tau,
                Color = Colors.Length > 0 ? Colors[random.Next(Colors.Length)] : Color.White,
                Sprite = Sprites.Length > 0 ? Sprites[random.Next(Sprites.Length)] : null,
                Origin = Node.WorldMatrix,
            });
        }
    }

    protected internal override void Draw(Painter painter)
    {
        foreach (ref Particle particle in CollectionsMarshal.AsSpan(_particles))
        {
            Matrix4x4 origin = LeavesTrail ? particle.Origin : Node.WorldMatrix;
            Vector2 shape = particle.Sprite?.Size ?? Vector2.One;
            // Makes the longer side 1, so a sprite of 64 by 32 becomes (1, 0.5) and Size sets the
            // longer side.
            shape /= Math.Max(shape.X, shape.Y);

            // Resolved at one size, so that growing and shrinking particles share a texture.
            if (painter.Resolve(particle.Sprite, origin, shape * Size.Max) is { } region)
            {
                float share = particle.Age / particle.Life;
                Rect area = Rect.Around(Vector2.Zero, shape * particle.Size * SizeOverLife.Evaluate(share));
                painter.Draw(region, Rect.Unit, PlacementOf(particle) * origin, area, ColorOf(particle, share), Order);
            }
        }
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
        {
            Begin();
        }
    }

    protected override void OnDisable() => End(clear: true);

    protected override void OnLateFrame() => Advance(InRealTime ? Time.RealDelta : Time.Delta);

    private void Begin()
    {
        // Must come before the prewarm, as RunCycles emits only while this is set.
        IsEmitting = true;
        _cycleTime = _owed = 0;
        for (float warmed = 0; Prewarms && warmed < Life.Max; warmed += PrewarmStep)
        {
            Advance(PrewarmStep);
        }
    }

    private void End(bool clear)
    {
        IsEmitting = false;
        if (clear)
        {
            _particles.Clear();
        }
    }

    /// <summary>
    /// Moves the old particles before emitting, so that new ones are first drawn at age 0. Emit may
    /// reallocate the list, so it must not run while the span over it is in use.
    /// </summary>
    private void Advance(float seconds)
    {
        // An exponential keeps drag independent of the frame rate: two steps of half a second
        // leave the same share of speed as one of a second.
        float kept = MathF.Exp(-Drag * seconds);
        foreach (ref Particle particle in CollectionsMarshal.AsSpan(_particles))
        {
            particle.Age += seconds;
            particle.Velocity = particle.Velocity * kept - Vector2.UnitY * Gravity * seconds;
            particle.Position += particle.Velocity * seconds;
        }

        RunCycles(seconds);
        _particles.RemoveAll(static particle => particle.Age >= particle.Life);
    }

    /// <summary>
    /// Splits a step where a cycle ends. With Duration 1, _cycleTime 0.9 and a step of 0.3, a
    /// looping emitter runs spans of 0.1 and 0.2, and a burst at 0 fires in the second.
    /// </summary>
    private void RunCycles(float seconds)
    {
        while (IsEmitting && seconds > 0)
        {
            float span = Math.Min(seconds, Duration - _cycleTime);
            foreach (Burst burst in Bursts)
            {
                // The start counts and the end does not, so a burst on the border of two spans
                // fires once.
                Emit(burst.Time >= _cycleTime && burst.Time < _cycleTime + span ? burst.Count : 0);
            }

            // At Rate 10 a span of 0.25 owes 2.5: two are emitted and 0.5 waits. Particles refused
            // for want of room are not owed later.
            _owed += Rate * span;
            Emit((int)_owed);
            _owed %= 1;
            _cycleTime += span;
            seconds -= span;
            if (_cycleTime >= Duration)
            {
                _cycleTime = 0;
                // At a Duration of 0 the span is 0 and seconds would not shrink, so looping would
                // never end.
                IsEmitting = Loops && Duration > 0;
            }
        }
    }

    private Matrix4x4 PlacementOf(in Particle particle)
    {
        float turns = particle.Age * MathF.Tau;
        // Subtracting the sine of the phase makes the sway start from 0 at birth.
        float sway = Sway * (MathF.Sin(particle.Phase + turns * SwayRate) - MathF.Sin(particle.Phase));
        // Without the case for 0, the random phase would leave each particle squashed by a fixed
        // amount.
        float squash = Flutter == 0 ? 1 : MathF.Cos(particle.Phase + turns * Flutter);
        // Squashes before turning, so that the flutter follows the particle's own axis.
        return new Matrix4x4(
            Matrix3x2.CreateScale(1, squash)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Angle + particle.Spin * particle.Age))
            * Matrix3x2.CreateTranslation(particle.Position + Vector2.UnitX * sway));
    }

    private Color ColorOf(in Particle particle, float share)
    {
        // Without an EndColor both ends of the blend are the particle's own colour.
        Color color = Color * Color.Lerp(particle.Color, EndColor ?? particle.Color, share);
        return color.WithAlpha(color.A * Math.Clamp(AlphaOverLife.Evaluate(share), 0, 1));
    }
}
