using TenRoll.Engine.Audio;
using TenRoll.Engine.Physics;
using TenRoll.Engine.Rendering;
using TenRoll.Engine.Resources;
using TenRoll.Engine.Scenes;
using TenRoll.Game.AutoPlay;
using TenRoll.Game.AutoPlay.Person;
using TenRoll.Game.Flow;
using TenRoll.Game.HowTo;

namespace TenRoll.Game.Games;

/// <summary>
/// One game of the collection and all that the rest of the app reads about it: the catalogue
/// (id, scene, result record), the main screen's card and the results' title (name, colour,
/// icon), the scene's builder and content, and the built-in players. Each game's folder holds
/// its own; <see cref="GameList"/> lists them.
/// </summary>
public sealed record GameModule
{
    /// <summary>The game id, 1 for the first game of the list; the roll draws these.</summary>
    public required int Id { get; init; }

    /// <summary>The scene the game lives in, exactly as the build names it (blanks included).</summary>
    public required string SceneName { get; init; }

    /// <summary>Where its rounds store their result: the key prefix and the grade key.</summary>
    public required ResultRecord Record { get; init; }

    /// <summary>Whether the record's time is the seconds left of the round or the seconds used.</summary>
    public required RecordedTime Time { get; init; }

    /// <summary>The round managers it is built on.</summary>
    public required GameFamily Family { get; init; }

    /// <summary>The name a player reads on its card and on the results.</summary>
    public required string Title { get; init; }

    /// <summary>Its colour: the ground of its card, its title banners and its results row title.</summary>
    public required Color Colour { get; init; }

    /// <summary>Draws its icon in a 200×200 box from the box's top-left corner (place it with an offset).</summary>
    public required Action<PictureBuilder> Icon { get; init; }

    /// <summary>Builds its scene: what an editor would have kept in the scene file.</summary>
    public required Action<Scene> Build { get; init; }

    /// <summary>Registers its pictures, meshes and clips by resource path at start.</summary>
    public Action<ResourceRegistry>? Content { get; init; }

    /// <summary>Adds its own sound recipes (the ones no other game plays) to the host's recipes at start.</summary>
    public Action<SoundRecipeRegistry>? Sounds { get; init; }

    /// <summary>The layers its entities are on, named for the host at start (a layer games share is named alike by each).</summary>
    public IReadOnlyList<NamedLayer> Layers { get; init; } = [];

    /// <summary>The built-in player that plays it with what the game knows (--autoplay).</summary>
    public Func<IScenePlayer>? Player { get; init; }

    /// <summary>The built-in player held to a person's limits (--player person).</summary>
    public Func<PersonHand, IScenePlayer>? PersonPlayer { get; init; }

    /// <summary>What its how-to-play card says: the aim and the desktop controls.</summary>
    public HowToPlay? HowTo { get; init; }

    public override string ToString() => $"{Id} \"{SceneName}\"";
}
