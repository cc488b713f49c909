using System.Numerics;
using TenRoll.Engine.Core;
using TenRoll.Engine.Physics;
using TenRoll.Game.Components;

namespace TenRoll.Game.Games.Classic.BasketballFreeThrow;

/// <summary>
/// The volume under the rim: a thrown ball that falls into it scores, swishes, and is replaced
/// by a display ball tossed onto the pile below the hoop, with the basket's sparkle.
/// </summary>
public class BallDetector : Behaviour
{
    public const int MaxBalls = 10;

    public GoreSplash? splasher;
    public Queue<Entity> basketballs = new();
    public float points = 1f;
    public EntityTemplate? scoreParticleEffect;
    public Transform? spawnPoint;
    public EntityTemplate? basketball;

    private int _balls;

    protected override void OnStart()
    {
        basketballs = new Queue<Entity>();
        splasher = Get<GoreSplash>();
        _balls = Host.Layers.NameToLayer(Basketball.BallsLayer);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        var ball = other.AttachedRigidbody?.Entity ?? other.Entity;
        if (ball.Layer != _balls || ball.IsDestroyed) return;
        Host.Destroy(ball);
        DataManager.Instance.Live()?.scoreManager?.Add(points);
        SoundManager.Instance.Live()?.PlaySFX("sfx-swish", 1f);
        if (basketball is not null)
        {
            var at = spawnPoint?.Position ?? Transform.Position;
            var copy = Host.Instantiate(basketball, at, Host.Random.Rotation(), Entity);
            basketballs.Enqueue(copy);
            if (basketballs.Count > MaxBalls) Host.Destroy(basketballs.Dequeue());
            splasher?.RandomForceAndTorque(copy.Transform);
        }
        if (scoreParticleEffect is not null)
        {
            var effect = Host.Instantiate(scoreParticleEffect, Transform.Position, Quaternion.Identity, Entity);
            Host.Destroy(effect, 1f);
        }
    }
}
