using TenRoll.Engine.Core;
using TenRoll.Engine.Routines;
using TenRoll.Game.Flow;

namespace TenRoll.Game.Tests.EleventhGame;

/// <summary>
/// The stand-in's round: 30 seconds to click the button once. Its end stores the result as
/// the collection's games do (the seconds left on a win), shows the result panel and hands the
/// play on after the common wait.
/// </summary>
internal sealed class OneClickRound : Behaviour
{
    public const float RoundSeconds = 30f;

    public Entity? resultPanel;
    public float timeLeft = RoundSeconds;
    public bool playing = true;

    private readonly WaitSeconds _handOff = new(NextSceneDecision.Delay);

    public void Click()
    {
        if (playing) End(won: true);
    }

    protected override void OnUpdate()
    {
        if (!playing) return;
        timeLeft -= Host.Time.DeltaTime;
        if (timeLeft <= 0f) End(won: false);
    }

    private void End(bool won)
    {
        playing = false;
        var store = Host.Settings;
        using (store.Batch())
        {
            OneClickGame.Record.WriteState(store, won);
            if (won) OneClickGame.Record.WriteTime(store, timeLeft);
        }
        resultPanel?.SetActive(true);
        StartRoutine(NextSceneDecision.After(Host, _handOff));
    }
}
