using TenRoll.Engine.Physics;

namespace TenRoll.Engine.Hosting;

// The physics service, made on first use so that scenes without bodies pay nothing for it.
public sealed partial class Host
{
    private PhysicsWorld? _physics;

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
