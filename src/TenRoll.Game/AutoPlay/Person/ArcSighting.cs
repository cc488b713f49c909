using System.Numerics;

namespace TenRoll.Game.AutoPlay.Person;

/// <summary>
/// What a look at a throw's arc shows: whether it is up, how far it misses (across, right is
/// more; in depth, long is more), whether its ring is lit, where the hand was, and whether the
/// hand had been still (a ball on the move is swung off the arc it would have at rest).
/// </summary>
public readonly record struct ArcSighting(bool Shown, Vector2 Miss, bool Lit, Vector2 Hand, bool Still = true);
