using System.Collections;
using TenRoll.Engine.Core;

namespace TenRoll.Game.Games.ShipWitch.Ship;

// The turn controls: the animation of a turn and the wake spray on the outer side.
public abstract partial class ShipController<TSelf>
{
    public void LeftShipMove()
    {
        if (!Playing) return;
        animator?.SetBool("ShipLeft", true);
        animator?.SetBool("ShipRight", false);
        ShipSoundManager.instance.Live()?.ShipMoveSound();
        StartRoutine(LeftAnimationState());
    }

    public void RightShipMove()
    {
        if (!Playing) return;
        animator?.SetBool("ShipLeft", false);
        animator?.SetBool("ShipRight", true);
        ShipSoundManager.instance.Live()?.ShipMoveSound();
        StartRoutine(RightAnimationState());
    }

    public void ShipMoveStop()
    {
        if (!Playing) return;
        animator?.SetBool("isMove", true);
        animator?.SetBool("ShipLeft", false);
        animator?.SetBool("ShipRight", false);
    }

    /// <summary>A left turn throws the spray out on the right.</summary>
    public IEnumerator LeftAnimationState() => TurnSpray("ShipLeft", waveParticleLeft, waveParticleRight, 1.3f);

    /// <summary>A right turn throws the spray out on the left.</summary>
    public IEnumerator RightAnimationState() => TurnSpray("ShipRight", waveParticleRight, waveParticleLeft, 1.2f);

    private IEnumerator TurnSpray(string turnState, Entity? inner, Entity? outer, float until)
    {
        if (animator is null) yield break;
        if (!animator.GetCurrentAnimatorStateInfo(0).IsName(turnState)) inner?.SetActive(false);
        var turning = false;
        while (true)
        {
            var state = animator.GetCurrentAnimatorStateInfo(0);
            // The spray belongs to the turn: a turn cut short (back to cruising, whose state lasts
            // the whole round) or called off before it began ends it, not only the turn's own time.
            if (state.IsName(turnState)) turning = true;
            else if (turning || !animator.GetBool(turnState)) break;
            if (state.NormalizedTime >= until) break;
            outer?.SetActive(true);
            yield return null;
        }
        outer?.SetActive(false);
    }
}
