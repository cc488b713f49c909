/*
 * Supplies the game's assets by path: Register hands the registry a factory for each mesh,
 * material, picture and sound, and Clip loads a sound back by its bare name. The two meet only
 * through the path strings, so a sound must be registered under Prefix plus the name later passed
 * to Clip. The name tables are read by position here, which makes their order part of the
 * contract.
 */
using TenRoll.Engine.Audio;
using TenRoll.Engine.Rendering;
using TenRoll.Engine.Resources;
using TenRoll.Game.Content;
using TenRoll.Game.Sounds;

namespace TenRoll.Game.Games.Catch.GrillingMeat.Content;

/// <summary>Grilling Meat's meshes, materials, hint picture and sounds, by resource path. Each clip is named as the effect that plays it.</summary>
public static class GrillingMeatContent
{
    /// <summary>
    /// Goes before sound names only, so "Flip" is stored as "GrillingMeat/Flip"; the mesh, material
    /// and hint paths are written out whole.
    /// </summary>
    public const string Prefix = "GrillingMeat/";
    public const string Hint = "UI/GrillingMeat/Hint";
    public const string Grill = "Meshes/GrillingMeat/Grill";
    public const string Grate = "Meshes/GrillingMeat/Grate";
    public const string Coals = "Meshes/GrillingMeat/Coals";
    public const string Table = "Meshes/GrillingMeat/Table";
    public const string Ring = "Meshes/GrillingMeat/Ring";
    public const string Music = "GrillingMeatBGM";
    public const string Grilling = "Grilling";

    /// <summary>The meat kinds by name, each with the mesh of one of its faces and its raw material.</summary>
    public static readonly (string Name, string Mesh, string Material)[] Kinds =
    [
        ("Steak", "Meshes/GrillingMeat/Steak", "Meat/Materials/Steak"),
        ("Pork", "Meshes/GrillingMeat/Pork", "Meat/Materials/Pork"),
        ("Chicken", "Meshes/GrillingMeat/Chicken", "Meat/Materials/Chicken"),
    ];

    public static readonly string[] TurnSounds = ["Flip", "Swish"];
    /// <summary>
    /// The order matches the indices Meat uses in its own sound_cooked: 0 for a finished piece, 1
    /// for a burnt one.
    /// </summary>
    public static readonly string[] CookedSounds = ["Cooked", "Burnt"];
    /// <summary>
    /// Static fields are initialised from top to bottom, so this must stay below the two arrays it
    /// spreads; above them it would spread null and throw. It comes to 4 + 2 + 2 = 8 names.
    /// </summary>
    public static readonly string[] Effects = ["CountDown", "Limit5sec", "ClearSFX", "FailSFX", .. TurnSounds, .. CookedSounds];

    public static void Register(ResourceRegistry resources)
    {
        resources.Register(Hint, () => TimedGameTitles.Hint(Hint, tilt: false));
        // Each kind is raw in its own colour; cooking makes every kind golden brown, burning near black.
        resources.Register(Kinds[0].Material, () => new Material("Steak", Color.FromHex("#D8403C")) { Glossiness = 0.55f });
        // Rows of Kinds are picked by index, so reordering them without these lines would give a
        // kind another's colour and, further down, another's face mesh.
        resources.Register(Kinds[1].Material, () => new Material("Pork", Color.FromHex("#F4A3A3")) { Glossiness = 0.55f });
        resources.Register(Kinds[2].Material, () => new Material("Chicken", Color.FromHex("#F5CDA8")) { Glossiness = 0.55f });
        // Meat loads the cooked and burnt materials in OnStart through these same constants, so a
        // changed path stays in step on both sides.
        resources.Register(Meat.CookedMaterialPath, () => new Material("MeatPack_Cooked", Color.FromHex("#9C5C2C")) { Glossiness = 0.4f });
        resources.Register(Meat.BurntMaterialPath, () => new Material("MeatPack_Burnt", Color.FromHex("#2A2320")) { Glossiness = 0.1f });
        resources.Register(Grill, GrillMeshes.Grill);
        resources.Register(Grate, GrillMeshes.Grate);
        resources.Register(Coals, GrillMeshes.Coals);
        resources.Register(Table, GrillMeshes.Table);
        resources.Register(Ring, GrillMeshes.Ring);
        resources.Register(Kinds[0].Mesh, GrillMeshes.SteakFace);
        resources.Register(Kinds[1].Mesh, GrillMeshes.PorkFace);
        resources.Register(Kinds[2].Mesh, GrillMeshes.ChickenFace);
        // The path carries the prefix while the recipe gets the bare name, which is how the clip
        // ends up named as the effect that plays it.
        resources.Register(Prefix + Music, () => SoundRecipes.CalmBed(Music));
        resources.Register(Prefix + Grilling, () => GrillingMeatSoundRecipes.Sizzle(Grilling));
        resources.Register(Prefix + "CountDown", () => SoundRecipes.CountDown("CountDown"));
        resources.Register(Prefix + "Limit5sec", () => SoundRecipes.WarningBeeps("Limit5sec"));
        resources.Register(Prefix + "ClearSFX", () => SoundRecipes.Success("ClearSFX"));
        resources.Register(Prefix + "FailSFX", () => SoundRecipes.Fail("FailSFX"));
        resources.Register(Prefix + "Flip", () => SoundRecipes.Flip("Flip"));
        resources.Register(Prefix + "Swish", () => SoundRecipes.Swish("Swish"));
        resources.Register(Prefix + "Cooked", () => SoundRecipes.Ding("Cooked"));
        resources.Register(Prefix + "Burnt", () => SoundRecipes.Poof("Burnt"));
    }

    public static AudioClip? Clip(ResourceRegistry resources, string name) => resources.Load<AudioClip>(Prefix + name);
}
