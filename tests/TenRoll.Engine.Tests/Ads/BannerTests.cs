/*
 * Drives banners through the rig's ad network and checks their overlay strip and the events
 * recorded for them, running host time between steps because loading and closing take time.
 */
using TenRoll.Engine.Ads;

namespace TenRoll.Engine.Tests.Ads;

public class BannerTests
{
    [Fact]
    public void A_banner_strip_shows_once_loaded_hides_and_goes_with_the_banner()
    {
        using var rig = new AdRig();
        var banner = rig.Watch(rig.Network.CreateBanner("top", AdSize.Banner, AdPosition.Top));
        banner.Load(new AdRequest());
        Assert.Null(rig.Network.Overlay.StripOf(banner));
        // The load finishes as host time runs, so no strip exists right after Load; 0.6 s is
        // enough for it.
        rig.Host.RunSeconds(0.6);
        var strip = rig.Network.Overlay.StripOf(banner)!;
        Assert.True(strip.ActiveInHierarchy);
        var rect = rig.Host.Ui.RectOf(strip);
        Assert.Equal(1080f, rect.YMax, 1);
        Assert.Equal(960f, rect.Width, 1);
        banner.Hide();
        Assert.False(strip.ActiveInHierarchy);
        banner.Destroy();
        rig.Host.RunFrames(1);
        Assert.True(strip.IsDestroyed);
    }

    [Fact]
    public void Tapping_a_banner_opens_the_advertiser_s_page_in_front_and_coming_back_closes_it()
    {
        using var rig = new AdRig();
        var banner = rig.Watch(rig.Network.CreateBanner("bottom", AdSize.FullWidth, AdPosition.Bottom));
        rig.Loaded(banner);
        rig.Host.RunFrames(1);
        rig.Tap(rig.Network.Overlay.StripOf(banner)!);
        Assert.Equal(["opening"], rig.Events);
        Assert.True(rig.Host.FramesSuspended);
        // Frames stay suspended while the page is in front; 2.1 s of host time is enough to close
        // it.
        rig.Host.RunSeconds(2.1);
        Assert.Equal(["opening", "closed"], rig.Events);
        Assert.False(rig.Host.FramesSuspended);
    }
}
