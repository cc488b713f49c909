namespace TenRoll.Engine.Scenes;

/// <summary>
/// The build's scene list: names in build order (index 0 is the start scene), each with the
/// builder that lays out its content. The app and the tests load scenes from the same registry.
/// </summary>
public sealed class SceneRegistry
{
    private readonly List<(string Name, Action<Scene> Build)> _scenes = [];

    public int Count => _scenes.Count;

    public SceneRegistry Add(string name, Action<Scene> build)
    {
        if (IndexOf(name) >= 0) throw new ArgumentException($"Scene \"{name}\" is registered twice", nameof(name));
        _scenes.Add((name, build));
        return this;
    }

    /// <summary>Replaces the builder of a registered scene (tests swap in small fixtures).</summary>
    public SceneRegistry Replace(string name, Action<Scene> build)
    {
        var i = IndexOf(name);
        if (i < 0) throw new ArgumentException($"No scene \"{name}\"", nameof(name));
        _scenes[i] = (name, build);
        return this;
    }

    public string NameAt(int index) => _scenes[index].Name;

    public int IndexOf(string name)
    {
        for (var i = 0; i < _scenes.Count; i++)
        {
            if (_scenes[i].Name == name) return i;
        }
        return -1;
    }

    internal Action<Scene> BuilderAt(int index) => _scenes[index].Build;

    public IEnumerable<string> Names
    {
        get
        {
            foreach (var s in _scenes) yield return s.Name;
        }
    }
}
