using TenRoll.Engine.Core;
using TenRoll.Engine.UI;
using TenRoll.Game.Components;

namespace TenRoll.Game.Energy;

/// <summary>
/// The event notice: buttons to the maker's event page and KakaoTalk chat channel, a close
/// button, and a toggle that keeps the notice closed at the next starts.
/// </summary>
public class EventPopup : Behaviour
{
    /// <summary>Whether the notice opens at start: "Opne" (sic) or "Close".</summary>
    public const string SettingKey = "EventPopup";
    public const string Opne = "Opne";
    public const string Close = "Close";

    /// <summary>The two pages are settings; these are used while none is stored.</summary>
    public const string EventPageUrlKey = "EventPageUrl";
    public const string ChatChannelUrlKey = "ChatChannelUrl";
    public const string DefaultEventPageUrl = "https://tenroll.example/event";
    public const string DefaultChatChannelUrl = "https://tenroll.example/kakaotalk/chat";

    public static EventPopup? instance;

    public Entity? eventPopup;
    public Toggle? toggle;
    public bool eventClose;

    protected override void OnCreate() => SingleInstance.Claim(ref instance, this);

    public void EventBtnOnClick() => Host.App.OpenUrl(Host.Settings.GetString(EventPageUrlKey, DefaultEventPageUrl));

    public void KakaoTalkBtnOnClick() => Host.App.OpenUrl(Host.Settings.GetString(ChatChannelUrlKey, DefaultChatChannelUrl));

    public void CloseBtnOnClick()
    {
        if (eventPopup.IsAlive()) eventPopup.SetActive(false);
    }

    /// <summary>Bound to the toggle's change; what counts is the toggle as it stands now.</summary>
    public void EventPopupTodayClose(bool newChenk)
    {
        if (toggle is null) return;
        Host.Settings.SetString(SettingKey, toggle.IsOn ? Close : Opne);
    }
}
