namespace TenRoll.Engine.Physics;

/// <summary>How a force or torque changes a body's motion.</summary>
public enum ForceMode
{
    /// <summary>Continuous, spread over the next physics step, divided by the mass.</summary>
    Force,

    /// <summary>Continuous, spread over the next physics step, ignoring the mass.</summary>
    Acceleration,

    /// <summary>Instantaneous, divided by the mass.</summary>
    Impulse,

    /// <summary>Instantaneous change of velocity, ignoring the mass.</summary>
    VelocityChange,
}
