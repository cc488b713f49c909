using TenRoll.Engine.Hosting;

namespace TenRoll.Engine.Rendering;

/// <summary>
/// Everything the backend draws in the world, kept as components enable and disable, plus the
/// scene-wide lighting and colour-grading settings. Particles are stepped here after the last
/// after-tick, in game time, with or without a window.
/// </summary>
public sealed class RenderWorld(Host host) : IFrameSystem
{
    private readonly List<Camera> _cameras = [];
    private readonly List<MeshRenderer> _meshes = [];
    private readonly List<Light> _lights = [];
    private readonly List<ParticleEffect> _particles = [];
    private readonly List<LineRenderer> _lines = [];
    private readonly List<SpriteRenderer> _sprites = [];
    private readonly List<PostProcessVolume> _volumes = [];
    private readonly Dictionary<PrimitiveType, Mesh> _primitives = [];
    private int _seeds;

    public IReadOnlyList<Camera> Cameras => _cameras;
    public IReadOnlyList<MeshRenderer> MeshRenderers => _meshes;
    public IReadOnlyList<Light> Lights => _lights;
    public IReadOnlyList<ParticleEffect> ParticleEffects => _particles;
    public IReadOnlyList<LineRenderer> Lines => _lines;
    public IReadOnlyList<SpriteRenderer> Sprites => _sprites;

    /// <summary>The light that falls everywhere, from no direction.</summary>
    public Color AmbientColor { get; set; } = new(0.45f, 0.48f, 0.56f);

    /// <summary>Colour-grading saturation when no volume is active: −100 grey, 0 unchanged, above more vivid.</summary>
    public float Saturation { get; set; }

    /// <summary>The saturation the picture gets this frame (the latest active volume's, else the setting).</summary>
    public float EffectiveSaturation => _volumes.Count > 0 ? _volumes[^1].Saturation : Saturation;

    /// <summary>How far from the camera the sun's shadows reach, in world units.</summary>
    public float ShadowDistance { get; set; } = 25f;

    /// <summary>How dark a full shadow is, 0 (none) to 1 (black but for ambient).</summary>
    public float ShadowStrength { get; set; } = 0.75f;

    /// <summary>
    /// The camera tagged "MainCamera" or flagged main; failing both, the first enabled camera.
    /// </summary>
    public Camera? MainCamera
    {
        get
        {
            Camera? first = null;
            for (var i = 0; i < _cameras.Count; i++)
            {
                var c = _cameras[i];
                if (c.IsMain || c.Entity.Tag == Camera.MainCameraTag) return c;
                first ??= c;
            }
            return first;
        }
    }

    /// <summary>The shared mesh of a built-in shape (one per host).</summary>
    public Mesh Primitive(PrimitiveType type)
    {
        if (!_primitives.TryGetValue(type, out var mesh)) _primitives[type] = mesh = MeshBuilder.Primitive(type);
        return mesh;
    }

    void IFrameSystem.AfterLateUpdate()
    {
        var dt = host.Time.DeltaTime;
        for (var i = 0; i < _particles.Count; i++) _particles[i].Simulate(dt);
    }

    internal int NextSeed() => HashCode.Combine(host.Random.Seed, ++_seeds);

    internal void Add(Camera c) => AddOnce(_cameras, c);
    internal void Remove(Camera c) => _cameras.Remove(c);
    internal void Add(Light l) => AddOnce(_lights, l);
    internal void Remove(Light l) => _lights.Remove(l);
    internal void Add(ParticleEffect p) => AddOnce(_particles, p);
    internal void Remove(ParticleEffect p) => _particles.Remove(p);
    internal void Add(LineRenderer l) => AddOnce(_lines, l);
    internal void Remove(LineRenderer l) => _lines.Remove(l);
    internal void Add(SpriteRenderer s) => AddOnce(_sprites, s);
    internal void Remove(SpriteRenderer s) => _sprites.Remove(s);
    internal void Add(PostProcessVolume v) => AddOnce(_volumes, v);
    internal void Remove(PostProcessVolume v) => _volumes.Remove(v);

    // Mesh renderers come and go in thousands: each keeps its slot so it leaves in one step.
    internal void Add(MeshRenderer r)
    {
        if (r.Slot >= 0) return;
        r.Slot = _meshes.Count;
        _meshes.Add(r);
    }

    internal void Remove(MeshRenderer r)
    {
        if (r.Slot < 0) return;
        var last = _meshes[^1];
        _meshes[r.Slot] = last;
        last.Slot = r.Slot;
        _meshes.RemoveAt(_meshes.Count - 1);
        r.Slot = -1;
    }

    private static void AddOnce<T>(List<T> list, T item)
    {
        if (!list.Contains(item)) list.Add(item);
    }
}
