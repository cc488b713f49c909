using TenRoll.Engine.Core;
using TenRoll.Engine.Services;
using TenRoll.Game.Energy;

namespace TenRoll.Game.Flow;

/// <summary>
/// The main screen's views: the random button with the diamond panel, the roll, and the start
/// button once the roll has landed. Buttons only raise the class-wide flags; the next frame
/// tick acts on them, so a double press within one frame counts once.
/// </summary>
public class MainUIManager : Behaviour
{
    public static bool mainImageChange;
    public static bool startGameBtn;

    public Entity? mainBtn;
    public Entity? diamondPan;
    public Entity? randomView;
    public Entity? startView;
    public FullScreenMode fullscreen = FullScreenMode.ExclusiveFullScreen;

    protected override void OnStart()
    {
        var width = Host.Screen.Width;
        Host.Screen.SetResolution(width, width * 9 / 16, fullscreen);
        mainImageChange = false;
        randomView?.SetActive(true);
        startView?.SetActive(false);
        mainBtn?.SetActive(true);
        diamondPan?.SetActive(true);
    }

    protected override void OnUpdate()
    {
        var sequencer = GameManager.instance;
        if (sequencer is null) return;
        if (mainImageChange)
        {
            StartRoutine(sequencer.GameMainTexture());
            mainImageChange = false;
            randomView?.SetActive(false);
        }
        if (sequencer.choiceGame)
        {
            startView?.SetActive(true);
            sequencer.choiceGame = false;
        }
        if (startGameBtn)
        {
            sequencer.SceneMove(sequencer.gamePlayNum);
            startGameBtn = false;
        }
    }

    /// <summary>The random button: refused at exactly 0 diamonds.</summary>
    public void RandomBtnOnClick()
    {
        if (TimeManager.instance.Live() is { diamondSu: 0 }) return;
        mainBtn?.SetActive(false);
        diamondPan?.SetActive(false);
        mainImageChange = true;
        GameManager.instance?.AllBtnOnClick();
    }

    public void GameStartBtnOnClick()
    {
        startGameBtn = true;
        GameManager.instance?.AllBtnOnClick();
    }
}
