using System.Collections;
using TenRoll.Engine.Audio;
using TenRoll.Engine.Core;
using TenRoll.Engine.Rendering;
using TenRoll.Engine.Routines;
using TenRoll.Engine.Services;
using TenRoll.Engine.UI;
using TenRoll.Game.Components;
using TenRoll.Game.Energy;
using TenRoll.Game.HowTo;

namespace TenRoll.Game.Flow;

/// <summary>
/// The sequencer of one play: the random order of the games, the position in it, the games
/// counted for interstitial ads, the roll that reveals the first game, and the main screen's
/// quit popup. Its state outlives the start scene: the games read and change it through
/// <see cref="instance"/> while "Main" is gone, and every load of "Main" prepares a new play.
/// </summary>
public class GameManager : Behaviour
{
    public const string MainPicturePrefix = "Textures/Main/";

    /// <summary>
    /// The play's sequencer, read as it is, possibly destroyed: its state outlives "Main" by
    /// design. Every other single instance is read through <c>Live()</c>.
    /// </summary>
    public static GameManager? instance;

    public AudioSource? myAudio;
    public AudioClip? viewChange_sound;
    public AudioClip? BtnClick_sound;
    public Image? mainView;
    public Entity? popup;
    public int[] randomNum = [];
    public int gamePlayNum;
    public int gameTotalSu = 10;
    public int countForAdvertising;
    public float randomTime;
    public bool choiceGame;

    private readonly WaitRealSeconds _rollStep = new(0.1f);
    private string[] _mainPictures = [];

    protected override void OnCreate()
    {
        if (!SingleInstance.ClaimEntity(ref instance, this)) return;
        myAudio = Get<AudioSource>();
        InitGame();
    }

    protected override void OnEnable() => Host.Log.Info("활성화되니?");

    protected override void OnUpdate()
    {
        if (Host.Input.BackKeyDown) popup?.SetActive(true);
    }

    public void InitGame()
    {
        gamePlayNum = 0;
        randomTime = 10.1f;
        popup?.SetActive(false);
        RandomNamberScene();
    }

    /// <summary>
    /// Draws the play order by rejection: each position redraws until its id differs from all
    /// earlier ones, so every id from 1 to <see cref="gameTotalSu"/> comes up exactly once.
    /// </summary>
    public void RandomNamberScene()
    {
        randomNum = new int[Math.Max(0, gameTotalSu)];
        if (gameTotalSu < 1) return;
        for (var i = 0; i < gameTotalSu; i++)
        {
            randomNum[i] = Host.Random.Range(1, gameTotalSu + 1);
            for (var j = 0; j < i; j++)
            {
                if (randomNum[j] != randomNum[i]) continue;
                randomNum[i] = Host.Random.Range(1, gameTotalSu + 1);
                j = -1;
            }
        }
    }

    /// <summary>
    /// The roll: 21 pictures a tenth of a real second apart (with ten games the cards 1 to 10,
    /// 1 to 9, 0, 1), then the first game's card. Real time, so a stopped game clock does not
    /// hold it up.
    /// </summary>
    public IEnumerator GameMainTexture()
    {
        // The cards go round once every half count of roll time: 1 to 10 in the first 5 with ten games.
        var turn = gameTotalSu / 2f;
        var t = 0f;
        while (t <= randomTime)
        {
            t += 0.5f;
            var shown = t <= turn ? t : t % turn;
            ShowMainPicture((int)(2f * shown));
            ViewChangeSound();
            yield return _rollStep;
        }
        ShowMainPicture(randomNum.Length > gamePlayNum && gamePlayNum >= 0 ? randomNum[gamePlayNum] : 0);
        choiceGame = true;
    }

    /// <summary>Loads, a frame later, the scene of the game at that position of the order.</summary>
    public void SceneMove(int playGameNum)
    {
        if (playGameNum < 0 || playGameNum >= randomNum.Length) return;
        var scene = GameCatalogue.Of(Host).SceneName(randomNum[playGameNum]);
        if (scene is null) return;
        HowToCards.Of(Host)?.Expect(scene);
        Host.Scenes.LoadAsync(scene);
    }

    public void ViewChangeSound() => myAudio?.PlayOneShot(viewChange_sound);

    /// <summary>The click of the main screen's buttons.</summary>
    public void AllBtnOnClick() => myAudio?.PlayOneShot(BtnClick_sound);

    public void GameEndUnButtonOnClick() => popup?.SetActive(false);

    /// <summary>Quit from the popup: the energy is stored first, so the next start goes on from here.</summary>
    public void GameEndOKButtonOnClick()
    {
        if (TimeManager.instance.Live() is { } energy)
        {
            using (Host.Settings.Batch())
            {
                Host.Settings.SetInt(TimeManager.DiamondKey, energy.diamondSu);
                Host.Settings.SetFloat(TimeManager.OverTimeKey, energy.currFreeTime);
            }
        }
        Host.App.Quit();
    }

    private void ShowMainPicture(int number)
    {
        if (mainView is null || number < 0 || number > gameTotalSu) return;
        // The paths are made once per count of games, so the roll's steps allocate nothing.
        if (_mainPictures.Length != gameTotalSu + 1)
        {
            _mainPictures = new string[Math.Max(0, gameTotalSu) + 1];
            for (var i = 0; i < _mainPictures.Length; i++) _mainPictures[i] = MainPicturePrefix + i;
        }
        mainView.Sprite = Host.Resources.Load<Sprite>(_mainPictures[number]);
    }
}
