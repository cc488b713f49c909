/*
 * Registers a factory for each Ice Tiger resource under a string path, and gives the paths and
 * effect names by which other code asks for them. Meshes and the hint use their full path
 * constants, while sounds are known by bare names that Register and Clip both join to Prefix. A
 * name in Effects therefore needs a matching registration, or there is nothing under its path to
 * load.
 */
using TenRoll.Engine.Audio;
using TenRoll.Engine.Rendering;
using TenRoll.Engine.Resources;
using TenRoll.Game.Content;
using TenRoll.Game.Sounds;

namespace TenRoll.Game.Games.Catch.IceTiger.Content;

/// <summary>Ice Tiger's meshes, hint picture and sounds, by resource path. Each clip is named as the effect that plays it.</summary>
public static class IceTigerContent
{
    /// <summary>
    /// Stands before sound names only: "Bonk" is registered as "IceTiger/Bonk". The mesh and hint
    /// constants are already whole paths.
    /// </summary>
    public const string Prefix = "IceTiger/";
    public const string Hint = "UI/IceTiger/Hint";
    public const string OrangeBody = "Meshes/IceTiger/OrangeBody";
    public const string OrangeHead = "Meshes/IceTiger/OrangeHead";
    public const string WhiteBody = "Meshes/IceTiger/WhiteBody";
    public const string WhiteHead = "Meshes/IceTiger/WhiteHead";
    public const string Hole = "Meshes/IceTiger/Hole";
    public const string Pine = "Meshes/IceTiger/Pine";
    public const string Mound = "Meshes/IceTiger/Mound";
    public const string Hammer = "Meshes/IceTiger/Hammer";
    public const string Igloo = "Meshes/IceTiger/Igloo";
    public const string Field = "Meshes/IceTiger/Field";
    public const string Music = "IceTigerBGM";

    /// <summary>The three hit sounds and the three rising sounds.</summary>
    public static readonly string[] HitSounds = ["Bonk", "Slap", "Thud"];
    /// <summary>
    /// Keep both arrays above Effects: static fields are initialised in textual order, and the
    /// spreads there would otherwise meet null. IceTiger.PlayOneOf stays silent on an array of
    /// fewer than three names, so one handed to it needs at least three.
    /// </summary>
    public static readonly string[] RiseSounds = ["Pop", "Blip", "Whoop"];

    /// <summary>Every effect the scene registers: the round's own and the cubs'.</summary>
    public static readonly string[] Effects = ["CountDown", "Limit5sec", "ClearSFX", "FailSFX", .. HitSounds, .. RiseSounds];

    private static readonly Color Orange = Color.FromHex("#FF9F43");
    private static readonly Color White = Color.FromHex("#F4F1EA");
    /// <summary>
    /// Shared by both cubs; only the fur and the eye colour tell them apart.
    /// </summary>
    private static readonly Color Stripe = Color.FromHex("#2B2140");

    public static void Register(ResourceRegistry resources)
    {
        resources.Register(Hint, () => TimedGameTitles.Hint(Hint, tilt: false));
        resources.Register(OrangeBody, () => IceTigerMeshes.Body(Orange, Stripe));
        // The last colour is the eyes': brown here, blue for the white cub.
        resources.Register(OrangeHead, () => IceTigerMeshes.Head(Orange, Stripe, Color.FromHex("#3D2B1F")));
        resources.Register(WhiteBody, () => IceTigerMeshes.Body(White, Stripe));
        resources.Register(WhiteHead, () => IceTigerMeshes.Head(White, Stripe, Color.FromHex("#2E86DE")));
        resources.Register(Hole, IceTigerMeshes.Hole);
        resources.Register(Pine, IceTigerMeshes.Pine);
        resources.Register(Mound, IceTigerMeshes.Mound);
        resources.Register(Hammer, IceTigerMeshes.Hammer);
        resources.Register(Igloo, IceTigerMeshes.Igloo);
        resources.Register(Field, IceTigerMeshes.Field);
        // The path takes the prefix but the recipe gets the bare name, so the clip carries the
        // name its effect is played by.
        resources.Register(Prefix + Music, () => SoundRecipes.UpbeatBed(Music));
        resources.Register(Prefix + "CountDown", () => SoundRecipes.CountDown("CountDown"));
        resources.Register(Prefix + "Limit5sec", () => SoundRecipes.WarningBeeps("Limit5sec"));
        resources.Register(Prefix + "ClearSFX", () => SoundRecipes.Success("ClearSFX"));
        resources.Register(Prefix + "FailSFX", () => SoundRecipes.Fail("FailSFX"));
        resources.Register(Prefix + "Bonk", () => SoundRecipes.Bonk("Bonk"));
        resources.Register(Prefix + "Slap", () => SoundRecipes.Slap("Slap"));
        resources.Register(Prefix + "Thud", () => SoundRecipes.Thud("Thud"));
        resources.Register(Prefix + "Pop", () => SoundRecipes.Pop("Pop"));
        resources.Register(Prefix + "Blip", () => SoundRecipes.Blip("Blip"));
        resources.Register(Prefix + "Whoop", () => SoundRecipes.Whoop("Whoop"));
    }

    /// <summary>
    /// Expects a bare name: "Pop" loads "IceTiger/Pop", while a name already prefixed would get the
    /// prefix twice. The result may be null, so callers must allow for a missing clip.
    /// </summary>
    public static AudioClip? Clip(ResourceRegistry resources, string name) => resources.Load<AudioClip>(Prefix + name);
}
