using System.Collections;
using TenRoll.Engine.Core;
using TenRoll.Engine.Routines;
using TenRoll.Game.Components;
using TenRoll.Game.Flow;

namespace TenRoll.Game.Games.Fruit.FruitSlice;

/// <summary>
/// Runs the one round of the fruit game: music, count-down and, four seconds later, the play
/// with its clock, its fruits and a fresh wall; at the round's end the screens, then the fruits
/// are cleared away.
/// </summary>
public class AppManager_FruitSlice : Behaviour
{
    public const float CountdownSeconds = 4f;

    public static AppManager_FruitSlice? Instance;

    public FruitSpawner? fruitSpawner;

    /// <summary>Slices count only while this is on.</summary>
    public bool gamePlay;

    private readonly WaitSeconds _countdown = new(CountdownSeconds);

    protected override void OnCreate() => SingleInstance.Claim(ref Instance, this, quietly: true);

    protected override void OnEnable() => FruitTimer.RoundEnd += OnRoundEnd;

    protected override void OnDisable() => FruitTimer.RoundEnd -= OnRoundEnd;

    protected override void OnStart()
    {
        fruitSpawner = Host.FindObjectOfType<FruitSpawner>();
        OnRoundStart();
    }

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

    public void HomeBtnOnClick() => Host.Scenes.Load(GameCatalogue.MainScene);

    public IEnumerator _OnRoundStart()
    {
        FruitSoundManager.Instance.Live()?.BGMSoundStart();
        if (FruitDataManager.Instance.Live() is { } data) yield return data.FireShowOff();
        if (FruitUIManager.Instance.Live() is { } ui) yield return ui.OnRoundStart();
        yield return _countdown;
        gamePlay = true;
        if (FruitDataManager.Instance.Live() is { } started) yield return started.OnRoundStart();
        fruitSpawner?.StartSpawner();
        Host.FindObjectOfType<MaterialChanger>()?.ChangeWallMaterial();
    }

    public IEnumerator _OnRoundEnd()
    {
        gamePlay = false;
        if (FruitDataManager.Instance.Live() is { } data) yield return data.OnRoundEnd();
        if (FruitUIManager.Instance.Live() is { } ui) yield return ui.OnRoundEnd();
        fruitSpawner?.OnRoundEnd();
    }
}
