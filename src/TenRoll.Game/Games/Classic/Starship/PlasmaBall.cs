using System.Numerics;
using TenRoll.Engine.Core;
using TenRoll.Engine.Physics;
using TenRoll.Game.Components;

namespace TenRoll.Game.Games.Classic.Starship;

/// <summary>A shot: it flies straight for its lifetime; an alien it hits is worth 200 points, anything else makes it explode.</summary>
public class PlasmaBall : Behaviour
{
    public const string TargetLayer = "Insects";
    public const int AlienPoints = 200;

    private int _aliens;

    public float lifetime = 1.5f;
    public float speed;
    public EntityTemplate? explosionPrefab;
    public EntityTemplate? goldPrefab;

    /// <summary>Where the bursts are kept between uses; without one each burst is a fresh copy.</summary>
    public EffectPool? effects;

    private bool _spent;

    protected override void OnCreate() => _aliens = Host.Layers.NameToLayer(TargetLayer);

    protected override void OnUpdate()
    {
        var dt = Host.Time.DeltaTime;
        Transform.Position += Transform.Forward * (speed * dt);
        lifetime -= dt;
        if (lifetime < 0f) Host.Destroy(Entity);
    }

    protected override void OnContactBegin(Contact contact)
    {
        // A shot touching two things in one step counts only the first.
        if (_spent) return;
        _spent = true;
        var other = contact.Rigidbody?.Entity ?? contact.Entity;
        var point = contact.GetContact(0).Point;
        if (other.Layer == _aliens)
        {
            Execute(AlienPoints, "09 explosion", 0.4f, goldPrefab, point);
            Host.Destroy(other);
            return;
        }
        SoundManager.Instance.Live()?.PlaySFX("09 explosion", 0.4f);
        Place(explosionPrefab, point);
        Host.Destroy(Entity);
    }

    public void Execute(int points, string soundClip, float clipVol, EntityTemplate? prefab, Vector3 collisionPoint)
    {
        DataManager.Instance.Live()?.scoreManager?.Add(points);
        SoundManager.Instance.Live()?.PlaySFX(soundClip, clipVol);
        Place(prefab, collisionPoint);
        Host.Destroy(Entity);
    }

    private void Place(EntityTemplate? prefab, Vector3 at)
    {
        if (prefab is not null) EffectPool.Place(effects, Host, prefab, at, Quaternion.Identity);
    }
}
