/*
 * Play resets the emission clock, and Advance, called once a frame, runs any warm-up and then one
 * Step. A step ages and moves the live particles, removes the dead and then emits new ones. Draw
 * turns what is left into textured quads. Style.FollowsEmitter decides whether particles are
 * stored in the emitter's space or in the world, and birth, movement and drawing must all agree on
 * it.
 */
using System.Runtime.InteropServices;

namespace Harrowmere.Engine;

/// <summary>Emits, moves and draws particles of one style. Deactivating it clears them.</summary>
public sealed class ParticleEmitter : EffectView
{
    private const float WarmUpStep = 0.1f;

    private readonly List<Particle> particles = [];
    private bool isEmitting;
    private bool needsWarmUp;
    /// <summary>
    /// Seconds into the emission. It starts at minus the delay, and nothing is emitted while it is
    /// negative.
    /// </summary>
    private float time;
    private float nextBurst;
    private float owed;

    public ParticleStyle Style { get; set; } = new();
    public bool PlaysOnEnable { get; set; } = true;
    public bool IsPaused { get; set; }

    /// <summary>From the start until the last particle of one round has died.</summary>
    public float Duration => Style.Delay + Style.EmitsFor + Style.Life.Most;

    public bool IsPlaying => isEmitting || particles.Count > 0;

    /// <summary>The live particles, which may be changed in place.</summary>
    public Span<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    /// <summary>The particles alive now.</summary>
    public int ParticleCount => particles.Count;

    /// <summary>
    /// Only the y scale counts, made positive so that a mirrored object does not give negative
    /// sizes.
    /// </summary>
    private float Scale => MathF.Abs(Owner.WorldScale.Y);

    /// <summary>Starts emitting from the beginning; a loop that is running goes on as it is.</summary>
    public void Play()
    {
        // Also resumes a paused loop. A single round that is still running starts again, and its
        // live particles stay.
        IsPaused = false;
        if (isEmitting && Style.Loops)
            return;
        (isEmitting, needsWarmUp, time, nextBurst, owed) = (true, Style.StartsFull, -Style.Delay, 0, 0);
    }

    /// <summary>Stops emitting. The live particles finish their lives.</summary>
    public void Stop() => isEmitting = false;

    public void Clear() => particles.Clear();

    /// <summary>
    /// Works even when stopped or paused. Adding can move the list's storage, so a span taken from
    /// Particles earlier must not be used afterwards.
    /// </summary>
    public void Emit(int count)
    {
        for (int born = 0; born < count; born++)
            particles.Add(NewParticle());
    }

    public override void Advance(float seconds)
    {
        if (IsPaused || !IsPlaying)
            return;

        // Runs through the longest life in small steps, so that the first frame shows particles of
        // mixed ages. A longest life of 2 takes about 20 steps, and any delay is used up within
        // them.
        for (float left = needsWarmUp ? Style.Life.Most : 0; left > 0; left -= WarmUpStep)
            Step(WarmUpStep);
        needsWarmUp = false;
        Step(seconds);
    }

    public override void Draw(DrawList list, Camera? camera)
    {
        if (particles.Count == 0)
            return;

        Matrix4x4 toWorld = Style.FollowsEmitter ? Owner.LocalToWorld : Matrix4x4.Identity;
        float scale = Style.FollowsEmitter ? Scale : 1;
        Quaternion view = camera?.Owner.Rotation ?? Quaternion.Identity;
        Rect uv = Style.Uv;
        foreach (ref readonly Particle particle in Particles)
        {
            float age = particle.Age / particle.Life;
            Colour colour = particle.Colour * Colour.Mix(Colour.White, Style.EndTint, age);
            uint packed = (colour with { A = colour.A * Style.Opacity.At(age) }).Packed;
            // Half the quad's width: size 0.5 at scale 2 without growth gives 0.5, so a quad 1
            // wide.
            float half = scale * particle.Size * (Style.Growth?.At(age) ?? 1) / 2;
            Quaternion facing = Facing(particle, view, toWorld);
            Vector3 centre = Vector3.Transform(particle.Position, toWorld);
            Vector3 right = facing * Vector3.Right * half;
            Vector3 up = facing * Vector3.Up * (half * Style.Stretch);
            list.AddPolygon(
                Style.Texture,
                Style.Blend,
                new FlatVertex(centre - right - up, uv.Min, packed),
                new FlatVertex(centre - right + up, new Vector2(uv.Min.X, uv.Max.Y), packed),
                new FlatVertex(centre + right + up, uv.Max, packed),
                new FlatVertex(centre + right - up, new Vector2(uv.Max.X, uv.Min.Y), packed));
        }
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Stop();
        Clear();
    }

    private static float Signed() => Chance.NextSingle() * 2 - 1;

    /// <summary>
    /// For Motion the quad faces along the view and its y, the stretched side, leans towards the
    /// velocity. Ground lays it flat and spins it about the vertical.
    /// </summary>
    private Quaternion Facing(in Particle particle, Quaternion view, in Matrix4x4 toWorld) => Style.Facing switch
    {
        ParticleFacing.Motion =>
            Quaternion.Facing(view * Vector3.Forward, Vector3.TransformNormal(particle.Velocity, toWorld)),
        ParticleFacing.Ground => Quaternion.FromAngles(90, particle.Angle, 0),
        ParticleFacing.Tumbling =>
            Quaternion.FromAngles(particle.Angle, float.RadiansToDegrees(particle.Phase), particle.Angle / 2),
        _ => view * Quaternion.FromAngles(0, 0, particle.Angle),
    };

    private void Step(float seconds)
    {
        // Particles in the emitter's space get its scale when drawn, so scaling gravity and
        // flutter here too would count it twice.
        float scale = Style.FollowsEmitter ? 1 : Scale;
        // Exponential decay does not depend on the step length: drag 2 over half a second keeps
        // about 0.37 of the speed, in one step or ten.
        float keptSpeed = MathF.Exp(-Style.Drag * seconds);
        foreach (ref Particle particle in Particles)
        {
            particle.Age += seconds;
            particle.Angle += particle.Spin * seconds;
            particle.Velocity = (particle.Velocity - Vector3.Up * (Style.Gravity * scale * seconds)) * keptSpeed;
            Vector3 drift = Vector3.Sin(
                new Vector3(1.3f, 0.9f, 1.7f) * particle.Age + new Vector3(1, 2, 3) * particle.Phase);
            particle.Position += (particle.Velocity + drift * (Style.Flutter * scale)) * seconds;
        }

        // Removal comes before emission, so newborn particles are first aged and moved in the next
        // step.
        particles.RemoveAll(static particle => particle.Age >= particle.Life);
        if (isEmitting)
            EmitFor(seconds);
    }

    private void EmitFor(float seconds)
    {
        time += seconds;
        if (time < 0)
            return;

        // At most one burst a step. A loop with EmitsFor 2 bursts at 0, 2 and 4; a single round
        // never bursts again.
        if (time >= nextBurst)
        {
            Emit(Style.Burst);
            nextBurst = Style.Loops ? nextBurst + Style.EmitsFor : float.PositiveInfinity;
        }

        // The fraction is carried over: rate 25 in steps of 0.1 owes 2.5, emits 2, then owes 3 and
        // emits 3.
        owed += Style.Rate * seconds;
        Emit((int)owed);
        owed -= (int)owed;
        // Checked after emitting, so a single round with EmitsFor 0 still gets its burst.
        isEmitting = Style.Loops || time < Style.EmitsFor;
    }

    private Particle NewParticle()
    {
        // Drawing the cosine evenly spreads directions evenly over the cone's cap instead of
        // crowding its middle. For a cone of 60 a draw of 0.5 gives cosine 0.75, about 41 degrees
        // off the axis.
        float stray = MathF.Acos(float.Lerp(1, MathF.Cos(float.DegreesToRadians(Style.Cone)), Chance.NextSingle()));
        // Read from the right: tilt off z, roll at random about z, then turn z to the style's
        // direction.
        Vector3 velocity = Quaternion.Facing(Style.Direction) * Quaternion.FromAngles(0, 0, Signed() * 180)
            * new Vector3(MathF.Sin(stray), 0, MathF.Cos(stray)) * Style.Speed.Draw(Chance);
        Vector3 position = new Vector3(Signed(), Signed(), Signed()) * Style.Area / 2;
        // Without following, place, velocity and size are converted to the world once, here, so
        // later moves of the emitter leave the particle alone.
        return new Particle
        {
            Position = Style.FollowsEmitter ? position : Owner.PointToWorld(position),
            Velocity = Style.FollowsEmitter ? velocity : Vector3.TransformNormal(velocity, Owner.LocalToWorld),
            Size = Style.Size.Draw(Chance) * (Style.FollowsEmitter ? 1 : Scale),
            Colour = Style.Colours[Chance.Next(Style.Colours.Length)],
            Angle = Style.Angle.Draw(Chance),
            Spin = Style.Spin.Draw(Chance),
            Life = Style.Life.Draw(Chance),
            Phase = Signed() * MathF.PI,
        };
    }
}
