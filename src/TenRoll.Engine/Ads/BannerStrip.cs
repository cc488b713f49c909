/*
 * Builds the entities of one banner strip, sized and placed from the banner and filled from the
 * creative. AdOverlay calls Build when a banner on screen has no live strip, keeps the result, and
 * from then on only switches it on and off.
 */
using System.Numerics;
using TenRoll.Engine.Core;
using TenRoll.Engine.Hosting;
using TenRoll.Engine.Rendering;
using TenRoll.Engine.UI;
using static TenRoll.Engine.Ads.OverlayUi;

namespace TenRoll.Engine.Ads;

/// <summary>A banner's strip along its edge: the advertiser's logo, name and line, and an "AD" tag.</summary>
internal static class BannerStrip
{
    public static Entity Build(Host host, Entity canvas, BannerView banner, AdCreative creative, Sprite logo, Action onTap)
    {
        var size = new Vector2(banner.Size.Width, banner.Size.Height);
        var strip = host.CreateEntity("Banner " + banner.Position, canvas);
        var rect = strip.Add<RectTransform>();
        rect.Size = size;
        var top = banner.Position is AdPosition.Top or AdPosition.TopLeft or AdPosition.TopRight;
        var x = banner.Position switch
        {
            AdPosition.TopLeft or AdPosition.BottomLeft => 0f,
            AdPosition.TopRight or AdPosition.BottomRight => 1f,
            _ => 0.5f,
        };
        rect.Anchor = new Vector2(x, top ? 1f : 0f);
        // Sharing the anchor's value keeps the strip flush inside the canvas: BottomRight gives
        // (1, 0) for both, so corner meets corner. With a centre pivot, half the strip would hang
        // over the edge.
        rect.Pivot = rect.Anchor;
        var image = strip.Add<Image>();
        image.Color = creative.Bottom;
        image.RaycastTarget = true;
        strip.Add<Button>().AddListener(onTap);

        var h = size.Y;
        var left = -size.X / 2f;
        var logoBox = Box(host, strip, "Logo", Vector2.Zero, new Vector2(h - 16, h - 16), Color.White);
        logoBox.Get<Image>()!.Sprite = logo;
        Place(logoBox, new Vector2(left + h / 2f, 0));
        var name = Label(host, strip, "Advertiser", Vector2.Zero, new Vector2(size.X * 0.45f, h), 44, Color.White, TextAlignment.Left);
        name.Text = creative.Advertiser;
        Place(name.Entity, new Vector2(left + h + size.X * 0.225f, 0));
        var line = Label(host, strip, "Line", Vector2.Zero, new Vector2(size.X * 0.4f, h), 30, creative.Accent, TextAlignment.Left);
        // The card keeps a tagline's line breaks; the strip has room for one line.
        line.Text = creative.Tagline.Replace('\n', ' ');
        Place(line.Entity, new Vector2(left + h + size.X * 0.45f + size.X * 0.2f, 0));
        var tag = Box(host, strip, "Tag", Vector2.Zero, new Vector2(70, 40), Color.FromHex("#FFD54F"), 8);
        var tagText = Label(host, tag, "Text", Vector2.Zero, new Vector2(70, 40), 26, Color.FromHex("#1B1B2F"));
        tagText.Text = "AD";
        tagText.Outline = false;
        Place(tag, new Vector2(size.X / 2f - 50, h / 2f - 28));
        // UpdateBanner activates the strip according to IsOnScreen.
        strip.SetActive(false);
        return strip;
    }

    // Children sit at the strip's centre anchor, whatever the strip's own pivot.
    private static void Place(Entity child, Vector2 fromCentre) => child.Get<RectTransform>()!.LocalPosition2D = fromCentre;
}
