using System.Numerics;
using TenRoll.Engine.Core;

namespace TenRoll.Game.Games.Classic.CarRace;

/// <summary>
/// The endless road: its segments, rearmost first. Each time the car reaches a segment the
/// rearmost one goes to the front of the road.
/// </summary>
public class SegmentLoader : Behaviour
{
    /// <summary>The length of the whole road: moved by it, the rearmost segment continues the road ahead.</summary>
    public const float RecycleDistance = 165f;

    public Queue<Entity> segments = new();

    protected override void OnStart()
    {
        segments = new Queue<Entity>();
        for (var i = 0; i < Transform.ChildCount; i++) segments.Enqueue(Transform.GetChild(i).Entity);
    }

    public void Replace()
    {
        if (segments.Count == 0) return;
        var rearmost = segments.Dequeue();
        rearmost.Transform.Position += new Vector3(0f, 0f, RecycleDistance);
        segments.Enqueue(rearmost);
    }
}
