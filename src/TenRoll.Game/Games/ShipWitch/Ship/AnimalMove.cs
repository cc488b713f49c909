/*
 * Runs one routine per animal that copies the current state into three animator flags, holds it,
 * then draws the next one. It reads the round's time through ShipDateManager and ends with it.
 */
using System.Collections;
using TenRoll.Engine.Animation;
using TenRoll.Engine.Core;
using TenRoll.Engine.Routines;

namespace TenRoll.Game.Games.ShipWitch.Ship;

/// <summary>An animal on the shore: idles, eats or rests, a new pick every 3 s while the round's clock runs.</summary>
public class AnimalMove : Behaviour
{
    public enum AnimalState
    {
        idle = 0,
        eat = 1,
        rest = 2,
    }

    public Animator? animator;
    public AnimalState animalState = AnimalState.idle;

    private readonly WaitSeconds _settle = new(0.5f);
    private readonly WaitSeconds _hold = new(3f);

    protected override void OnStart()
    {
        animator = Entity.Get<Animator>();
        StartRoutine(CheckAnimalAction());
    }

    public IEnumerator CheckAnimalAction()
    {
        yield return _settle;
        // A missing manager, a missing timer or a time of 0 fails this test and ends the routine;
        // nothing here restarts it.
        while (ShipDateManager.instance.Live()?.playTime is { timeLeft: > 0f })
        {
            animator?.SetBool("isIdle", animalState == AnimalState.idle);
            animator?.SetBool("isEat", animalState == AnimalState.eat);
            animator?.SetBool("isRest", animalState == AnimalState.rest);
            yield return _hold;
            // The number is cast straight to the enum, so its values must stay 0, 1 and 2.
            animalState = (AnimalState)Host.Random.Range(0, 3);
        }
    }
}
