/*
 * Covers when the event notice opens after a start, how its toggle is remembered, and which pages
 * its buttons open. The choice lives in the store under "EventPopup", so the tests write it before
 * a restart or read it after a flip. The notice appears only after a short delay, hence the run of
 * some frames before each check.
 */
using TenRoll.Game.Energy;
using TenRoll.Game.Tests.Fixtures;

namespace TenRoll.Game.Tests.Energy;

public class EventNoticeTests
{
    private const float Frame = 1f / 60f;

    /// <summary>
    /// "Close" holds for 23 hours away but at 24 is replaced by "Opne", the exact spelling the game
    /// stores. An unknown word keeps the notice shut and is left as it is.
    /// </summary>
    [Theory]
    [InlineData(null, 0, true, null)]
    [InlineData("Opne", 0, true, "Opne")]
    [InlineData("Close", 0, false, "Close")]
    [InlineData("Close", 23, false, "Close")]
    [InlineData("Close", 24, true, "Opne")]
    [InlineData("Later", 0, false, "Later")]
    public void The_notice_opens_at_start_unless_switched_off_and_after_a_day_away(string? stored, int hoursAway, bool shown, string? after)
    {
        using var first = new TestGame().Start();
        if (stored is not null) first.Store.SetString("EventPopup", stored);
        using var game = first.Restart(TimeSpan.FromHours(hoursAway)).Start();
        // The notice must still be hidden at 0.15 s and have its final state by 0.25 s.
        game.Host.RunSeconds(0.15);
        Assert.False(game.IsShown("EventNotice"));
        game.Host.RunSeconds(0.1);
        Assert.Equal(shown, game.IsShown("EventNotice"));
        // Asking for the key first tells a value never stored from one that is; showing the notice
        // by default must not write one.
        Assert.Equal(after, game.Store.HasKey("EventPopup") ? game.Store.GetString("EventPopup") : null);
    }

    [Fact]
    public void The_toggle_keeps_the_notice_closed_and_the_close_button_hides_it()
    {
        using var game = new TestGame().Start();
        game.Host.RunSeconds(0.3);
        var toggle = EventPopup.instance!.toggle!;
        toggle.Flip();
        Assert.Equal("Close", game.Store.GetString("EventPopup"));
        toggle.Flip();
        Assert.Equal("Opne", game.Store.GetString("EventPopup"));
        // An odd number of flips leaves "Close" stored for the restart below.
        toggle.Flip();
        game.Click("CloseButton");
        Assert.False(game.IsShown("EventNotice"));

        using var next = game.Restart(TimeSpan.FromHours(2)).Start();
        next.Host.RunSeconds(0.3);
        Assert.False(next.IsShown("EventNotice"));
    }

    [Fact]
    public void The_two_page_buttons_open_the_stored_pages_or_the_defaults_and_only_web_addresses()
    {
        using var game = new TestGame().Start();
        game.Host.RunSeconds(0.3);
        game.Click("EventButton");
        game.Click("KakaoTalkButton");
        game.Store.SetString("EventPageUrl", "https://events.example.org/spring");
        game.Store.SetString("ChatChannelUrl", "file:///etc/passwd");
        game.Click("EventButton");
        game.Click("KakaoTalkButton");
        // Four clicks give three pages: the stored file address opens nothing, not even the
        // default page.
        Assert.Equal([EventPopup.DefaultEventPageUrl, EventPopup.DefaultChatChannelUrl, "https://events.example.org/spring"],
            game.Host.App.OpenedUrls);
    }
}
