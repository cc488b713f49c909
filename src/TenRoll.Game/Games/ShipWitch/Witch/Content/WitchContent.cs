/*
 * Ties the witch game's resource paths to the code that generates each asset. Register hands the
 * registry a factory for every path, and the scene builders later load by the same constants, so
 * registration has to come before the scene is built. Pictures come from TimedGameTitles, sounds
 * from the shared recipes or the witch's own, and meshes from WitchMeshes.
 */
using TenRoll.Engine.Audio;
using TenRoll.Engine.Rendering;
using TenRoll.Engine.Resources;
using TenRoll.Game.Content;
using TenRoll.Game.Sounds;

namespace TenRoll.Game.Games.ShipWitch.Witch.Content;

/// <summary>The witch game's pictures, sounds and meshes, by resource path.</summary>
public static class WitchContent
{
    /// <summary>
    /// Paths serve as lookup keys for both registering and loading; changing one here changes both
    /// sides, but a path typed out by hand elsewhere would no longer match.
    /// </summary>
    public const string Title = "UI/Witch/Title";
    public const string TapHint = "UI/Witch/TapHint";
    public const string ScoreSound = "Sounds/Witch/Score";
    public const string DeathSound = "Sounds/Witch/Death";
    public const string BubbleSound = "Sounds/Witch/Bubble";
    public const string VoiceSound = "Sounds/Witch/Voice";
    public const string FailureSound = "Sounds/Witch/Failure";
    public const string SuccessSound = "Sounds/Witch/Success";
    public const string TrumpetSound = "Sounds/Witch/Trumpet";
    public const string CountInSound = "Sounds/Witch/CountIn";
    public const string Music = "Sounds/Witch/Music";
    public const string WarningSound = "Sounds/Witch/Warning";
    public const string Cauldron = "Meshes/Witch/Cauldron";
    public const string Brew = "Meshes/Witch/Brew";
    public const string Witch = "Meshes/Witch/Witch";
    public const string Spoon = "Meshes/Witch/Spoon";
    public const string Flames = "Meshes/Witch/Flames";
    public const string Logs = "Meshes/Witch/Logs";
    public const string Room = "Meshes/Witch/Room";
    public const string SpiderRed = "Meshes/Witch/SpiderRed";
    public const string SpiderBlue = "Meshes/Witch/SpiderBlue";
    public const string SpiderGray = "Meshes/Witch/SpiderGray";

    /// <summary>
    /// A new asset needs a constant above and a line here; with the constant alone, a load would
    /// ask for a path that has no factory.
    /// </summary>
    public static void Register(ResourceRegistry resources)
    {
        resources.Register(Title, () => TimedGameTitles.Banner(Games.ShipWitch.Witch.WitchGame.Module, Title));
        resources.Register(TapHint, () => TimedGameTitles.Hint(TapHint, tilt: false));
        resources.Register(ScoreSound, () => SoundRecipes.Pop("score_sound"));
        resources.Register(DeathSound, () => SoundRecipes.Explosion("death_sound"));
        resources.Register(BubbleSound, () => WitchSoundRecipes.Bubbling("bubble_sound"));
        // The argument replaces the recipe's default clip name, "cackle". The names passed in this
        // block follow the spelling of the sound manager's fields, here wtich_sound, and not that
        // of the path.
        resources.Register(VoiceSound, () => WitchSoundRecipes.Cackle("wtich_sound"));
        resources.Register(FailureSound, () => SoundRecipes.Fail("failure_sound"));
        resources.Register(SuccessSound, () => SoundRecipes.Success("success_sound"));
        resources.Register(TrumpetSound, () => SoundRecipes.Trumpet("trumpet_sound"));
        resources.Register(CountInSound, () => SoundRecipes.CountIn("onetwo_soung"));
        resources.Register(Music, () => SoundRecipes.SpookyBed("bgm"));
        resources.Register(WarningSound, () => SoundRecipes.WarningBeeps());
        // Methods without parameters are passed directly as factories; the spiders below need a
        // lambda because they take a colour.
        resources.Register(Cauldron, WitchMeshes.Cauldron);
        resources.Register(Brew, WitchMeshes.Brew);
        resources.Register(Witch, WitchMeshes.Witch);
        resources.Register(Spoon, WitchMeshes.Spoon);
        resources.Register(Flames, WitchMeshes.Flames);
        resources.Register(Logs, WitchMeshes.Logs);
        resources.Register(Room, WitchMeshes.Room);
        // Three paths share one spider shape and differ in body colour alone; the legs' darker
        // shade is worked out from that colour in WitchMeshes.Spider.
        resources.Register(SpiderRed, () => WitchMeshes.Spider(Color.FromHex("#E63946")));
        resources.Register(SpiderBlue, () => WitchMeshes.Spider(Color.FromHex("#3A86FF")));
        resources.Register(SpiderGray, () => WitchMeshes.Spider(Color.FromHex("#8D99AE")));
    }
}
