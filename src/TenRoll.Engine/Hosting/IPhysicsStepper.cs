namespace TenRoll.Engine.Hosting;

/// <summary>The physics world as the frame loop drives it.</summary>
public interface IPhysicsStepper
{
    /// <summary>Moves kinematic bodies to their transforms, steps the world, writes dynamic bodies back.</summary>
    void Step(float dt);

    /// <summary>Delivers the contact and trigger callbacks gathered by the last step.</summary>
    void DispatchCallbacks();
}
