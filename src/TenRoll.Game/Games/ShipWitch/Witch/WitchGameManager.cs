/*
 * Steers the witch's round: Opening starts the music and then yields to the count-in, and _GameEnd
 * closes the round through the data first and the UI second. Managers that are not live are
 * skipped.
 */
using System.Collections;

using TenRoll.Engine.Core;

namespace TenRoll.Game.Games.ShipWitch.Witch;

/// <summary>The witch's round: music and the spoken count-in first; at the end the bubbling stops.</summary>
public class WitchGameManager : TimedGameManager<WitchGameManager, WitchTimer>
{
    protected override IRoundData? Data => WitchDataManager.instance.Live();

    protected override IRoundUI? Ui => WitchUIManager.instance.Live();

    protected override IEnumerator Opening()
    {
        var sound = WitchSoundManager.instance.Live();
        if (sound is null) yield break;
        sound.BGMSoundStart();
        yield return sound.OneTwoThreeSound();
    }

    public override IEnumerator _GameEnd()
    {
        // Lowered before the first yield, so the flag is already down while the data and UI
        // routines run.
        gamePlay = false;
        WitchSoundManager.instance.Live()?.BublleSoundEnd();
        if (Data is { } data) yield return data.GameEnd();
        if (Ui is { } ui) yield return ui.GameEnd();
        yield return null;
    }
}
