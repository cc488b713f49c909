using System.Globalization;
using TenRoll.Engine.Core;
using TenRoll.Engine.Hosting;
using TenRoll.Engine.Input;
using TenRoll.Engine.Scenes;
using TenRoll.Engine.Services;
using TenRoll.Game.Flow;
using TenRoll.Game.Games;
using TenRoll.Game.Practice;

namespace TenRoll.Game.HowTo;

/// <summary>
/// The how-to-play cards: before a game's first round in a play or in practice (and whenever the
/// practice grid asks), the game's card comes up and holds the scene's frames, so neither the
/// count-in nor the clock runs until PLAY (or Enter, Space). Escape in practice goes back to the
/// grid. Ticked "Don't show again" is kept per game as prefix + "HowToPlay" = 1.
/// </summary>
public sealed class HowToCards : IFrameSystem
{
    private readonly Host _host;
    private string? _expected;

    private HowToCards(Host host) => _host = host;

    /// <summary>The card up now, if any.</summary>
    public HowToCard? Shown { get; private set; }

    bool IFrameSystem.RunsWhileSuspended => true;

    public static HowToCards? Of(Host host) => host.GetService<HowToCards>();

    public static void Install(Host host)
    {
        var cards = new HowToCards(host);
        host.SetService(cards);
        host.AddSystem(cards);
        host.Scenes.Loaded += cards.OnLoaded;
    }

    public static string KeyOf(ResultRecord record) => record.Prefix + "HowToPlay";

    /// <summary>Whether the player asked not to see that game's card again.</summary>
    public bool Hidden(GameModule game) => _host.Settings.GetInt(KeyOf(game.Record)) == 1;

    /// <summary>The sequencer is loading that scene as the play's next game.</summary>
    public void Expect(string sceneName) => _expected = sceneName;

    /// <summary>PLAY: the card goes, the frames run on, and a ticked box keeps it away next time.</summary>
    public void Play()
    {
        if (Shown is not { } card) return;
        if (card.DontShowAgain.IsOn) _host.Settings.SetInt(KeyOf(card.Game.Record), 1);
        Close();
    }

    /// <summary>Escape: in practice back to the grid; in a play the game goes on (a play's game is not skipped).</summary>
    public void Back()
    {
        if (!PracticeSession.IsOn(_host))
        {
            Play();
            return;
        }
        Close();
        PracticeSession.Of(_host).BackToGrid();
    }

    void IFrameSystem.BeforeUpdate()
    {
        if (Shown is null) return;
        if (!Shown.Root.IsAlive())
        {
            Close();
            return;
        }
        var input = _host.Input;
        if (input.GetKeyDown(Key.Enter) || input.GetKeyDown(Key.Space)) Play();
        else if (input.GetKeyDown(Key.Escape)) Back();
    }

    private void OnLoaded(Scene scene)
    {
        var expected = _expected;
        _expected = null;
        if (Shown is not null) Close();
        var game = GameCatalogue.Of(_host).FindByScene(scene.Name);
        if (game?.HowTo is null) return;
        var practice = _host.GetService<PracticeSession>();
        bool show;
        if (practice is { Game: { } practised } && practised == game)
        {
            show = practice.HowToRequested || !Hidden(game);
            practice.HowToRequested = false;
        }
        else show = expected == scene.Name && !Hidden(game);
        if (!show) return;
        var goal = _host.FindObjectOfType<IRoundGoal>();
        var line = goal is null
            ? "Reach the target score before the time is up"
            : string.Create(CultureInfo.InvariantCulture, $"Reach {goal.TargetScore} points in {goal.RoundSeconds:0} seconds");
        Shown = HowToCardPanel.Build(scene, game, line, Play);
        _host.Log.Info($"How to play \"{game.SceneName}\": the card is up and the round waits for it");
        _host.SuspendFrames(this);
    }

    private void Close()
    {
        if (Shown?.Root is { } root && root.IsAlive()) root.SetActive(false);
        Shown = null;
        _host.ResumeFrames(this);
    }
}
