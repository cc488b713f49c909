using System.Numerics;

namespace TenRoll.Game.AutoPlay.Person;

/// <summary>
/// Reading a throw's arc against its goal as the eye does: where the line comes down through the
/// goal's height, and how far that is from the goal across and in depth. An arc that never gets
/// up to that height is short by as much as it stays below; one that ends still above it is long.
/// </summary>
public static class ArcReading
{
    public static Vector2 Miss(IReadOnlyList<Vector3> line, Vector3 goal)
    {
        if (line.Count == 0) return default;
        var top = line[0].Y;
        for (var i = 1; i < line.Count; i++)
        {
            Vector3 a = line[i - 1], b = line[i];
            top = MathF.Max(top, b.Y);
            if (a.Y < goal.Y || b.Y >= goal.Y || b.Y >= a.Y) continue;
            var c = Vector3.Lerp(a, b, (a.Y - goal.Y) / (a.Y - b.Y));
            return new Vector2(c.X - goal.X, c.Z - goal.Z);
        }
        var end = line[^1];
        if (top < goal.Y) return new Vector2(end.X - goal.X, -(goal.Y - top) - 0.3f);
        return new Vector2(end.X - goal.X, MathF.Max(0.3f, end.Z - goal.Z + end.Y - goal.Y));
    }
}
