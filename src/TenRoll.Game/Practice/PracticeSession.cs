using TenRoll.Engine.Hosting;
using TenRoll.Engine.Scenes;
using TenRoll.Engine.Services;
using TenRoll.Engine.Settings;
using TenRoll.Game.Flow;
using TenRoll.Game.Games;
using TenRoll.Game.Rounds;

namespace TenRoll.Game.Practice;

/// <summary>
/// The one switch that makes a game's round a practice round: while a game is being practised
/// its round costs no diamond, shows no ad, keeps its result record in a scratch store and ends
/// on Retry and Back instead of handing the play on. It lasts from the grid's choice until the
/// main screen loads again.
/// </summary>
public sealed class PracticeSession
{
    public const string GridScene = "Practice";

    private readonly Host _host;

    private PracticeSession(Host host)
    {
        _host = host;
        host.Scenes.Loaded += OnSceneLoaded;
    }

    /// <summary>The game being practised, or null while the play is the play.</summary>
    public GameModule? Game { get; private set; }

    /// <summary>The game the grid shows chosen (the last one practised, or the one the command line named).</summary>
    public GameModule? Chosen { get; set; }

    /// <summary>Whether the next practice round opens with its how-to-play card.</summary>
    public bool HowToRequested { get; set; }

    /// <summary>Where the practised round writes its result record; forgotten with the session.</summary>
    public ISettingsStore Scratch { get; private set; } = null!;

    public static PracticeSession Of(Host host)
    {
        if (host.GetService<PracticeSession>() is { } session) return session;
        session = new PracticeSession(host);
        host.SetService(session);
        return session;
    }

    /// <summary>Whether the round in front of the player is a practice round.</summary>
    public static bool IsOn(Host host) => host.GetService<PracticeSession>() is { Game: not null };

    /// <summary>Plays that game's round as practice (again, for Retry).</summary>
    public void Play(GameModule game, bool howTo = false)
    {
        if (Game is null) Scratch = new ScratchSettings(_host.Settings);
        Game = game;
        Chosen = game;
        HowToRequested = howTo;
        _host.Log.Info($"Practice: \"{game.SceneName}\" (no diamond, no ad, no play record)");
        _host.Scenes.Load(game.SceneName);
    }

    /// <summary>Opens the grid with the game of that scene chosen (the command line's --practice).</summary>
    public void OpenGrid(string sceneName)
    {
        Chosen = GameCatalogue.Of(_host).FindByScene(sceneName) ?? throw new ArgumentException($"no game named \"{sceneName}\"", nameof(sceneName));
        _host.Scenes.Load(GridScene);
    }

    /// <summary>Back to the grid, with the practised game still chosen.</summary>
    public void BackToGrid() => _host.Scenes.Load(GridScene);

    /// <summary>The grid, or the main screen, leaves the practice: the next round is the play's again.</summary>
    public void Leave() => Game = null;

    private void OnSceneLoaded(Scene scene)
    {
        if (Game is null) return;
        if (scene.Name == Game.SceneName) PracticeRound.AddTo(scene);
        else if (scene.Name == GameCatalogue.MainScene) Leave();
    }
}
