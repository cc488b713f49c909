using TenRoll.Engine.Core;

namespace TenRoll.Game.Games.ShipWitch.Ship;

/// <summary>The boat's score: the fish add to it, and the header shows it on every frame of play.</summary>
public class ShipDateManager : TimedDataManager<ShipDateManager, ShipTimer>
{
    public const int FishPoints = 1000;

    public int totalScore = 7000;

    public override int TargetScore => totalScore;

    protected override bool Playing => ShipGameManager.instance.Live() is { gamePlay: true };

    protected override void PlayFrame() => ShipUIManager.instance.Live()?.SetScore(score);
}
