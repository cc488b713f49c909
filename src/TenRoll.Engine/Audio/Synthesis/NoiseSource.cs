using System.Runtime.CompilerServices;

namespace TenRoll.Engine.Audio.Synthesis;

/// <summary>A fast seeded noise generator (xorshift) with pink and brown filters after it.</summary>
internal struct NoiseSource(uint seed, NoiseColor color)
{
    private uint _state = seed == 0 ? 0x9E3779B9u : seed;
    private float _b0, _b1, _b2, _brown;

    /// <summary>Uniform in [−1, 1).</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float White()
    {
        _state ^= _state << 13;
        _state ^= _state >> 17;
        _state ^= _state << 5;
        return (_state >> 8) * (2f / (1 << 24)) - 1f;
    }

    /// <summary>Uniform in [0, 1).</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Unit() => (White() + 1f) * 0.5f;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Next()
    {
        var w = White();
        switch (color)
        {
            case NoiseColor.Pink:
                // Three leaky integrators at spread rates approximate a 1/f spectrum.
                _b0 = 0.99765f * _b0 + w * 0.0990460f;
                _b1 = 0.96300f * _b1 + w * 0.2965164f;
                _b2 = 0.57000f * _b2 + w * 1.0526913f;
                return (_b0 + _b1 + _b2 + w * 0.1848f) * 0.3f;
            case NoiseColor.Brown:
                _brown = (_brown + w * 0.02f) * 0.997f;
                return _brown * 3.5f;
            default:
                return w;
        }
    }
}
