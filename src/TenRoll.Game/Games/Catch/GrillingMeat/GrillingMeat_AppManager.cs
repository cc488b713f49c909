using TenRoll.Engine.Core;

namespace TenRoll.Game.Games.Catch.GrillingMeat;

/// <summary>GrillingMeat's round: the grilling sound starts when the count-down ends.</summary>
public class GrillingMeat_AppManager : CatchTapAppManager<GrillingMeat_AppManager>
{
    protected override CatchSoundManager? Sound => GrillingMeat_SoundManager.Instance.Live();
    protected override CatchUIManager? Ui => GrillingMeat_UIManager.Instance.Live();
    protected override CatchDataManager? Data => GrillingMeat_DataManager.Instance.Live();

    protected override void ListenForRoundEnd(bool listen)
    {
        if (listen) GrillingMeat_Timer.RoundEnd += GameEnd;
        else GrillingMeat_Timer.RoundEnd -= GameEnd;
    }

    protected override void OnCountdownEnd() => GrillingMeat_SoundManager.Instance.Live()?.PlayGrillingBGM();

    /// <summary>Leaves for the main screen: both music players and every effect stop.</summary>
    public void SceneLoad()
    {
        var sound = GrillingMeat_SoundManager.Instance.Live();
        sound?.StopMainBGM();
        sound?.StopGrillingBGM();
        sound?.StopSfx();
        LoadMain();
    }
}
