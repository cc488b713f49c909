using System.Collections;
using TenRoll.Engine.Core;
using TenRoll.Engine.Rendering;
using TenRoll.Engine.Routines;
using TenRoll.Engine.Services;
using TenRoll.Engine.UI;
using TenRoll.Game.Ads;
using TenRoll.Game.Components;

namespace TenRoll.Game.Flow;

/// <summary>
/// The results screen: one row per game in the order played, with the game's title, the time the
/// player used (or the time-over mark) and a level badge from 1 (fastest) to 5, or 6 for a
/// failed game. The home button starts a new play; the back key opens the quit popup.
/// </summary>
public class EndManager : Behaviour
{
    public const string TitlePrefix = "Textures/Main/Title/";
    public const string TimeOverPicture = "Textures/Main/ClickBack/TimeOver";
    public const string LevelBackPrefix = "Textures/Main/ClickBack/Level_";

    /// <summary>The round length the seconds left are counted from.</summary>
    public const float RoundSeconds = 30f;

    public static EndManager? instance;

    public Image[] gameImage = [];
    public Image[] levelBackImage = [];
    public Image[] timeBack = [];
    public Entity[] timeText = [];
    public TextLabel[] timerText = [];
    public Entity[] pos = [];
    public EntityTemplate[] levelPrefabs = [];
    public Entity?[] copyObj = [];
    public Entity? popup;
    public int gameSu = 10;
    public FullScreenMode fullscreen = FullScreenMode.ExclusiveFullScreen;

    private readonly WaitSeconds _firstWait = new(0.1f);

    protected override void OnCreate()
    {
        if (!SingleInstance.ClaimEntity(ref instance, this, quietly: true)) return;
        copyObj = new Entity?[gameSu];
        popup?.SetActive(false);
        for (var i = 0; i < gameSu; i++)
        {
            timerText[i].Entity.SetActive(true);
            timeText[i].SetActive(true);
        }
    }

    protected override void OnStart()
    {
        var width = Host.Screen.Width;
        Host.Screen.SetResolution(width, width * 9 / 16, fullscreen);
        StartRoutine(EndResult());
    }

    protected override void OnUpdate()
    {
        if (Host.Input.BackKeyDown) popup?.SetActive(true);
    }

    public IEnumerator EndResult()
    {
        yield return _firstWait;
        var order = GameManager.instance?.randomNum ?? [];
        var games = GameCatalogue.Of(Host);
        for (var num = 0; num < gameSu && num < order.Length; num++)
        {
            var id = order[num];
            gameImage[num].Sprite = Host.Resources.Load<Sprite>(TitlePrefix + id);
            var game = games.Find(id);
            if (game is null) continue;
            var record = game.Record;
            var stored = record.ReadTime(Host.Settings);
            // Games that keep the seconds left of their 30-second round show the seconds used.
            var shown = game.Time == RecordedTime.SecondsLeft ? RoundSeconds - stored : stored;
            var state = record.ReadState(Host.Settings);
            if (state == ResultRecord.Failure)
            {
                timeText[num].SetActive(false);
                timerText[num].Entity.SetActive(false);
                timeBack[num].Sprite = Host.Resources.Load<Sprite>(TimeOverPicture);
            }
            else
            {
                timerText[num].Text = ClockText.Format(shown);
            }
            ClickLevelChoice(num, shown, state);
        }
    }

    /// <summary>The badge of a row: by the seconds used for a won game, 6 for a failed one, none otherwise.</summary>
    public void ClickLevelChoice(int num, float timer, string gameState)
    {
        var k = LevelOf(timer, gameState);
        if (k == 0) return;
        levelBackImage[num].Sprite = Host.Resources.Load<Sprite>(LevelBackPrefix + k);
        copyObj[num] = Host.Instantiate(levelPrefabs[k - 1], pos[num]);
    }

    /// <summary>The badge for seconds used and a state: 1 to 5 for a win, 6 for a failure, 0 for none.</summary>
    public static int LevelOf(float timer, string gameState)
    {
        if (gameState == ResultRecord.Failure) return 6;
        if (gameState != ResultRecord.Success) return 0;
        return timer switch
        {
            > 0f and <= 10f => 1,
            > 10f and <= 15f => 2,
            > 15f and <= 20f => 3,
            > 20f and <= 25f => 4,
            > 25f and < 30f => 5,
            _ => 0,
        };
    }

    public void HomeButtonOnClick()
    {
        DestroyBadges();
        AdManager.Instance.Live()?.RequestInterstitial();
        AdManager.Instance.Live()?.RequestReward();
        Host.Scenes.Load(GameCatalogue.MainScene);
    }

    public void GameEndUnButtonOnClick() => popup?.SetActive(false);

    public void GameEndOKButtonOnClick()
    {
        DestroyBadges();
        Host.App.Quit();
    }

    private void DestroyBadges()
    {
        for (var i = 0; i < gameSu && i < copyObj.Length; i++) Host.Destroy(copyObj[i]);
    }
}
