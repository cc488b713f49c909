/*
 * Drives a bee's Animator through its boolean flags, which hold all the pose state. OnUpdate
 * writes flags as soon as a key reads true; for keys 2 to 6 it also starts a routine that waits,
 * drops the transitional flag and raises the flag of the pose that follows.
 */
using System.Collections;
using TenRoll.Engine.Animation;
using TenRoll.Engine.Core;
using TenRoll.Engine.Input;
using TenRoll.Engine.Routines;

namespace TenRoll.Game.Components;

/// <summary>An animation demo: the number keys 1 to 8 move a bee between its poses.</summary>
public class Bee : Behaviour
{
    public Animator? bee;

    private readonly WaitSeconds _half = new(0.5f);
    private readonly WaitSeconds _second = new(1f);

    /// <summary>
    /// The key checks are independent, so when several keys read true in one frame, the later block
    /// wins on any flag they share.
    /// </summary>
    protected override void OnUpdate()
    {
        if (bee is null) return;
        var input = Host.Input;
        if (input.GetKey(Key.Alpha1))
        {
            bee.SetBool("idle2", true);
            bee.SetBool("takeoff", false);
        }
        if (input.GetKey(Key.Alpha2))
        {
            bee.SetBool("takeoff", true);
            bee.SetBool("idle2", false);
            StartRoutine(idle());
        }
        if (input.GetKey(Key.Alpha3))
        {
            bee.SetBool("gotoflyfast", true);
            bee.SetBool("idle", false);
            StartRoutine(fly());
        }
        if (input.GetKey(Key.Alpha4))
        {
            bee.SetBool("gotoflyslow", true);
            bee.SetBool("flyingfast", false);
            bee.SetBool("gotoflyfast", false);
            StartRoutine(idle());
        }
        if (input.GetKey(Key.Alpha5))
        {
            bee.SetBool("landing", true);
            bee.SetBool("idle", false);
            StartRoutine(idle2());
        }
        if (input.GetKey(Key.Alpha6))
        {
            bee.SetBool("idle", false);
            bee.SetBool("hited", true);
            bee.SetBool("attack", false);
            StartRoutine(idle());
        }
        if (input.GetKey(Key.Alpha7))
        {
            // No routine follows, so attack stays set until key 6 or 8 clears it.
            bee.SetBool("attack", true);
            bee.SetBool("idle", false);
            bee.SetBool("hited", false);
        }
        if (input.GetKey(Key.Alpha8))
        {
            bee.SetBool("idle", false);
            bee.SetBool("attack", false);
            bee.SetBool("death", true);
        }
    }

    /// <summary>
    /// Shared ending for keys 2, 4 and 6, so it clears all three of their transitional flags: key 2
    /// raises takeoff, and half a second later takeoff drops as idle rises.
    /// </summary>
    private IEnumerator idle()
    {
        yield return _half;
        bee!.SetBool("gotoflyslow", false);
        bee.SetBool("idle", true);
        bee.SetBool("takeoff", false);
        bee.SetBool("hited", false);
    }

    private IEnumerator fly()
    {
        yield return _half;
        bee!.SetBool("gotoflyfast", false);
        bee.SetBool("flyingfast", true);
    }

    private IEnumerator idle2()
    {
        yield return _second;
        // OnUpdate checked bee before starting this, but it must still be assigned when the wait
        // ends.
        bee!.SetBool("landing", false);
        bee.SetBool("idle2", true);
    }
}
