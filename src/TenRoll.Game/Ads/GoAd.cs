using System.Collections;
using TenRoll.Engine.Animation;
using TenRoll.Engine.Core;
using TenRoll.Engine.Routines;
using TenRoll.Game.Components;
using TenRoll.Game.Games.Catch;
using TenRoll.Game.Games.Catch.CatchPang;

namespace TenRoll.Game.Ads;

/// <summary>
/// The ad balloon of the catch game: it drifts while the round runs ("BalloonMoving") and stops
/// when the round ends.
/// </summary>
public class GoAd : Behaviour
{
    public const string Moving = "BalloonMoving";

    public static GoAd? Instance;

    public Animator? animator;

    protected override void OnCreate() => SingleInstance.ClaimEntity(ref Instance, this, quietly: true);

    protected override void OnStart() => animator = Get<Animator>();

    protected override void OnEnable() => CatchPang_Timer.RoundEnd += OnRoundEnd;

    protected override void OnDisable() => CatchPang_Timer.RoundEnd -= OnRoundEnd;

    public void OnRoundEnd()
    {
        StopAllRoutines();
        animator?.SetBool(Moving, false);
    }

    public IEnumerator OnRoundStart()
    {
        animator?.SetBool(Moving, true);
        yield return null;
    }

    /// <summary>Sets the balloon going once the catch game's round runs.</summary>
    public IEnumerator Go()
    {
        yield return new WaitUntil(() => CatchPang_Timer.isPlaying);
        animator?.SetBool(Moving, true);
    }
}
