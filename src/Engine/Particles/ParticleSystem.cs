using System.Numerics;
using Engine.Animation;
using Engine.Drawing;
using Engine.Loop;
using SkiaSharp;

namespace Engine.Particles;

public enum SimulationSpace
{
    /// <summary>Particles move with the system's object.</summary>
    Local,

    /// <summary>Particles stay where they were born when the object moves.</summary>
    World,
}

/// <summary>
/// Particles simulated on the CPU: emission over time and in bursts, lifetime, speed, gravity, drag, size, colour
/// and rotation over life, shapes (point, circle, cone, rectangle edge), local or world space. Simulated in late
/// update, after tweens and animators have moved objects, so emitters follow them; drawn as one renderer (in world or canvas units).
/// </summary>
public sealed class ParticleSystem : Renderer
{
    internal const float Epsilon = 1e-6f;
    private readonly ParticleDrawer drawer = new();
    /// <summary>The buffer a system's first particle makes: most effects wait in their scenes unplayed, and keep none.</summary>
    private const int FirstBuffer = 64;

    private Particle[] particles = [];
    private Random? random;
    private float emitDebt;
    private float cycleTime;
    private float previousCycleTime = -Epsilon;
    private float delayLeft;
    private bool emitting;
    private bool wasAlive;

    // Main

    /// <summary>Seconds of one emission cycle.</summary>
    public float Duration { get; set; } = 1f;

    public bool Looping { get; set; } = true;

    public bool PlayOnAwake { get; set; } = true;

    /// <summary>A looping system starts as if it had already run a whole cycle (a fire that is already burning).</summary>
    public bool Prewarm { get; set; }

    public float StartDelay { get; set; }

    public ValueRange StartLifetime { get; set; } = 1f;

    public ValueRange StartSpeed { get; set; } = 5f;

    public ValueRange StartSize { get; set; } = 1f;

    /// <summary>Degrees.</summary>
    public ValueRange StartRotation { get; set; } = 0f;

    /// <summary>Degrees per second.</summary>
    public ValueRange AngularVelocity { get; set; } = 0f;

    public SKColor StartColor { get; set; } = SKColors.White;

    /// <summary>When set, each particle's start colour is picked along this gradient at random.</summary>
    public ColorGradient? StartColorRange { get; set; }

    /// <summary>Acceleration in units per second squared (y up), in the simulation space.</summary>
    public Vector3 Gravity { get; set; }

    /// <summary>Fraction of speed lost per second.</summary>
    public float Drag { get; set; }

    public SimulationSpace SimulationSpace { get; set; }

    public float SimulationSpeed { get; set; } = 1f;

    public bool UnscaledTime { get; set; }

    public int MaxParticles { get; set; } = 200;

    /// <summary>Fixed seed for a repeatable effect; 0 takes the next seed of the run.</summary>
    public int Seed { get; set; }

    // Emission and shape

    public float RateOverTime { get; set; } = 10f;

    public List<ParticleBurst> Bursts { get; } = [];

    public ParticleShape Shape { get; } = new();

    // Over lifetime

    /// <summary>Multiplies the start size by age (0 to 1).</summary>
    public AnimationCurve? SizeOverLifetime { get; set; }

    /// <summary>Tints the start colour by age (0 to 1).</summary>
    public ColorGradient? ColorOverLifetime { get; set; }

    // Look

    public ParticleLook Look { get; set; } = ParticleLook.SoftCircle;

    /// <summary>The picture for <see cref="ParticleLook.Image"/>.</summary>
    public SKImage? Image { get; set; }

    public TextureSheet? TextureSheet { get; set; }

    /// <summary>Light adds up (sparkles, glows) instead of covering.</summary>
    public bool Additive { get; set; }

    /// <summary>Turns each particle to face where it is going (sparks, streaks).</summary>
    public bool AlignToVelocity { get; set; }

    // State

    /// <summary>Emitting or paused; false once stopped.</summary>
    public bool IsPlaying { get; private set; }

    public bool IsPaused { get; private set; }

    public bool IsEmitting => IsPlaying && emitting;

    public int ParticleCount { get; private set; }

    /// <summary>Playing, or particles still alive.</summary>
    public bool HasLife => IsPlaying || ParticleCount > 0;

    /// <summary>Seconds into the current cycle.</summary>
    public float Time => cycleTime;

    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, ParticleCount);

    /// <summary>Raised once after a stop when the last particle has died.</summary>
    public event Action? Finished;

    /// <summary>Copies the live particles into <paramref name="buffer"/>; returns how many.</summary>
    public int GetParticles(Particle[] buffer)
    {
        var count = Math.Min(buffer.Length, ParticleCount);
        Array.Copy(particles, buffer, count);
        return count;
    }

    public void Play(bool withChildren = true)
    {
        ForEach(withChildren, static s => s.PlaySelf());
    }

    /// <summary>Stops emitting; the live particles fly on unless <paramref name="clear"/>.</summary>
    public void Stop(bool withChildren = true, bool clear = false)
    {
        ForEach(withChildren, clear ? static s => s.StopSelf(true) : static s => s.StopSelf(false));
    }

    public void Pause(bool withChildren = true) => ForEach(withChildren, static s => s.IsPaused = true);

    public void Clear(bool withChildren = true) => ForEach(withChildren, static s => s.ParticleCount = 0);

    /// <summary>Emits <paramref name="count"/> particles now, playing or not.</summary>
    public void Emit(int count)
    {
        for (var i = 0; i < count; i++)
            EmitOne();
        wasAlive |= ParticleCount > 0;
    }

    /// <summary>Fast-forwards by <paramref name="seconds"/> (from the start with <paramref name="restart"/>), for previews and pre-warming.</summary>
    public void Simulate(float seconds, bool restart = true)
    {
        if (restart)
        {
            ParticleCount = 0;
            PlaySelf();
        }
        const float step = 1f / 30f;
        for (var left = seconds; left > 0f; left -= step)
            Advance(MathF.Min(step, left));
    }

    private void ForEach(bool withChildren, Action<ParticleSystem> action)
    {
        if (!withChildren)
        {
            action(this);
            return;
        }
        foreach (var system in GetComponentsInChildren<ParticleSystem>(includeInactive: true))
            action(system);
    }

    private void PlaySelf()
    {
        if (IsPaused && IsPlaying)
        {
            IsPaused = false;
            return;
        }
        IsPaused = false;
        IsPlaying = true;
        emitting = true;
        cycleTime = 0f;
        previousCycleTime = -Epsilon;
        emitDebt = 0f;
        delayLeft = StartDelay;
        if (Prewarm && Looping)
            Warm();
    }

    private void Warm()
    {
        const float step = 1f / 30f;
        delayLeft = 0f;
        for (var left = Duration; left > 0f; left -= step)
            Advance(MathF.Min(step, left));
    }

    private void StopSelf(bool clear)
    {
        IsPlaying = false;
        IsPaused = false;
        emitting = false;
        if (clear)
            ParticleCount = 0;
    }

    protected internal override void OnEnable()
    {
        if (PlayOnAwake && !IsPlaying)
            PlaySelf();
    }

    protected internal override void LateUpdate()
    {
        var time = Runtime.Current.Time;
        Advance(UnscaledTime ? time.UnscaledDeltaTime : time.DeltaTime);
    }

    /// <summary>Moves the simulation on by <paramref name="deltaTime"/> seconds.</summary>
    public void Advance(float deltaTime)
    {
        if (IsPaused)
            return;
        var dt = deltaTime * SimulationSpeed;
        if (IsPlaying && emitting)
            RunEmission(dt);
        UpdateParticles(dt);
        if (ParticleCount > 0)
            wasAlive = true;
        else if (wasAlive && !IsPlaying)
        {
            wasAlive = false;
            Finished?.Invoke();
        }
    }

    private void RunEmission(float dt)
    {
        if (delayLeft > 0f)
        {
            delayLeft -= dt;
            if (delayLeft > 0f)
                return;
            dt = -delayLeft;
        }
        cycleTime += dt;
        var end = MathF.Min(cycleTime, Duration);
        emitDebt += RateOverTime * (end - MathF.Max(previousCycleTime, 0f));
        while (emitDebt >= 1f)
        {
            emitDebt -= 1f;
            EmitOne();
        }
        for (var i = 0; i < Bursts.Count; i++)
        {
            var burst = Bursts[i];
            for (var cycle = 0; cycle < Math.Max(1, burst.Cycles); cycle++)
            {
                var at = burst.Time + (cycle * burst.Interval);
                if (at > previousCycleTime && at <= end)
                {
                    for (var k = 0; k < burst.Count; k++)
                        EmitOne();
                }
            }
        }
        previousCycleTime = end;
        if (cycleTime < Duration)
            return;
        if (Looping)
        {
            cycleTime -= Duration;
            previousCycleTime = -Epsilon;
            if (cycleTime > 0f)
                RunEmission(0f);
        }
        else
        {
            emitting = false;
            IsPlaying = false;
        }
    }

    private void EmitOne()
    {
        if (ParticleCount >= MaxParticles)
            return;
        if (ParticleCount == particles.Length)
            Array.Resize(ref particles, Math.Min(MaxParticles, Math.Max(FirstBuffer, particles.Length * 2)));
        var rng = random ??= new Random(Seed != 0 ? Seed : Runtime.Current.Service<ParticleSeeds>().Next());
        var (position, direction) = Shape.Sample(rng);
        var speed = StartSpeed.Pick(rng);
        var velocity = direction * speed;
        var size = StartSize.Pick(rng);
        if (SimulationSpace == SimulationSpace.World && GameObjectOrNull is not null)
        {
            var toWorld = Transform.LocalToWorld;
            position = Vector3.Transform(position, toWorld);
            velocity = Vector3.TransformNormal(velocity, toWorld);
            size *= Transform.LossyScale.X;
        }
        var lifetime = MathF.Max(0.001f, StartLifetime.Pick(rng));
        var color = StartColorRange is { } range ? range.Evaluate((float)rng.NextDouble()) : StartColor;
        particles[ParticleCount++] = new Particle
        {
            Position = position,
            Velocity = velocity,
            StartLifetime = lifetime,
            RemainingLifetime = lifetime,
            StartSize = size,
            Size = size,
            StartColor = color,
            Color = color,
            Rotation = StartRotation.Pick(rng),
            AngularVelocity = AngularVelocity.Pick(rng),
            RandomSeed = (uint)rng.Next(),
        };
    }

    private void UpdateParticles(float dt)
    {
        var kept = 0;
        var damping = Drag > 0f ? MathF.Max(0f, 1f - (Drag * dt)) : 1f;
        for (var i = 0; i < ParticleCount; i++)
        {
            var p = particles[i];
            p.RemainingLifetime -= dt;
            if (p.RemainingLifetime <= 0f)
                continue;
            p.Velocity = (p.Velocity + (Gravity * dt)) * damping;
            p.Position += p.Velocity * dt;
            p.Rotation += p.AngularVelocity * dt;
            var age = p.Age;
            p.Size = SizeOverLifetime is { } sizeCurve ? p.StartSize * sizeCurve.Evaluate(age) : p.StartSize;
            p.Color = ColorOverLifetime is { } gradient ? ColorGradient.Multiply(p.StartColor, gradient.Evaluate(age)) : p.StartColor;
            particles[kept++] = p;
        }
        ParticleCount = kept;
    }

    /// <summary>False when another graphic draws the particles (a canvas mesh, say); the simulation goes on.</summary>
    public bool DrawSelf { get; set; } = true;

    public override void Draw(DrawContext context)
    {
        if (DrawSelf)
            drawer.Draw(this, context);
    }

    /// <summary>
    /// Where the live particles lie and what they look like now; none alive (or drawn elsewhere) is an empty look,
    /// so a system waiting to play, or done, damages nothing.
    /// </summary>
    public override bool TryGetCachedLook(out WorldRect localBounds, out int look)
    {
        localBounds = default;
        look = 0;
        if (!DrawSelf || ParticleCount == 0)
            return true;
        return ParticleBounds.TryMeasure(this, out localBounds, out look);
    }

    protected internal override void OnDestroy() => drawer.Dispose();
}
