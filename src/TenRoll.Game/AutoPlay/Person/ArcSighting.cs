using System.Numerics;

namespace TenRoll.Game.AutoPlay.Person;

/// <summary>
/// What a look at a throw's arc shows: whether it is up, how far it misses (across, right is
/// more; in depth, long is more), whether its ring is lit, and where the hand was.
/// </summary>
public readonly record struct ArcSighting(bool Shown, Vector2 Miss, bool Lit, Vector2 Hand);
