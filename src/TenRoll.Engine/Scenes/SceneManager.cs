using TenRoll.Engine.Hosting;

namespace TenRoll.Engine.Scenes;

/// <summary>
/// Loads scenes by name or build index. A load "at once" swaps at the start of the next frame,
/// an asynchronous load one frame later. Entities marked to survive move to their own scene.
/// </summary>
public sealed class SceneManager
{
    private readonly Host _host;
    private int _pendingIndex = -1;
    private long _pendingFrame;

    internal SceneManager(Host host, SceneRegistry registry)
    {
        _host = host;
        Registry = registry;
        Survivors = new Scene(host, "DontDestroyOnLoad", -1);
        Active = new Scene(host, "(none)", -1);
    }

    public SceneRegistry Registry { get; }
    public Scene Active { get; private set; }
    public Scene Survivors { get; }
    public int SceneCountInBuild => Registry.Count;
    public bool IsLoadPending => _pendingIndex >= 0;

    /// <summary>Raised after a new scene has been built and its entities created.</summary>
    public event Action<Scene>? Loaded;

    public void Load(string name) => Load(IndexOrThrow(name));

    public void Load(int buildIndex) => Request(buildIndex, 1);

    public void LoadAsync(string name) => Request(IndexOrThrow(name), 2);

    public void LoadAsync(int buildIndex) => Request(buildIndex, 2);

    public string NameAt(int buildIndex) => Registry.NameAt(buildIndex);

    /// <summary>Loads right now, between frames (app start and tests).</summary>
    public void LoadNow(string name)
    {
        _pendingIndex = -1;
        Swap(IndexOrThrow(name));
    }

    private int IndexOrThrow(string name)
    {
        var i = Registry.IndexOf(name);
        if (i < 0) throw new ArgumentException($"No scene named \"{name}\" in the build", nameof(name));
        return i;
    }

    private void Request(int index, int framesAhead)
    {
        if (index < 0 || index >= Registry.Count) throw new ArgumentOutOfRangeException(nameof(index), $"No scene at build index {index}");
        _pendingIndex = index;
        _pendingFrame = _host.Time.FrameCount + framesAhead;
    }

    /// <summary>Start of a frame: swap in a pending scene whose frame has come.</summary>
    internal void ApplyPending()
    {
        if (_pendingIndex < 0 || _host.Time.FrameCount < _pendingFrame) return;
        var index = _pendingIndex;
        _pendingIndex = -1;
        Swap(index);
    }

    private void Swap(int index)
    {
        var old = Active;
        _host.UnloadScene(old);
        var scene = new Scene(_host, Registry.NameAt(index), index);
        Active = scene;
        using (_host.Construct())
        {
            Registry.BuilderAt(index)(scene);
        }
        _host.Log.Write(Services.LogLevel.Info, $"Scene \"{scene.Name}\" loaded");
        Loaded?.Invoke(scene);
    }
}
