using TenRoll.Engine.Core;
using TenRoll.Engine.Physics;

namespace TenRoll.Game.Games.Classic.CarRace;

/// <summary>A piece of the road; whatever drives into its trigger moves the rearmost piece ahead.</summary>
public class Segment : Behaviour
{
    public SegmentLoader? segmentLoader;

    protected override void OnStart() => segmentLoader = Entity.GetInParent<SegmentLoader>();

    protected override void OnTriggerEnter(Collider other) => segmentLoader?.Replace();
}
