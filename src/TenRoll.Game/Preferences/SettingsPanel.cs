using TenRoll.Engine.Core;
using TenRoll.Engine.Input;
using TenRoll.Engine.UI;
using TenRoll.Game.Flow;

namespace TenRoll.Game.Preferences;

/// <summary>
/// The settings panel over the main screen: two volumes in steps of ten, full screen and reduced
/// flashes. Every change is stored and applied at once. DONE or Escape closes it (Escape then
/// opens no quit question behind it).
/// </summary>
public class SettingsPanel : Behaviour
{
    public const int Step = 10;

    public Entity? panel;
    public VolumeRow? music;
    public VolumeRow? effects;
    public Toggle? fullScreen;
    public Toggle? reduceFlashes;

    public bool IsOpen => panel is { ActiveSelf: true };

    protected override void OnStart() => panel?.SetActive(false);

    public void Open()
    {
        GameManager.instance?.AllBtnOnClick();
        Show();
        panel?.SetActive(true);
    }

    public void Close()
    {
        GameManager.instance?.AllBtnOnClick();
        panel?.SetActive(false);
    }

    public void Music(int change)
    {
        PlayerSettings.SetMusic(Host, PlayerSettings.Music(Host) + change);
        Show();
    }

    public void Effects(int change)
    {
        PlayerSettings.SetEffects(Host, PlayerSettings.Effects(Host) + change);
        // The click is the effects' own sample of the new volume.
        GameManager.instance?.AllBtnOnClick();
        Show();
    }

    public void SetFullScreen(bool on) => PlayerSettings.SetFullScreen(Host, on);

    public void SetReduceFlashes(bool on) => PlayerSettings.SetReduceFlashes(Host, on);

    // After the frame's ticks, so the quit question that the same Escape raised is put away again.
    protected override void OnLateUpdate()
    {
        if (!IsOpen || !Host.Input.GetKeyDown(Key.Escape)) return;
        panel!.SetActive(false);
        GameManager.instance.Live()?.popup?.SetActive(false);
    }

    // The toggles show the state as it is; F11 may have changed the screen, which the panel then keeps.
    private void Show()
    {
        music?.Show(PlayerSettings.Music(Host));
        effects?.Show(PlayerSettings.Effects(Host));
        if (fullScreen is not null) fullScreen.IsOn = Host.Screen.FullScreen;
        if (reduceFlashes is not null) reduceFlashes.IsOn = PlayerSettings.FlashesReduced(Host);
    }
}
