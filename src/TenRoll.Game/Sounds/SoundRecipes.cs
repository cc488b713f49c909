using TenRoll.Engine.Audio;
using TenRoll.Engine.Audio.Synthesis;
using static TenRoll.Engine.Audio.Synthesis.SynthClip;

namespace TenRoll.Game.Sounds;

/// <summary>
/// The sound effects, jingles, loops and music beds that several games play, synthesised from
/// code (a game's own voices live with its content). Each factory makes a clip under the asset
/// name it is given (game content registers them under the names its scenes play); a clip
/// renders on first use, so making them all costs nothing at start.
/// </summary>
public static partial class SoundRecipes
{
    public const int SampleRate = SynthClip.SampleRate;

    /// <summary>Every recipe of the kit under its default name, for the checks and tools that hear them all.</summary>
    public static void Register(SoundRecipeRegistry recipes)
    {
        Func<AudioClip>[] all =
        [
            () => Click(), () => Tick(), () => LightSwitch(), () => CountdownBeep(), () => CountdownGo(), () => CountDown(),
            () => CountIn(), () => WarningBeep(), () => WarningBeeps(),
            () => Swish(), () => Throw(), () => Pop(), () => Coin(), () => Slap(), () => Bounce(), () => Splat(), () => Bonk(),
            () => Whoop(), () => Flip(), () => Gulp(), () => Blip(), () => Ding(), () => Poof(),
            () => Crash(), () => Explosion(), () => Crumble(), () => Beam(), () => Thud(), () => Miss(),
            () => Success(), () => Trumpet(), () => Fail(), () => Engine(),
            () => CalmBed(), () => UpbeatBed(), () => SpookyBed(), () => SpaceBed(), () => WaterBed(),
        ];
        // Making a clip renders nothing, so its default name is known for free.
        foreach (var make in all) recipes.Add(make().Name, make);
    }

    private static float Hz(string note) => Note.Frequency(note);
}
