namespace TenRoll.Engine.Audio;

/// <summary>
/// The sound recipes a game has, by name: each makes a clip under its default name. The game
/// registers its recipes at start, so checks and tools can make and hear every one of them.
/// </summary>
public sealed class SoundRecipeRegistry
{
    private readonly SortedDictionary<string, Func<AudioClip>> _recipes = new(StringComparer.Ordinal);

    /// <summary>The recipes' names, in order.</summary>
    public IReadOnlyCollection<string> Names => _recipes.Keys;

    /// <summary>Adds a recipe; a name is given once.</summary>
    public void Add(string name, Func<AudioClip> recipe)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentNullException.ThrowIfNull(recipe);
        if (!_recipes.TryAdd(name, recipe)) throw new ArgumentException($"there is a sound recipe \"{name}\" already", nameof(name));
    }

    public bool Contains(string name) => _recipes.ContainsKey(name);

    /// <summary>A clip of the recipe of that name.</summary>
    public AudioClip Make(string name) =>
        _recipes.TryGetValue(name, out var recipe) ? recipe() : throw new KeyNotFoundException($"no sound recipe \"{name}\"");
}
