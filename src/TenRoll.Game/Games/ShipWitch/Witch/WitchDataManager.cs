using TenRoll.Engine.Input;

namespace TenRoll.Game.Games.ShipWitch.Witch;

/// <summary>The witch's score: every new touch of a frame of play is worth 100 points.</summary>
public class WitchDataManager : TimedDataManager<WitchDataManager, WitchTimer>
{
    public const int TapPoints = 100;

    public int totalScroe = 15000;

    public override int TargetScore => totalScroe;

    protected override bool Playing => WitchGameManager.instance is { gamePlay: true };

    protected override void OnStart()
    {
        WitchUIManager.instance?.SetTotalSocre(totalScroe);
        base.OnStart();
    }

    protected override void PlayFrame() => ClickCount();

    /// <summary>One tap a frame counts, wherever it lands; Space and the letters tap too.</summary>
    public void ClickCount()
    {
        if (!Host.Input.GetMouseButtonDown(0) && TapKeys.Down(Host.Input) == Key.None) return;
        score += TapPoints;
        WitchSoundManager.instance?.StartSocreUpSound();
        var ui = WitchUIManager.instance;
        if (ui is null) return;
        ui.SetScore(score);
        ui.ScoreUpParticle();
        ui.ElapsedTimeScore(score);
    }
}
