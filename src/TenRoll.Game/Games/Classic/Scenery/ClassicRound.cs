/*
 * Hands the parts of a newly built round back to the builder that asked for them. The required
 * members are stored once, while the score, timer, count-down and transitioner are looked up
 * through them at each read.
 */
using TenRoll.Engine.Core;
using TenRoll.Game.Flow;
using Timer = TenRoll.Game.Games.Classic.Timer;

namespace TenRoll.Game.Games.Classic.Scenery;

/// <summary>What <see cref="ClassicRoundScene"/> put in a scene, for the game's own builder to wire to.</summary>
public sealed class ClassicRound
{
    public required AppManager App { get; init; }
    public required DataManager Data { get; init; }
    public required UIManager Ui { get; init; }
    public required SoundManager Sound { get; init; }
    public required GameSceneChange SceneChange { get; init; }
    public required Entity Managers { get; init; }
    public required Entity Canvas { get; init; }
    public Score Score => Data.scoreManager!;
    public Timer Timer => Data.timerManager!;
    /// <summary>
    /// The `!` checks nothing: the count-down panel must already be assigned on the app.
    /// </summary>
    public Countdown Countdown => App.countdownPanel!.Get<Countdown>()!;
    public Transitioner Transitioner => Ui.panel_Stats!.GetInChildren<Transitioner>(true)!;
}
