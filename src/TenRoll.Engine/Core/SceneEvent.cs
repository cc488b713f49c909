namespace TenRoll.Engine.Core;

/// <summary>
/// An event that a scene wires to operations of its components (what an editor binds in a scene
/// file): a count-down's end, a result panel's hand-off. Listeners run in the order they were added.
/// </summary>
public sealed class SceneEvent
{
    private readonly List<Action> _listeners = [];
    private Action[] _snapshot = [];

    public int ListenerCount => _listeners.Count;

    public void AddListener(Action listener) => _listeners.Add(listener);

    public void RemoveListener(Action listener) => _listeners.Remove(listener);

    public void RemoveAllListeners() => _listeners.Clear();

    /// <summary>Calls every listener; one that adds or removes listeners changes only later raises.</summary>
    public void Invoke()
    {
        var count = _listeners.Count;
        if (count == 0) return;
        if (_snapshot.Length < count) _snapshot = new Action[count];
        _listeners.CopyTo(_snapshot);
        for (var i = 0; i < count; i++)
        {
            var listener = _snapshot[i];
            _snapshot[i] = null!;
            listener();
        }
    }
}
