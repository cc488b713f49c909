/*
 * Holds what happens to a piece after a tap or once its cooking is decided. TurnUp starts Turning,
 * which swaps the roasting flags and so changes which face OnUpdate cooks next. OnUpdate starts
 * Finishing once both faces are well done, and Cook starts Burning when a face runs out of time;
 * both end in Leave.
 */
using System.Collections;
using TenRoll.Engine.Core;
using TenRoll.Engine.Rendering;

namespace TenRoll.Game.Games.Catch.GrillingMeat;

// Turning over, finishing and burning.
public partial class Meat
{
    /// <summary>
    /// The player's tap: the pulse and the "ready" effect start over, the turning sound plays,
    /// and a piece lying still on the grill turns over.
    /// </summary>
    public void TurnUp()
    {
        timer = 0f;
        // Re-arms Pulse, which shows the effect once and then clears this flag.
        b_isSetParticle = true;
        Child(ReadyEffect)?.SetActive(false);
        // The upper bound is excluded, so this picks entry 0 or 1; with fewer than two names the
        // turn is silent.
        if (sound_move.Length >= 2) GrillingMeat_SoundManager.Instance.Live()?.PlaySE(sound_move[Host.Random.Range(0, 2)]);
        // A piece in any other animation state keeps its faces, so a second tap in mid-turn cannot
        // swap them back.
        if (CurrentAnimationStateCheck(RoastingState)) StartRoutine(Turning());
    }

    public IEnumerator Turning()
    {
        if (b_isRoastingBottom)
        {
            animator?.SetBool(TopFaceReverse, true);
            b_isRoastingBottom = false;
            b_isRoastingTop = true;
            // Both bounds are strict. With a threshold of 2, a face lifted with 1.5 seconds left
            // is well done, while one with 3 left is not. Time left is never refilled, so that
            // face resumes from 3 when it goes back down.
            b_isWelldoneBottom = bottom_timeOver < bottomWelldoneTime && bottom_timeOver > 0f;
            if (b_isWelldoneBottom) Dress(BottomFace, cookedMaterial);
        }
        else if (b_isRoastingTop)
        {
            animator?.SetBool(BottomFaceReverse, true);
            b_isRoastingTop = false;
            b_isRoastingBottom = true;
            b_isWelldoneTop = top_timeOver < topWelldoneTime && top_timeOver > 0f;
            if (b_isWelldoneTop) Dress(TopFace, cookedMaterial);
        }
        yield return _turnTime;
        // The flags were swapped before the wait, so the face now roasting tells which bool was
        // set above.
        if (b_isRoastingBottom) animator?.SetBool(BottomFaceReverse, false);
        else if (b_isRoastingTop) animator?.SetBool(TopFaceReverse, false);
    }

    public IEnumerator Finishing()
    {
        yield return _finishTime;
        Leave(0);
    }

    public IEnumerator Burning()
    {
        Dress(TopFace, burntMaterial);
        Dress(BottomFace, burntMaterial);
        yield return _burnTime;
        PlaySound(sound_cooked, 1);
        Leave(1);
    }

    // The piece goes and its slot shows a marker: child 0 "finished", child 1 "burnt".
    private void Leave(int marker)
    {
        Host.Destroy(Entity);
        var slot = Transform.Parent;
        // Activating the marker starts its own hide timer; a slot with too few children simply
        // shows nothing.
        if (slot is not null && slot.ChildCount > marker) slot.GetChild(marker).Entity.SetActive(true);
    }

    private void Dress(int face, Material? material)
    {
        // A material that failed to load leaves the face looking as it did.
        if (material is null) return;
        var renderer = Child(face)?.GetInChildren<MeshRenderer>(true);
        if (renderer is not null) renderer.SharedMaterial = material;
    }
}
