using Jitter2.Collision;
using Jitter2.Collision.Shapes;

namespace TenRoll.Engine.Physics;

/// <summary>
/// Triggers: Jitter2 has none, so after each step every trigger is tested against what its box
/// overlaps in the tree. A pair counts when at least one side is not static; an entry is told
/// once and again only after the two have separated.
/// </summary>
public sealed partial class JitterWorld
{
    private readonly List<PhysicsShape> _triggers = [];
    private readonly List<IDynamicTreeProxy> _candidates = [];
    private readonly List<TriggerPair> _enters = [];
    private readonly List<TriggerPair> _exits = [];
    private HashSet<long> _inside = [];
    private HashSet<long> _wasInside = [];

    public event TriggerHandler? TriggerEntered;

    /// <summary>
    /// Whether anyone hears of a shape's trigger entries; a pair where neither side does is not
    /// tested (a box that only marks out a volume costs nothing). Unset, every pair is tested.
    /// </summary>
    public Func<PhysicsShape, bool>? HearsTriggers { get; set; }

    public event TriggerHandler? TriggerExited;

    private void AddTrigger(PhysicsShape shape)
    {
        _triggers.Add(shape);
        shape.Body.TriggerCount++;
    }

    private void RemoveTrigger(PhysicsShape shape)
    {
        if (!_triggers.Remove(shape)) return;
        shape.Body.TriggerCount--;
    }

    /// <summary>Leaving the world is not an exit; coming back is a new entry.</summary>
    private void ForgetInside(PhysicsShape shape)
    {
        if (_inside.Count == 0) return;
        _keyScratch.Clear();
        foreach (long key in _inside)
        {
            if ((int)(key >> 32) == shape.Id || (int)key == shape.Id) _keyScratch.Add(key);
        }

        foreach (long key in _keyScratch) _inside.Remove(key);
    }

    private void DetectTriggers()
    {
        (_inside, _wasInside) = (_wasInside, _inside);
        _inside.Clear();
        for (int t = 0; t < _triggers.Count; t++)
        {
            var trigger = _triggers[t];
            foreach (var part in trigger.Parts) Probe(trigger, part);
        }

        foreach (long key in _wasInside)
        {
            if (_inside.Contains(key)) continue;
            if (_shapeById.TryGetValue((int)(key >> 32), out var a) && _shapeById.TryGetValue((int)key, out var b))
                _exits.Add(new TriggerPair(a, b));
        }
    }

    private void Probe(PhysicsShape trigger, RigidBodyShape part)
    {
        _candidates.Clear();
        var sink = new ProxySink(_candidates);
        var box = part.WorldBoundingBox;
        _world.DynamicTree.Query(ref sink, box);
        bool triggerStatic = trigger.Body.Motion == BodyMotion.Static;
        for (int i = 0; i < _candidates.Count; i++)
        {
            if (_candidates[i] is not RigidBodyShape other || !_shapeByPart.TryGetValue(other.ShapeId, out var shape)) continue;
            if (shape.Body == trigger.Body || (triggerStatic && shape.Body.Motion == BodyMotion.Static)) continue;
            if (HearsTriggers is { } hears && !hears(trigger) && !hears(shape)) continue;
            long key = PairKey(trigger.Id, shape.Id);
            if (_inside.Contains(key) || !Overlaps(part, other)) continue;
            _inside.Add(key);
            if (!_wasInside.Contains(key)) _enters.Add(new TriggerPair(trigger, shape));
        }
    }

    private static bool Overlaps(RigidBodyShape a, RigidBodyShape b)
    {
        var ra = a.RigidBody;
        var rb = b.RigidBody;
        return NarrowPhase.Overlap(a, b, ra.Orientation, rb.Orientation, ra.Position, rb.Position);
    }
}
