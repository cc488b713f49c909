using System.Numerics;
using TenRoll.Engine.Animation;
using TenRoll.Engine.Core;
using TenRoll.Engine.Physics;
using TenRoll.Game.Components;

namespace TenRoll.Game.Games.ShipWitch.Ship;

/// <summary>
/// What both ship controllers share: the frame of play (move, hold the height, the cloud puff
/// after a fish), the wall contact, the turn animations with their wake sprays, and the way
/// back to the start. Each controller moves the ship in its own way.
/// </summary>
public abstract partial class ShipController<TSelf> : Behaviour where TSelf : ShipController<TSelf>
{
    public const string ShipTag = "SHIP";
    public const string WallTag = "WALL";
    public const string CloudsPath = "Prefabs/VFX_Clouds";

    private const float HoldAbove = -0.2206f;
    private const float HeldHeight = -0.181f;

    public static TSelf? instance;

    public Animator? animator;
    public Entity? waveParticleLeft;
    public Entity? waveParticleRight;
    public Entity? particlePos;
    public Entity? instantiate;
    public Vector3 startPos;
    public bool shipCollisionState;

    protected static bool Playing => ShipGameManager.instance.Live() is { gamePlay: true };

    protected override void OnCreate() => SingleInstance.Claim(ref instance, (TSelf)this);

    protected override void OnStart()
    {
        animator = Entity.Get<Animator>();
        startPos = Transform.LocalPosition;
        waveParticleLeft?.SetActive(false);
        waveParticleRight?.SetActive(false);
        shipCollisionState = false;
    }

    protected override void OnUpdate()
    {
        if (!Playing) return;
        ShipMove();
        var p = Transform.LocalPosition;
        if (p.Y > HoldAbove) Transform.LocalPosition = p with { Y = HeldHeight };
        if (FishCtrl.colldierShip) ShowClouds();
    }

    /// <summary>Moves the ship on by one frame.</summary>
    protected abstract void ShipMove();

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Entity.Tag != WallTag) return;
        shipCollisionState = true;
        ShipSoundManager.instance.Live()?.CollisionSound();
    }

    public void ReStartShipPos()
    {
        Transform.LocalPosition = startPos;
        Transform.LocalEulerAngles = new Vector3(0f, -90f, 0f);
        OnReturnToStart();
        shipCollisionState = false;
        animator?.SetBool("ShipLeft", false);
        animator?.SetBool("ShipRight", false);
        waveParticleLeft?.SetActive(false);
        waveParticleRight?.SetActive(false);
    }

    public bool CollisionState() => shipCollisionState;

    /// <summary>How far the ship has come from its start along −x, in whole units.</summary>
    public int ShipMoveDistance() => (int)(startPos.X - Transform.Position.X);

    /// <summary>What else a controller puts back when the ship returns to its start.</summary>
    protected virtual void OnReturnToStart()
    {
    }

    private void ShowClouds()
    {
        if (Host.Resources.Load<EntityTemplate>(CloudsPath) is { } clouds)
        {
            instantiate = particlePos is null ? Host.Instantiate(clouds) : Host.Instantiate(clouds, particlePos);
        }
        FishCtrl.colldierShip = false;
        if (instantiate is not null) Host.Destroy(instantiate, 1f);
    }
}
