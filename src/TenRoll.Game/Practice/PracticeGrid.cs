using TenRoll.Engine.Core;
using TenRoll.Engine.Input;
using TenRoll.Engine.Rendering;
using TenRoll.Game.Flow;
using TenRoll.Game.Games;
using TenRoll.Game.Rounds;

namespace TenRoll.Game.Practice;

/// <summary>
/// The practice grid: every game with its personal best and medal. A tile plays its game as
/// practice; its "?" plays it with the how-to-play card first. Enter plays the chosen game,
/// Escape and BACK return to the main screen.
/// </summary>
public class PracticeGrid : Behaviour
{
    public List<PracticeTile> tiles = [];

    protected override void OnCreate() => PracticeSession.Of(Host).Leave();

    protected override void OnStart()
    {
        var chosen = PracticeSession.Of(Host).Chosen;
        foreach (var tile in tiles)
        {
            var best = PersonalBest.Read(Host.Settings, tile.Game.Record);
            tile.Best.Text = best is { } b ? ClockText.Format(b) : "--:--";
            var medal = best is { } s ? GradeScale.For(30f - s, GradeBands.ClosedAtTop) : null;
            tile.Medal.Entity.SetActive(medal is not null);
            if (medal is not null) tile.Medal.Sprite = Host.Resources.Load<Sprite>(medal.MedalPicture);
            tile.Chosen.SetActive(tile.Game == chosen);
        }
    }

    protected override void OnUpdate()
    {
        if (Host.Input.GetKeyDown(Key.Escape)) Home();
        else if (Host.Input.GetKeyDown(Key.Enter) && PracticeSession.Of(Host).Chosen is { } game) Play(game);
    }

    public void Play(GameModule game) => PracticeSession.Of(Host).Play(game);

    public void PlayWithHowTo(GameModule game) => PracticeSession.Of(Host).Play(game, howTo: true);

    public void Home() => Host.Scenes.Load(GameCatalogue.MainScene);
}
