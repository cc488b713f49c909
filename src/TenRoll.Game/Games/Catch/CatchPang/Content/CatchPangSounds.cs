/*
 * Registers a synthesised clip for the music and for each effect under one path prefix, and loads
 * them back by bare name. Register must run before Load, and callers pass names without the
 * prefix, such as "Thud" for Sounds/CatchPang/Thud.
 */
using TenRoll.Engine.Audio;
using TenRoll.Engine.Resources;
using TenRoll.Game.Sounds;

namespace TenRoll.Game.Games.Catch.CatchPang.Content;

/// <summary>CatchPang's music and effects, synthesised, by the names the game plays them under.</summary>
public static class CatchPangSounds
{
    public const string Prefix = "Sounds/CatchPang/";
    public const string Music = "CatchPangBGM";

    /// <summary>The effect names; the throw, miss and hit names are the scene's.</summary>
    public static readonly string[] Effects =
        ["CountDown", "Limit5sec", "ClearSFX", "FailSFX", "Whoosh", "Swish", "Thud", "Plop", "Coin", "Pop", "Bonk"];

    /// <summary>
    /// Nothing ties these calls to Effects, so a new effect goes in both: each of the array's
    /// eleven names has its call here, while the music has a call only.
    /// </summary>
    public static void Register(ResourceRegistry resources)
    {
        resources.Register(Prefix + Music, () => SoundRecipes.UpbeatBed(Music));
        resources.Register(Prefix + "CountDown", () => SoundRecipes.CountDown("CountDown"));
        resources.Register(Prefix + "Limit5sec", () => SoundRecipes.WarningBeeps("Limit5sec"));
        resources.Register(Prefix + "ClearSFX", () => SoundRecipes.Success("ClearSFX"));
        resources.Register(Prefix + "FailSFX", () => SoundRecipes.Fail("FailSFX"));
        resources.Register(Prefix + "Whoosh", () => SoundRecipes.Throw("Whoosh"));
        resources.Register(Prefix + "Swish", () => SoundRecipes.Swish("Swish"));
        resources.Register(Prefix + "Thud", () => SoundRecipes.Thud("Thud"));
        resources.Register(Prefix + "Plop", () => SoundRecipes.Miss("Plop"));
        // Coin, Pop and Bonk are the names the animal templates carry in getCoin, as Thud and Plop
        // stand in CatchPangBalls.MissSfx; renaming one here means renaming it there.
        resources.Register(Prefix + "Coin", () => SoundRecipes.Coin("Coin"));
        resources.Register(Prefix + "Pop", () => SoundRecipes.Pop("Pop"));
        resources.Register(Prefix + "Bonk", () => SoundRecipes.Bonk("Bonk"));
    }

    public static AudioClip? Load(ResourceRegistry resources, string name) => resources.Load<AudioClip>(Prefix + name);
}
