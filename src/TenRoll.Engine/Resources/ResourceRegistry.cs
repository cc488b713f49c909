using TenRoll.Engine.Services;

namespace TenRoll.Engine.Resources;

/// <summary>
/// Content by resource path ("Textures/Logo", "Prefabs/Spark", ...). The game registers
/// pictures, materials, templates and clips at start, eagerly or as recipes made on first load.
/// A path nobody registered is one log line and a visible placeholder, never a crash.
/// </summary>
public sealed class ResourceRegistry(ILog log)
{
    private readonly Dictionary<string, Func<object>> _recipes = new(StringComparer.Ordinal);
    private readonly Dictionary<string, object> _loaded = new(StringComparer.Ordinal);
    private readonly Dictionary<Type, Func<string, object>> _placeholders = [];
    private readonly HashSet<string> _reportedMissing = new(StringComparer.Ordinal);

    public void Register(string path, object asset)
    {
        _recipes[path] = () => asset;
        _loaded[path] = asset;
    }

    /// <summary>Registers a recipe, run once on the first load of the path.</summary>
    public void Register<T>(string path, Func<T> recipe) where T : class
    {
        _recipes[path] = recipe;
        _loaded.Remove(path);
    }

    /// <summary>What a missing path of this type loads as (a bright checker picture, a silent clip...).</summary>
    public void SetPlaceholder<T>(Func<string, T> make) where T : class => _placeholders[typeof(T)] = make;

    public bool Has(string path) => _recipes.ContainsKey(path);

    /// <summary>The asset at the path; a missing one is logged once and replaced by the type's placeholder.</summary>
    public T? Load<T>(string path) where T : class
    {
        if (_loaded.TryGetValue(path, out var cached)) return cached as T ?? Mismatch<T>(path, cached);
        if (_recipes.TryGetValue(path, out var recipe))
        {
            var made = recipe();
            _loaded[path] = made;
            return made as T ?? Mismatch<T>(path, made);
        }
        if (_reportedMissing.Add(path)) log.Warn($"Missing resource \"{path}\" ({typeof(T).Name}); a placeholder stands in");
        if (!_placeholders.TryGetValue(typeof(T), out var make)) return null;
        var placeholder = make(path);
        _loaded[path] = placeholder;
        return (T)placeholder;
    }

    public IEnumerable<string> Paths => _recipes.Keys;

    private T? Mismatch<T>(string path, object found) where T : class
    {
        if (_reportedMissing.Add(path)) log.Warn($"Resource \"{path}\" is a {found.GetType().Name}, not a {typeof(T).Name}");
        return null;
    }
}
