using System.Collections;
using System.Numerics;
using TenRoll.Engine.Animation;
using TenRoll.Engine.Core;
using TenRoll.Engine.Navigation;
using TenRoll.Engine.Physics;
using TenRoll.Engine.Routines;
using TenRoll.Engine.Services;
using TenRoll.Game.Games.Catch.CatchPang.Scenery;

namespace TenRoll.Game.Games.Catch.CatchPang;

/// <summary>
/// An animal of the field: once the clock runs it walks up to the player and, within reach,
/// attacks (its attack animation calls <see cref="HitPlayer"/> at each strike). Every ball that
/// hits it scores its points per unit of distance from the player, so far animals are worth more.
/// </summary>
public class Animal : Behaviour
{
    public const float AttackDistance = 2.5f;
    public const string Running = "Running";
    public const string Attacking = "Attacking";

    public Animator? animator;
    public CapsuleCollider? capsuleCollider;
    public NavigationAgent? navMeshAgent;
    public float health;
    public float points;
    public string getCoin = "";

    private int _balls;
    private static readonly WaitUntil ClockRuns = new(() => CatchPang_Timer.isPlaying);

    protected override void OnCreate() => _balls = Host.Layers.NameToLayer(CatchPangBalls.Layer);

    protected override void OnStart()
    {
        animator = Get<Animator>();
        capsuleCollider = Get<CapsuleCollider>();
        navMeshAgent = Get<NavigationAgent>();
        StartRoutine(Run());
    }

    public IEnumerator Run()
    {
        yield return ClockRuns;
        if (CatchPang_PlayerController.Instance.Live() is not null) navMeshAgent?.SetDestination(PlayerPosition);
        animator?.SetBool(Running, true);
        while (GetDistanceToPlayer() > AttackDistance) yield return null;
        StartRoutine(Attack());
    }

    public IEnumerator Attack()
    {
        navMeshAgent?.Stop();
        animator?.SetBool(Running, false);
        animator?.SetBool(Attacking, true);
        yield break;
    }

    /// <summary>A strike on the player, called by the attack animation.</summary>
    public void HitPlayer()
    {
        var player = CatchPang_PlayerController.Instance.Live();
        if (player.IsAlive()) player.GetHit();
    }

    public float GetDistanceToPlayer() => Vector3.Distance(Transform.Position, PlayerPosition);

    protected override void OnContactBegin(Contact contact)
    {
        Host.Log.Info("왜 안맞냐구?");
        if (contact.Entity.Layer != _balls) return;
        CatchPang_SoundManager.Instance.Live()?.PlaySE(getCoin);
        var data = CatchPang_DataManager.Instance.Live();
        health -= data?.projectileDamage ?? 0f;
        data?.AddScore(points * GetDistanceToPlayer());
        if (health <= 0f) Host.Destroy(Entity);
    }

    private static Vector3 PlayerPosition
    {
        get
        {
            var player = CatchPang_PlayerController.Instance.Live();
            return player.IsAlive() ? player.Transform.Position : Vector3.Zero;
        }
    }
}
