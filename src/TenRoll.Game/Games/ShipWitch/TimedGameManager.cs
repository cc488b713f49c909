using System.Collections;
using TenRoll.Engine.Core;
using TenRoll.Engine.Routines;
using TenRoll.Game.Components;
using TenRoll.Game.Flow;

namespace TenRoll.Game.Games.ShipWitch;

/// <summary>
/// The start and end sequences of a timed game: music and count-in, the round set up, four
/// seconds of count, play with the clock running; and, when the game's timer raises its round
/// end, the result. Each game's class fills in its own steps.
/// </summary>
public abstract class TimedGameManager<TSelf, TTimer> : Behaviour
    where TSelf : TimedGameManager<TSelf, TTimer>
    where TTimer : RoundTimer<TTimer>
{
    public static TSelf? instance;

    /// <summary>True while the round is played: from the end of the count until the round ends.</summary>
    public bool gamePlay;

    private readonly WaitSeconds _countIn = new(4f);
    private Action? _onRoundEnd;

    protected abstract IRoundData? Data { get; }

    protected abstract IRoundUI? Ui { get; }

    protected override void OnCreate() => SingleInstance.Claim(ref instance, (TSelf)this);

    protected override void OnEnable() => RoundTimer<TTimer>.RoundEnd += _onRoundEnd ??= GamePlayEnd;

    protected override void OnDisable()
    {
        if (_onRoundEnd is not null) RoundTimer<TTimer>.RoundEnd -= _onRoundEnd;
    }

    protected override void OnStart() => GamePlayStart();

    public void GamePlayStart()
    {
        StopAllRoutines();
        StartRoutine(_GameStart());
    }

    public void GamePlayEnd()
    {
        StopAllRoutines();
        StartRoutine(_GameEnd());
    }

    /// <summary>Back to the start scene at once: nothing is written and the play does not move on.</summary>
    public void HomeBtnOnClick() => Host.Scenes.Load(GameCatalogue.MainScene);

    public IEnumerator _GameStart()
    {
        yield return Opening();
        if (Ui is { } ui) yield return ui.GameStart();
        if (Data is { } data) yield return data.ParticleEnd();
        yield return _countIn;
        gamePlay = true;
        PlayBegins();
        if (Data is { } started) yield return started.GameStart();
        yield return AfterStart();
    }

    public abstract IEnumerator _GameEnd();

    /// <summary>The first steps: the music, and the count-in voice or the fish.</summary>
    protected abstract IEnumerator Opening();

    /// <summary>Right after the flag is raised, before the clock starts.</summary>
    protected virtual void PlayBegins()
    {
    }

    /// <summary>What the sequence still runs once the clock has started.</summary>
    protected virtual IEnumerator AfterStart()
    {
        yield break;
    }
}
