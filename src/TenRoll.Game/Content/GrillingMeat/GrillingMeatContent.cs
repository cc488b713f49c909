/*
 * Ties the grilling game's resource paths to the functions that make its meshes, materials, hint
 * picture and sounds. Register passes those functions to the registry and has to run before the
 * paths are loaded; Clip then fetches a sound by its short name. Sound keys are built from Prefix
 * and that short name, while the mesh, material and hint paths stand whole in their constants.
 */
using TenRoll.Engine.Audio;
using TenRoll.Engine.Rendering;
using TenRoll.Engine.Resources;
using TenRoll.Game.Games.Catch.GrillingMeat;

namespace TenRoll.Game.Content.GrillingMeat;

/// <summary>Grilling Meat's meshes, materials, hint picture and sounds, by resource path. Each clip is named as the effect that plays it.</summary>
public static class GrillingMeatContent
{
    public const string Prefix = "GrillingMeat/";
    public const string Hint = "UI/GrillingMeat/Hint";
    public const string RawMaterial = "Meat/Materials/MeatPack_Raw";
    public const string Grill = "Meshes/GrillingMeat/Grill";
    public const string Grate = "Meshes/GrillingMeat/Grate";
    public const string Coals = "Meshes/GrillingMeat/Coals";
    public const string Table = "Meshes/GrillingMeat/Table";
    public const string Ring = "Meshes/GrillingMeat/Ring";
    public const string Music = "GrillingMeatBGM";
    public const string Grilling = "Grilling";

    /// <summary>The meat kinds by name, each with the mesh of one of its faces.</summary>
    public static readonly (string Name, string Mesh)[] Kinds =
        [("Steak", "Meshes/GrillingMeat/Steak"), ("Pork", "Meshes/GrillingMeat/Pork"), ("Chicken", "Meshes/GrillingMeat/Chicken")];

    public static readonly string[] TurnSounds = ["Flip", "Swish"];
    public static readonly string[] CookedSounds = ["Cooked", "Burnt"];
    /// <summary>
    /// Static fields are set in the order they are written, so this list must stay below the two
    /// arrays it spreads; above them it would read null and the class would fail to initialise.
    /// Each name here needs a registration under Prefix in Register.
    /// </summary>
    public static readonly string[] Effects = ["CountDown", "Limit5sec", "ClearSFX", "FailSFX", .. TurnSounds, .. CookedSounds];

    public static void Register(ResourceRegistry resources)
    {
        resources.Register(Hint, () => TimedGameTitles.Hint(Hint, tilt: false));
        // Raw meat shows its own colours; cooking tints them golden brown, burning near black.
        resources.Register(RawMaterial, () => new Material("MeatPack_Raw", Color.White) { Glossiness = 0.55f });
        // Gloss falls as the meat cooks, from 0.55 raw to 0.4 cooked and 0.1 burnt. The paths for
        // these two states come from Meat, so both classes use one key.
        resources.Register(Meat.CookedMaterialPath, () => new Material("MeatPack_Cooked", Color.FromHex("#C98A4B")) { Glossiness = 0.4f });
        resources.Register(Meat.BurntMaterialPath, () => new Material("MeatPack_Burnt", Color.FromHex("#2A2320")) { Glossiness = 0.1f });
        resources.Register(Grill, GrillMeshes.Grill);
        resources.Register(Grate, GrillMeshes.Grate);
        resources.Register(Coals, GrillMeshes.Coals);
        resources.Register(Table, GrillMeshes.Table);
        resources.Register(Ring, GrillMeshes.Ring);
        // Meshes are matched to kinds by position, so a change to the order of Kinds must be made
        // in these three lines too, or a kind gets another's face.
        resources.Register(Kinds[0].Mesh, GrillMeshes.SteakFace);
        resources.Register(Kinds[1].Mesh, GrillMeshes.PorkFace);
        resources.Register(Kinds[2].Mesh, GrillMeshes.ChickenFace);
        // The key carries the prefix but the recipe gets the bare name:
        // "GrillingMeat/GrillingMeatBGM" is the path, "GrillingMeatBGM" the name passed on.
        resources.Register(Prefix + Music, () => SoundRecipes.CalmBed(Music));
        resources.Register(Prefix + Grilling, () => SoundRecipes.Sizzle(Grilling));
        resources.Register(Prefix + "CountDown", () => SoundRecipes.CountDown("CountDown"));
        resources.Register(Prefix + "Limit5sec", () => SoundRecipes.WarningBeeps("Limit5sec"));
        resources.Register(Prefix + "ClearSFX", () => SoundRecipes.Success("ClearSFX"));
        resources.Register(Prefix + "FailSFX", () => SoundRecipes.Fail("FailSFX"));
        resources.Register(Prefix + "Flip", () => SoundRecipes.Flip("Flip"));
        resources.Register(Prefix + "Swish", () => SoundRecipes.Swish("Swish"));
        resources.Register(Prefix + "Cooked", () => SoundRecipes.Ding("Cooked"));
        resources.Register(Prefix + "Burnt", () => SoundRecipes.Poof("Burnt"));
    }

    /// <summary>
    /// Adds the prefix itself, so callers pass "Flip" and not "GrillingMeat/Flip"; the result can
    /// be null and must be checked.
    /// </summary>
    public static AudioClip? Clip(ResourceRegistry resources, string name) => resources.Load<AudioClip>(Prefix + name);
}
