using TenRoll.Engine.Rendering;

namespace TenRoll.Engine.Ads;

/// <summary>What a simulated ad shows: a made-up advertiser, its line and its colours.</summary>
public sealed record AdCreative(string Advertiser, string Tagline, string Call, Color Top, Color Bottom, Color Accent)
{
    /// <summary>The network's small stock of adverts, shown in turn.</summary>
    public static readonly IReadOnlyList<AdCreative> Stock =
    [
        new("Sunny Orchard Juice", "Squeezed this morning.\nTastes like summer.", "TRY IT", Color.FromHex("#FFB347"), Color.FromHex("#FF6F3C"), Color.FromHex("#FFF3C4")),
        new("Pocket Garden", "Grow fresh herbs\non your windowsill.", "START GROWING", Color.FromHex("#6BCB77"), Color.FromHex("#2E8B57"), Color.FromHex("#E8FFE0")),
        new("Comet Cola", "The fizz that is\nout of this world.", "GRAB ONE", Color.FromHex("#7F7FD5"), Color.FromHex("#4B3B8F"), Color.FromHex("#E0E4FF")),
        new("Pillow Cloud", "Sleep like you\nreally mean it.", "SEE PILLOWS", Color.FromHex("#5BC0DE"), Color.FromHex("#2A6F97"), Color.FromHex("#E3F6FF")),
    ];

    /// <summary>The advertiser's round logo: its initial on a disc in its colours.</summary>
    public Picture Logo()
    {
        var b = new PictureBuilder(256, 256, "Ads/Logo/" + Advertiser);
        b.Circle(128, 128, 124, Accent);
        b.Circle(128, 128, 104, Top, Bottom);
        b.Text(Advertiser[..1], 128, 132, 150, Color.White, Color.FromBytes(0, 0, 0, 90), 6);
        return b.Build();
    }
}
