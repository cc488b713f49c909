using TenRoll.Engine.Physics;

namespace TenRoll.Engine.Hosting;

// The physics service, made on first use so that scenes without bodies pay nothing for it.
public sealed partial class Host
{
    private PhysicsWorld? _physics;

    /// <summary>The layers' names: the engine's own, and the ones the game names at start.</summary>
    public LayerTable Layers { get; } = new();

    public PhysicsWorld Physics
    {
        get
        {
            if (_physics is null)
            {
                _physics = new PhysicsWorld(this);
                PhysicsStepper = _physics;
            }

            return _physics;
        }
    }

    private void DisposePhysics()
    {
        _physics?.Dispose();
        _physics = null;
    }
}
