using System.Numerics;

namespace TenRoll.Game.Games.Classic.Starship.AutoPlay;

/// <summary>
/// Something the starship must not touch, as the built-in player foresees it, on the plane of
/// flight (x across, y along): a rock stands still, a comet flies on at its velocity, an alien
/// swings across between its two ends by the clock every alien shares.
/// </summary>
internal readonly record struct StarshipThreat(Vector2 At, Vector2 Velocity, float Radius, float SwingFrom, float SwingTo, bool Swings)
{
    public static StarshipThreat Still(Vector2 at, float radius) => new(at, Vector2.Zero, radius, 0f, 0f, false);

    public static StarshipThreat Moving(Vector2 at, Vector2 velocity, float radius) => new(at, velocity, radius, 0f, 0f, false);

    public static StarshipThreat Swinging(Vector2 at, float from, float to, float radius) => new(at, Vector2.Zero, radius, from, to, true);

    /// <summary>Where it is <paramref name="t"/> seconds from now; <paramref name="swing"/> is the aliens' shared 0..1 then.</summary>
    public Vector2 After(float t, float swing) => Swings ? new Vector2(float.Lerp(SwingFrom, SwingTo, swing), At.Y) : At + Velocity * t;
}
