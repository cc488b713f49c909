using System.Collections;
using TenRoll.Engine.Core;
using TenRoll.Game.Components;
using TenRoll.Game.Flow;

namespace TenRoll.Game.Games.Classic;

/// <summary>
/// Runs the one round of a classic game scene: the count-down, the round's start steps and its
/// end steps. Games plug in their own steps by overriding the three virtual operations and
/// running the base version first.
/// </summary>
public class AppManager : Behaviour
{
    public static AppManager? Instance;

    public SceneLoader? sceneLoader;
    public Entity? countdownPanel;
    public string gameName = "";

    protected override void OnCreate()
    {
        if (!SingleInstance.ClaimEntity(ref Instance, this, quietly: true)) return;
        // The round framework's games are named by their scene; any other scene gives no prefix.
        var scene = Host.Scenes.Active.Name;
        if (GameCatalogue.Of(Host).FindByScene(scene) is { Family: GameFamily.Classic }) gameName = scene;
    }

    protected override void OnStart()
    {
        SetInitialReferences();
        Timer.RoundEnd += OnRoundEnd;
        ReStart();
    }

    protected override void OnDisable() => Timer.RoundEnd -= OnRoundEnd;

    /// <summary>Looks up what the round needs; a game's override runs this first.</summary>
    public virtual void SetInitialReferences()
    {
        sceneLoader = SceneLoader.Instance.Live() ?? Host.FindObjectOfType<SceneLoader>();
    }

    /// <summary>The round's start steps: the screen's, then the data's.</summary>
    public virtual IEnumerator _OnRoundStart()
    {
        yield return UIManager.Instance.Live()?.OnRoundStart();
        yield return DataManager.Instance.Live()?.OnRoundStart();
    }

    /// <summary>The round's end steps: the data's (fireworks), then the screen's (panels and record).</summary>
    public virtual IEnumerator _OnRoundEnd()
    {
        yield return DataManager.Instance.Live()?.OnRoundEnd();
        yield return UIManager.Instance.Live()?.OnRoundEnd();
    }

    public void ReStart() => ShowCountdown();

    /// <summary>For the scene's buttons: a further round's count-down.</summary>
    public void StartCountdown() => ShowCountdown();

    public void OnRoundStart()
    {
        StopAllRoutines();
        StartRoutine(_OnRoundStart());
    }

    public void OnRoundEnd()
    {
        StopAllRoutines();
        StartRoutine(_OnRoundEnd());
    }

    public void ResetLevel() => Host.Scenes.Load(Host.Scenes.Active.Name);

    public void GlobalLoad(int index) => sceneLoader?.LoadScene(index);

    public void HomeButClick() => Host.Scenes.Load(GameCatalogue.MainScene);

    private void ShowCountdown()
    {
        SoundManager.Instance.Live()?.countdown?.Play();
        countdownPanel?.SetActive(true);
    }
}
