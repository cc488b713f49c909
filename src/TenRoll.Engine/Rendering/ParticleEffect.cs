using System.Numerics;
using TenRoll.Engine.Core;

namespace TenRoll.Engine.Rendering;

/// <summary>
/// A particle effect: camera-facing dots or pictures emitted in bursts and continuously, which fly,
/// fall, change colour and size over their life and die. It is simulated by the engine in game
/// time, so its state (playing, particle count) is there headless; the backend only draws it.
/// </summary>
public sealed partial class ParticleEffect : Component
{
    // The buffer is made as the effect is laid out (with its scene or its template copy), not on
    // its first burst mid-round: an effect under an inactive entity is created only when shown.
    private Particle[] _particles = [];
    private int _maxParticles = 500;
    private int _count;
    private Random? _random;
    private float _cycleTime;
    private float _emitCarry;

    /// <summary>Seconds of one cycle; bursts are timed within it.</summary>
    public float Duration { get; set; } = 1f;
    public bool Looping { get; set; } = true;
    public bool PlayOnEnable { get; set; } = true;
    public float EmissionRate { get; set; } = 10f;
    public List<ParticleBurst> Bursts { get; } = [];
    public int MaxParticles
    {
        get => _maxParticles;
        set
        {
            _maxParticles = value;
            if (_particles.Length > 0) Reserve();
        }
    }

    public float LifetimeMin { get; set; } = 1f;
    public float LifetimeMax { get; set; } = 1f;
    public float SpeedMin { get; set; } = 2f;
    public float SpeedMax { get; set; } = 4f;
    public float SizeMin { get; set; } = 0.2f;
    public float SizeMax { get; set; } = 0.3f;
    public Color StartColor { get; set; } = Color.White;

    /// <summary>When set, each particle's colour is drawn between the two start colours.</summary>
    public Color? StartColor2 { get; set; }

    /// <summary>What the colour is multiplied by at the end of a life (by default it fades out).</summary>
    public Color EndColor { get; set; } = new(1, 1, 1, 0);

    /// <summary>The size at the end of a life, as a multiple of the start size.</summary>
    public float EndSize { get; set; } = 1f;

    /// <summary>Multiple of the world's gravity (9.81 down).</summary>
    public float Gravity { get; set; }
    public float Drag { get; set; }
    public ParticleShape Shape { get; set; } = ParticleShape.Sphere;
    public float ShapeRadius { get; set; } = 0.2f;
    public float ConeAngle { get; set; } = 25f;
    public Vector3 BoxSize { get; set; } = Vector3.One;

    /// <summary>Particles stay where they were emitted when the entity moves (else they move with it).</summary>
    public bool WorldSpace { get; set; } = true;

    /// <summary>Brightens what is behind (fire, sparks) instead of covering it.</summary>
    public bool Additive { get; set; }

    /// <summary>The particle's picture; none draws a soft round dot.</summary>
    public Picture? Texture { get; set; }

    /// <summary>Between <see cref="Play"/> and <see cref="Stop"/>, or until a one-off cycle has ended and died out.</summary>
    public bool IsPlaying { get; private set; }
    public bool IsEmitting { get; private set; }
    public int ParticleCount => _count;
    public bool IsAlive => IsPlaying || _count > 0;

    /// <summary>Room for particles made so far (the buffer is ready before the first burst).</summary>
    internal int Capacity => _particles.Length;

    /// <summary>The live particles (positions in world space, or the entity's space when not <see cref="WorldSpace"/>).</summary>
    public ReadOnlySpan<Particle> Particles => _particles.AsSpan(0, _count);

    public void Play()
    {
        if (IsEmitting) return;
        IsPlaying = true;
        IsEmitting = true;
        _cycleTime = 0;
        _emitCarry = 0;
        FireBursts(-1f, 0f);
    }

    /// <summary>Stops emitting; the particles already out live on unless cleared.</summary>
    public void Stop(bool clear = false)
    {
        IsPlaying = false;
        IsEmitting = false;
        if (clear) Clear();
    }

    public void Clear() => _count = 0;

    /// <summary>Emits so many particles at once, playing or not.</summary>
    public void Emit(int count)
    {
        for (var i = 0; i < count; i++) Spawn();
    }

    internal override void OnLaidOut() => Reserve();

    protected internal override void OnCreate() => Reserve();

    private void Reserve()
    {
        var size = Math.Max(1, _maxParticles);
        if (size == _particles.Length) return;
        Array.Resize(ref _particles, size);
        _count = Math.Min(_count, size);
    }

    protected internal override void OnEnable()
    {
        Host.Render.Add(this);
        if (PlayOnEnable) Play();
    }

    protected internal override void OnDisable()
    {
        Host.Render.Remove(this);
        Stop(clear: true);
    }
}
