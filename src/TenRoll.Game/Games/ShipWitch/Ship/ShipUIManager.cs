/*
 * Connects the shared timed-game screens to the boat's own data, sounds and record, and adds the
 * fish and the waves. ShipLake supplies the wave effect, and ShipGameManager runs the blinking as
 * the last step of its start sequence.
 */
using System.Collections;
using TenRoll.Engine.Core;
using TenRoll.Engine.Routines;
using TenRoll.Game.Flow;

namespace TenRoll.Game.Games.ShipWitch.Ship;

/// <summary>The boat's screens: the fish shown at the set-up and the wave that blinks while time is left.</summary>
public class ShipUIManager : TimedUIManager<ShipUIManager, ShipTimer>
{
    public List<Entity> fishObj = [];
    public Entity? waveParticle;

    private readonly WaitSeconds _blink = new(1.5f);

    protected override IRoundData? Data => ShipDateManager.instance.Live();

    protected override IRoundSound? Sound => ShipSoundManager.instance.Live();

    protected override ResultRecord Record => ShipGame.Record;

    protected override void OnStart()
    {
        // Puts the target on the screen once; the running score comes from ShipDateManager during
        // play.
        if (ShipDateManager.instance.Live() is { } data) SetTotalSocre(data.totalScore);
    }

    protected override void SetUpScene() => StartRoutine(FishShow());

    protected override void CountBegins() => ShipSoundManager.instance.Live()?.OneTwoThreeSound();

    public IEnumerator FishShow()
    {
        for (var i = 0; i < fishObj.Count; i++) fishObj[i].SetActive(true);
        yield return null;
    }

    public IEnumerator WaveParticle()
    {
        // Time is checked once per three-second cycle, 1.5 on and 1.5 off, so about ten blinks fit
        // a 30-second round. The clock must already be running, or the loop may end at once.
        while (playTimer is not null && playTimer.timeLeft > 0f)
        {
            waveParticle?.SetActive(true);
            yield return _blink;
            waveParticle?.SetActive(false);
            yield return _blink;
        }
    }
}
