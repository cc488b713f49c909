/*
 * Turns a score into the look of the witch's room. ElapsedTimeScore first sets the lasting state
 * of the score's band (fire size, bubbles, smoke), then StartEvents launches the spiders, the
 * flash and the bubbling sound. The entities it changes are the ones SetUpScene puts back for a
 * new round.
 */
using System.Numerics;
using TenRoll.Engine.Core;

namespace TenRoll.Game.Games.ShipWitch.Witch;

// The scene's stage for a score: set again on every tap, with events at exact scores.
public partial class WitchUIManager
{
    public void ElapsedTimeScore(int _score)
    {
        switch (_score)
        {
            // Below 3000 no case matches, so the room keeps what SetUpScene left: fire at scale 1,
            // no bubbles, no smoke.
            case >= 3000 and < 5000:
                Stage(1f, 0);
                break;
            case >= 5000 and < 8000:
                Stage(1f, 0);
                Smoke(true, false);
                break;
            case >= 8000 and < 12000:
                Stage(1.2f, 1);
                Smoke(true, false);
                break;
            case >= 12000 and < 13000:
                Stage(1.2f, 1);
                Smoke(false, true);
                break;
            case >= 13000 and < 18000:
                Stage(1.5f, 2);
                Smoke(false, true);
                break;
            case >= 18000 and < 20000:
                Stage(1.8f, 2);
                Smoke(false, true);
                break;
            // Fire and bubbles are not set here and stay as the band before left them: coming from
            // 19000, that is scale 1.8 and entry 2.
            case >= 20000:
                Smoke(false, true);
                break;
        }
        StartEvents(_score);
    }

    private void StartEvents(int s)
    {
        // The score has to land on a value: 8000 sends the blue spider and the flash, 7990 or 8010
        // starts nothing.
        switch (s)
        {
            case 3000:
                StartRoutine(SpiderRedMove());
                WitchSoundManager.instance.Live()?.BublleSoundStart();
                break;
            case 8000:
                StartRoutine(SpiderBlueMove());
                StartRoutine(ShowDeathParticle());
                break;
            case 13000:
                StartRoutine(SpiderRedMove());
                StartRoutine(ShowDeathParticle());
                break;
            case 15000:
                StartRoutine(SpiderBlueMove());
                break;
            case 18000:
                StartRoutine(SpierGrayMove());
                StartRoutine(ShowDeathParticle());
                break;
        }
    }

    /// <summary>The fire at scale k and exactly one bubbling entry shown.</summary>
    private void Stage(float k, int bubbles)
    {
        if (fireParticle is not null) fireParticle.Transform.LocalScale = new Vector3(k, k, k);
        // A list shorter than three is allowed, and entries after the third are left as they are.
        for (var i = 0; i < 3 && i < bubbleParticle.Count; i++) bubbleParticle[i].SetActive(i == bubbles);
    }

    private void Smoke(bool first, bool second)
    {
        SetEntry(smokeParticle, 0, first);
        SetEntry(smokeParticle, 1, second);
    }

    private static void SetEntry(List<Entity> list, int index, bool active)
    {
        if (index < list.Count) list[index].SetActive(active);
    }
}
