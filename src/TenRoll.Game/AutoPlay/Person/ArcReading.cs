using System.Numerics;

namespace TenRoll.Game.AutoPlay.Person;

/// <summary>
/// Reading a throw's arc against its goal as the eye does: where the line comes down through the
/// goal's height, and how far that is from the goal across and in depth. An arc that never gets
/// up to that height is short by as much as it stays below; one that ends still above it (on
/// something in the way) misses by where it ends.
/// </summary>
public static class ArcReading
{
    /// <param name="forward">The level way the throw goes (depth); across is to its right.</param>
    public static Vector2 Miss(IReadOnlyList<Vector3> line, Vector3 goal, Vector3 forward) => Miss(line, goal, forward, out _);

    /// <param name="points">How many of the line's points lie before it comes down there (its flight, in points).</param>
    public static Vector2 Miss(IReadOnlyList<Vector3> line, Vector3 goal, Vector3 forward, out float points)
    {
        points = line.Count;
        forward = Vector3.Normalize(forward with { Y = 0f });
        var right = new Vector3(forward.Z, 0f, -forward.X);
        if (line.Count == 0) return default;
        var top = line[0].Y;
        for (var i = 1; i < line.Count; i++)
        {
            Vector3 a = line[i - 1], b = line[i];
            top = MathF.Max(top, b.Y);
            if (a.Y < goal.Y || b.Y >= goal.Y || b.Y >= a.Y) continue;
            var f = (a.Y - goal.Y) / (a.Y - b.Y);
            var c = Vector3.Lerp(a, b, f);
            points = i - 1 + f;
            return new Vector2(Vector3.Dot(c - goal, right), Vector3.Dot(c - goal, forward));
        }
        var end = line[^1];
        var across = Vector3.Dot(end - goal, right);
        if (top < goal.Y) return new Vector2(across, -(goal.Y - top) - 0.3f);
        return new Vector2(across, Vector3.Dot(end - goal, forward));
    }
}
