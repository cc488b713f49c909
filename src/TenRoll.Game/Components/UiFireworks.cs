/*
 * Runs a fixed pool of spark entities through parallel arrays, in which one index means the same
 * spark everywhere. OnCreate fills the pool, OnUpdate starts a burst whenever the timer runs out
 * and then moves each live spark, and Burst rewrites one block of 28 slots. The age array doubles
 * as the live flag: a spark at or past Life is idle and hidden.
 */
using System.Numerics;
using TenRoll.Engine.Core;
using TenRoll.Engine.Rendering;
using TenRoll.Engine.UI;

namespace TenRoll.Game.Components;

/// <summary>
/// Fireworks drawn on the canvas, over whatever the game shows: bursts of sparks that fly out,
/// fall and fade, one after another while the entity is shown. The sparks are made once and
/// reused, so a running show allocates nothing.
/// </summary>
public class UiFireworks : Behaviour
{
    /// <summary>
    /// Blocks are reused in turn, so one comes round again after 4 * 0.45 = 1.8 s at the default
    /// interval, past the 1.3 s Life. An interval below about 0.33 s would restart sparks still in
    /// flight.
    /// </summary>
    private const int Bursts = 4;
    private const int SparksPerBurst = 28;
    private const float Life = 1.3f;
    private const float Gravity = 520f;

    private static readonly Color[] Colours =
    [
        Color.FromHex("#FFD166"), Color.FromHex("#EF476F"), Color.FromHex("#06D6A0"), Color.FromHex("#4CC9F0"), Color.FromHex("#F8F9FA"),
    ];

    public float interval = 0.45f;
    public Vector2 area = new(1500, 600);

    private readonly Entity[] _sparks = new Entity[Bursts * SparksPerBurst];
    private readonly Image[] _images = new Image[Bursts * SparksPerBurst];
    private readonly Vector2[] _position = new Vector2[Bursts * SparksPerBurst];
    private readonly Vector2[] _velocity = new Vector2[Bursts * SparksPerBurst];
    private readonly float[] _age = new float[Bursts * SparksPerBurst];
    private readonly Color[] _colour = new Color[Bursts * SparksPerBurst];
    private float _untilNext;
    private int _nextBurst;
    /// <summary>
    /// Must not be zero: the shifts and XORs in Next would then give zero for ever.
    /// </summary>
    private uint _seed = 2463534242;

    protected override void OnCreate()
    {
        for (var i = 0; i < _sparks.Length; i++)
        {
            var spark = Entity.CreateChild("Spark");
            spark.Add<RectTransform>().Size = new Vector2(22, 22);
            var image = spark.Add<Image>();
            image.CornerRadius = 11f;
            spark.SetActive(false);
            _sparks[i] = spark;
            _images[i] = image;
            // Starts the spark as idle, so OnUpdate skips it until Burst sets its age to 0.
            _age[i] = Life;
        }
    }

    /// <summary>
    /// Makes the first tick after showing fire a burst without waiting for the interval.
    /// </summary>
    protected override void OnEnable() => _untilNext = 0f;

    protected override void OnUpdate()
    {
        var dt = Host.Time.DeltaTime;
        _untilNext -= dt;
        if (_untilNext <= 0f)
        {
            // Set afresh, not added to, so a long frame fires one burst and not several to catch
            // up.
            _untilNext = interval;
            Burst(_nextBurst);
            _nextBurst = (_nextBurst + 1) % Bursts;
        }
        for (var i = 0; i < _sparks.Length; i++)
        {
            if (_age[i] >= Life) continue;
            _age[i] += dt;
            if (_age[i] >= Life)
            {
                _sparks[i].SetActive(false);
                continue;
            }
            _velocity[i].Y -= Gravity * dt;
            // Drag takes a share of the speed that grows with the frame time: at 1/60 s the factor
            // is 0.98.
            _velocity[i] *= 1f - 1.2f * dt;
            _position[i] += _velocity[i] * dt;
            _sparks[i].Transform.LocalPosition = new Vector3(_position[i], 0f);
            _images[i].Color = _colour[i].WithAlpha(1f - _age[i] / Life);
        }
    }

    private void Burst(int burst)
    {
        // Favours the upper part of the area: with a height of 600 the centre lies between -180
        // and 420.
        var centre = new Vector2((Next() - 0.5f) * area.X, (Next() - 0.3f) * area.Y);
        var colour = Colours[(int)(Next() * Colours.Length) % Colours.Length];
        var speed = 380f + Next() * 220f;
        for (var s = 0; s < SparksPerBurst; s++)
        {
            var i = burst * SparksPerBurst + s;
            var angle = MathF.Tau * s / SparksPerBurst;
            _position[i] = centre;
            // The remainder gives neighbouring sparks 0.8, 1.0 and 1.2 times the speed, so the
            // burst opens as three rings.
            _velocity[i] = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * speed * (0.8f + 0.2f * (s % 3));
            _age[i] = 0f;
            _colour[i] = s % 4 == 0 ? Color.White : colour;
            _sparks[i].Transform.LocalPosition = new Vector3(centre, 0f);
            _sparks[i].SetActive(true);
        }
    }

    // Its own little random source: the show must not change the game's seeded draws.
    private float Next()
    {
        _seed ^= _seed << 13;
        _seed ^= _seed >> 17;
        _seed ^= _seed << 5;
        // 24 bits fit a float exactly, so the result stays below 1.
        return (_seed & 0xFFFFFF) / (float)0x1000000;
    }
}
