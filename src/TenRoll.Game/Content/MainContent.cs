/*
 * Registers what the start scene shows and plays: the game cards through MainCards, a drawn
 * backdrop and diamond, and three generated sounds. Register hands the registry a function for
 * each path, and the two private methods draw their pictures when those functions are called.
 */
using System.Numerics;
using TenRoll.Engine.Audio;
using TenRoll.Engine.Rendering;
using TenRoll.Engine.Resources;
using TenRoll.Game.Flow;
using TenRoll.Game.Sounds;

namespace TenRoll.Game.Content;

/// <summary>The start scene's pictures: the game cards, the backdrop and the diamond.</summary>
public static class MainContent
{
    public const string Background = "UI/Main/Background";
    public const string Diamond = "UI/Main/Diamond";
    public const string Music = "Sounds/Main/Music";
    public const string RollTick = "Sounds/Main/RollTick";
    public const string Click = "Sounds/Main/Click";

    public static void Register(ResourceRegistry resources, GameCatalogue games)
    {
        MainCards.Register(resources, games);
        resources.Register(Background, MakeBackground);
        resources.Register(Diamond, MakeDiamond);
        resources.Register(Music, () => SoundRecipes.UpbeatBed("bgmMain"));
        resources.Register(RollTick, () => SoundRecipes.Tick("viewChange"));
        resources.Register(Click, () => SoundRecipes.Click("btnClick"));
    }

    private static Sprite MakeBackground()
    {
        var b = new PictureBuilder(960, 540, Background);
        b.Fill(Color.FromHex("#5B2A86"), Color.FromHex("#1B1035"));
        var rays = Color.White.WithAlpha(0.05f);
        // Twelve rays, one each 30 degrees and 14 wide, go once round the circle; the radius of
        // 900 outreaches the farthest corner, about 561 away.
        for (var i = 0; i < 12; i++) b.Pie(480, 290, 900, i * 30, i * 30 + 14, rays);
        for (var i = 0; i < 40; i++)
        {
            // Scatters the stars without a random source, so each drawing is alike: star 5 lands
            // at x 102, y 150. The multipliers share no factor with the picture's sides, so no two
            // of the 40 stars share a column or a row.
            var x = (i * 211 % 960) + 7;
            var y = (i * 137 % 540) + 5;
            b.Star(x, y, 3 + i % 4, 1.2f + i % 4 * 0.4f, 4, Color.White.WithAlpha(0.5f));
        }
        return b.BuildSprite();
    }

    private static Sprite MakeDiamond()
    {
        var b = new PictureBuilder(128, 128, Diamond);
        Vector2[] outline = [new(24, 44), new(44, 18), new(84, 18), new(104, 44), new(64, 112)];
        b.Polygon(outline, Color.FromHex("#7DF9FF"), Color.FromHex("#1E90FF"));
        b.Polygon([new(24, 44), new(104, 44), new(64, 112)], Color.FromHex("#36B3FF"));
        b.Polygon([new(44, 18), new(64, 44), new(84, 18)], Color.White.WithAlpha(0.6f));
        // The outline comes last, so that its stroke lies over the edges of the facets.
        b.PolygonOutline(outline, 4, Color.White);
        return b.BuildSprite();
    }
}
