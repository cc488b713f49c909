namespace TenRoll.Engine.Hosting;

// Objects the game installs on its host for its components to find (one of each type).
public sealed partial class Host
{
    private readonly Dictionary<Type, object> _services = [];

    /// <summary>Keeps the game's object of that type on this host, replacing an earlier one.</summary>
    public void SetService<T>(T service) where T : class
    {
        ArgumentNullException.ThrowIfNull(service);
        _services[typeof(T)] = service;
    }

    /// <summary>The object of that type the game installed, or null.</summary>
    public T? GetService<T>() where T : class => _services.TryGetValue(typeof(T), out var service) ? (T)service : null;
}
