using TenRoll.Engine.Core;
using TenRoll.Game.Games.Catch.GrillingMeat;

namespace TenRoll.Game.Games.Catch.IceTiger;

/// <summary>Ice Tiger's round: its characters listen for the round's start and end themselves.</summary>
public class IceTiger_AppManager : CatchTapAppManager<IceTiger_AppManager>
{
    protected override CatchSoundManager? Sound => IceTiger_SoundManager.Instance.Live();
    protected override CatchUIManager? Ui => IceTiger_UIManager.Instance.Live();
    protected override CatchDataManager? Data => IceTiger_DataManager.Instance.Live();

    protected override void ListenForRoundEnd(bool listen)
    {
        if (listen) IceTiger_Timer.RoundEnd += GameEnd;
        else IceTiger_Timer.RoundEnd -= GameEnd;
    }

    /// <summary>Leaves for the main screen: the fireworks and the music stop.</summary>
    public void SceneLoad()
    {
        IceTiger_DataManager.Instance.Live()?.fireworks?.SetActive(false);
        IceTiger_SoundManager.Instance.Live()?.StopBGM();
        LoadMain();
    }
}
