using System.Numerics;
using TenRoll.Engine.Core;
using TenRoll.Engine.Rendering;
using TenRoll.Engine.Settings;
using TenRoll.Game.SceneKits;

namespace TenRoll.Game.Records;

/// <summary>
/// A small plot of a game's last rounds, oldest on the left: the seconds each took, from 0 at
/// the bottom to 30 at the top. A won round is a gold dot, a lost one a red square, so lower
/// gold is better. A short history is spread over at least half the width.
/// </summary>
public static class RoundsPlot
{
    public const int Rounds = 20;
    public const float Width = 240f;
    public const float Height = 100f;
    public const float MaxSeconds = 30f;

    public static readonly Color Won = Color.FromHex("#FFD166");
    public static readonly Color Lost = Color.FromHex("#EF476F");

    /// <summary>The plot's ground, with a faint line at 15 s; the points go on it later.</summary>
    public static Entity Ground(Entity parent, Vector2 position)
    {
        var ground = UiKit.Panel(parent, "Plot", position, new Vector2(Width + 20, Height + 20), Color.Black.WithAlpha(0.3f), 14f);
        ground.RaycastTarget = false;
        UiKit.Panel(ground.Entity, "Half", Vector2.Zero, new Vector2(Width, 2), Color.White.WithAlpha(0.15f)).RaycastTarget = false;
        return ground.Entity;
    }

    /// <summary>Puts one mark per round on the ground.</summary>
    public static void Draw(Entity ground, IReadOnlyList<RoundRow> rounds)
    {
        var slots = Math.Max(rounds.Count, Rounds / 2);
        for (var i = 0; i < rounds.Count; i++)
        {
            var round = rounds[i];
            var won = round.State == Flow.ResultRecord.Success;
            var seconds = float.IsFinite(round.Seconds) ? Math.Clamp(round.Seconds, 0f, MaxSeconds) : MaxSeconds;
            var x = -Width / 2f + i * Width / (slots - 1);
            var y = -Height / 2f + seconds / MaxSeconds * Height;
            var size = won ? 16f : 13f;
            var mark = UiKit.Panel(ground, won ? "Won" : "Lost", new Vector2(x, y), new Vector2(size, size), won ? Won : Lost, won ? size / 2f : 2f);
            mark.RaycastTarget = false;
        }
    }
}
