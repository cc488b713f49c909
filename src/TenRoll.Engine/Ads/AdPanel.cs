/*
 * Builds the entity tree of the ad panel hidden, then only changes its content, so successive ads
 * reuse it. AdOverlay drives it in a fixed order: Fill sets what stays the same for one ad,
 * SetCountdown sets what changes with time, and then Root is activated. While the ad is in front,
 * AdOverlay writes Ring and Progress directly and calls SetCountdown only when the whole second or
 * the closable flag changes. Taps go to AdNetwork, which records them and acts in its step.
 */
using System.Numerics;
using TenRoll.Engine.Core;
using TenRoll.Engine.Hosting;
using TenRoll.Engine.Rendering;
using TenRoll.Engine.UI;
using static TenRoll.Engine.Ads.OverlayUi;

namespace TenRoll.Engine.Ads;

/// <summary>
/// The full-window ad: a dark backdrop that takes every tap, the advert card in the middle, the
/// countdown ring in the top-right corner, the close button once the ad may close, and a status
/// line that tells the player what happens next.
/// </summary>
internal sealed class AdPanel
{
    private static readonly Color Backdrop = new(0.06f, 0.07f, 0.1f, 0.97f);
    private static readonly Color InkColor = Color.FromHex("#1B1B2F");
    private readonly Image _card;
    private readonly Image _logo;
    private readonly TextLabel _tagline;
    private readonly TextLabel _kind;
    private readonly TextLabel _ringText;
    private readonly TextLabel _followText;
    private readonly Entity _ringBox;
    private readonly Entity _track;
    private readonly TextLabel _skip;

    public AdPanel(Host host, Entity canvas, AdNetwork network)
    {
        Root = host.CreateEntity("Ad Panel", canvas);
        var rect = Root.Add<RectTransform>();
        rect.StretchToParent = true;
        rect.Size = Vector2.Zero;
        var back = Root.Add<Image>();
        back.Color = Backdrop;
        back.RaycastTarget = true;

        var tag = Box(host, Root, "Tag", new Vector2(-860, 490), new Vector2(110, 56), Color.FromHex("#FFD54F"), 12);
        Ink(Label(host, tag, "Text", Vector2.Zero, new Vector2(110, 56), 34, InkColor)).Text = "AD";
        _kind = Label(host, Root, "Kind", new Vector2(-520, 490), new Vector2(560, 56), 30, new Color(1, 1, 1, 0.7f), TextAlignment.Left);

        var cardEntity = Box(host, Root, "Card", new Vector2(0, 10), new Vector2(1240, 660), Color.White, 44);
        _card = cardEntity.Get<Image>()!;
        var logoEntity = Box(host, cardEntity, "Logo", new Vector2(-370, 40), new Vector2(300, 300), Color.White);
        _logo = logoEntity.Get<Image>()!;
        Headline = Label(host, cardEntity, "Headline", new Vector2(190, 170), new Vector2(780, 100), 62, Color.White, TextAlignment.Left);
        _tagline = Label(host, cardEntity, "Tagline", new Vector2(190, 30), new Vector2(780, 150), 46, Color.White, TextAlignment.Left);
        Follow = Button(host, cardEntity, "Follow", new Vector2(60, -190), new Vector2(520, 110), Color.White, "", 44, InkColor, network.FollowFront);
        // Child 0 is the label because OverlayUi.Button adds it first; its text stays empty until
        // Fill sets it.
        _followText = Ink(Follow.Transform.GetChild(0).Entity.Get<TextLabel>()!);

        // A rewarded ad plays as a video: its bar fills until the reward.
        _track = Box(host, cardEntity, "Track", new Vector2(0, -230), new Vector2(1080, 26), Color.White.WithAlpha(0.25f), 13);
        var bar = Box(host, _track, "Bar", Vector2.Zero, new Vector2(1080, 26), Color.White, 13);
        Progress = bar.Get<Image>()!;
        Progress.FillMethod = FillMethod.Horizontal;

        _ringBox = Box(host, Root, "Countdown", new Vector2(840, 440), new Vector2(130, 130), new Color(1, 1, 1, 0.15f), 65);
        var ringEntity = Box(host, _ringBox, "Ring", Vector2.Zero, new Vector2(130, 130), Color.FromHex("#FFD54F"), 65);
        Ring = ringEntity.Get<Image>()!;
        Ring.FillMethod = FillMethod.Radial360;
        var hole = Box(host, _ringBox, "Hole", Vector2.Zero, new Vector2(100, 100), Color.FromHex("#20232E"), 50);
        _ringText = Label(host, hole, "Seconds", Vector2.Zero, new Vector2(100, 100), 52, Color.White);

        Close = Button(host, Root, "Close", new Vector2(840, 440), new Vector2(130, 130), Color.White, "X", 64, InkColor, network.CloseFront);
        Ink(Close.Transform.GetChild(0).Entity.Get<TextLabel>()!);
        _skip = Label(host, Root, "Skip", new Vector2(840, 345), new Vector2(200, 40), 28, new Color(1, 1, 1, 0.75f));
        _skip.Text = "skip, no reward";
        Status = Label(host, Root, "Status", new Vector2(0, -420), new Vector2(1500, 80), 44, Color.White);
        // The overlay may be built for a banner strip with no ad in front, so the panel stays
        // hidden until ShowFront activates it.
        Root.SetActive(false);
    }

    public Entity Root { get; }
    public Entity Close { get; }
    public Entity Follow { get; }
    public TextLabel Headline { get; }
    public TextLabel Status { get; private set; }
    public Image Ring { get; }
    /// <summary>
    /// AdOverlay sets this to one minus the fill of Ring: 2 s into a 5 s rewarded ad, the ring is
    /// at 0.6 and the bar at 0.4.
    /// </summary>
    public Image Progress { get; }

    // Dark text on a light button reads best without the outline that white text wears.
    private static TextLabel Ink(TextLabel label)
    {
        label.Outline = false;
        return label;
    }

    /// <summary>
    /// Leaves the close button, ring and status as the last ad left them, so SetCountdown must run
    /// before the panel is shown. ShowFront forces that call by resetting its remembered second to
    /// -1, which a countdown clamped at zero cannot equal.
    /// </summary>
    public void Fill(AdUnit ad, AdCreative creative, Sprite logo)
    {
        _card.Color = creative.Bottom;
        _logo.Sprite = logo;
        Headline.Text = creative.Advertiser;
        _tagline.Text = creative.Tagline;
        _followText.Text = creative.Call;
        // The follow button and the video track overlap near the bottom of the card, so at most
        // one is active; a banner's page shows neither.
        Follow.SetActive(ad is InterstitialAd);
        _track.SetActive(ad is RewardedAd);
        _kind.Text = ad switch
        {
            RewardedAd => "Rewarded video",
            InterstitialAd => "Advertisement",
            _ => "Advertiser's page",
        };
    }

    /// <summary>
    /// AdOverlay does not compare RewardEarned before calling this. The change still arrives
    /// because seconds are rounded up: with a 5 s reward time, 4.9 s shown gives 1, and 0 first
    /// appears in the step that sets RewardEarned, so button, skip line and status switch together.
    /// </summary>
    public void SetCountdown(AdUnit ad, int secondsLeft, bool closable)
    {
        _ringText.Text = secondsLeft.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var rewarded = ad as RewardedAd;
        // A rewarded ad may be closed at any time, losing the reward; an interstitial only after its countdown.
        Close.SetActive(closable && (rewarded is null || !rewarded.RewardEarned));
        _skip.Entity.SetActive(rewarded is { RewardEarned: false });
        _ringBox.SetActive(rewarded is not null || !closable);
        // The close button is at x = 840. An interstitial's ring takes the same place and
        // disappears when the button comes, but a rewarded ad shows both until the reward, so its
        // ring moves to 680, leaving 30 units between them.
        _ringBox.Transform.LocalPosition = new Vector3(rewarded is null ? 840 : 680, 440, 0);
        Status.Text = ad switch
        {
            RewardedAd { RewardEarned: true } => "Reward earned! Back to the game in a moment",
            RewardedAd => $"Watch to the end for your reward: {secondsLeft} s",
            InterstitialAd when closable => "Tap X to go back to the game",
            InterstitialAd => $"You can close this ad in {secondsLeft} s",
            _ => "Tap X to go back to the game",
        };
    }
}
