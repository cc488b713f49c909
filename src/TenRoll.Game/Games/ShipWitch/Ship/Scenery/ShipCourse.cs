using System.Numerics;

namespace TenRoll.Game.Games.ShipWitch.Ship.Scenery;

/// <summary>
/// The lake's course: a ring of water eight units wide around a long island, walled all round.
/// The boat starts in the south-east corner heading west (−x) and goes round clockwise.
/// </summary>
public static class ShipCourse
{
    public const float Lane = 8f;
    public const float WallHeight = 1f;
    public const float WallY = 0.2f;

    /// <summary>The middle of the lake.</summary>
    public static readonly Vector3 Centre = new(-16f, 0f, 0f);

    public static readonly Vector3 Start = new(4f, -0.181f, -8f);

    /// <summary>Wall blocks: centre and size (the island counts as a wall: touching its shore ends the round).</summary>
    public static readonly (string Name, Vector3 Centre, Vector3 Size)[] Walls =
    [
        ("WallSouth", new(-16f, WallY, -12.6f), new(50.4f, WallHeight, 1.2f)),
        ("WallNorth", new(-16f, WallY, 12.6f), new(50.4f, WallHeight, 1.2f)),
        ("WallWest", new(-40.6f, WallY, 0f), new(1.2f, WallHeight, 24f)),
        ("WallEast", new(8.6f, WallY, 0f), new(1.2f, WallHeight, 24f)),
        ("Island", new(-16f, WallY, 0f), new(32f, WallHeight, 8f)),
    ];

    /// <summary>Spawn points: the middle of the lane and the way across it (the three slots lie along it).</summary>
    public static readonly (Vector3 At, Vector3 Across)[] FishPoints =
    [
        (new(-6f, 0f, -8f), Vector3.UnitZ), (new(-14f, 0f, -8f), Vector3.UnitZ), (new(-22f, 0f, -8f), Vector3.UnitZ),
        (new(-30f, 0f, -8f), Vector3.UnitZ), (new(-36f, 0f, 0f), Vector3.UnitX), (new(-28f, 0f, 8f), Vector3.UnitZ),
        (new(-20f, 0f, 8f), Vector3.UnitZ), (new(-12f, 0f, 8f), Vector3.UnitZ), (new(-4f, 0f, 8f), Vector3.UnitZ),
        (new(4f, 0f, 0f), Vector3.UnitX),
    ];

    /// <summary>How far from the lane's middle the outer slots lie.</summary>
    public const float SlotSpread = 2.2f;
}
