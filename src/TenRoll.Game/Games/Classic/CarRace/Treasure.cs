using System.Numerics;
using TenRoll.Engine.Core;
using TenRoll.Engine.Physics;

namespace TenRoll.Game.Games.Classic.CarRace;

/// <summary>A spinning treasure on the road, worth its points to the car that drives through it.</summary>
public class Treasure : Behaviour
{
    public const string CollectorLayer = "Player";

    private int _collector;

    public int points;
    public float rotationSpeed;

    private bool _taken;

    protected override void OnCreate() => _collector = Host.Layers.NameToLayer(CollectorLayer);

    protected override void OnUpdate() => Transform.Rotate(Vector3.UnitY, rotationSpeed * Host.Time.DeltaTime, Space.World);

    protected override void OnTriggerEnter(Collider other)
    {
        var entity = other.AttachedRigidbody?.Entity ?? other.Entity;
        // Taken once, even if two of the car's parts reach it in the same step.
        if (_taken || entity.Layer != _collector) return;
        _taken = true;
        DataManager.Instance.Live()?.scoreManager?.Add(points);
        SoundManager.Instance.Live()?.PlaySFX("sfx-coin", 1f);
        Host.Destroy(Entity);
    }
}
