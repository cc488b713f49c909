using TenRoll.Engine.Core;
using TenRoll.Engine.Physics;
using TenRoll.Game.Components;

namespace TenRoll.Game.Games.Classic.Starship;

/// <summary>A launched projectile: whatever it touches, it explodes there and leaves its trail behind.</summary>
public class Projectile : Behaviour
{
    public EntityTemplate? Explosion;
    public float destroy = 2f;

    /// <summary>Where the explosions are kept between uses; without one each is a fresh copy.</summary>
    public EffectPool? effects;

    private bool _spent;

    protected override void OnContactBegin(Contact contact)
    {
        if (_spent) return;
        _spent = true;
        if (Explosion is not null) EffectPool.Place(effects, Host, Explosion, Transform.Position, Transform.Rotation, destroy);
        // Trails and sparks stay where they are and die out by themselves.
        for (var i = Transform.ChildCount - 1; i >= 0; i--) Transform.GetChild(i).SetParent(null);
        Host.Destroy(Entity);
    }
}
