namespace TenRoll.Engine.Physics;

/// <summary>How a body takes part in the simulation.</summary>
public enum BodyMotion
{
    /// <summary>Never moved by physics; moved only by teleporting it.</summary>
    Static,

    /// <summary>Moved by the game (its transform); pushes dynamic bodies, is not pushed.</summary>
    Kinematic,

    /// <summary>Moved by forces, gravity and contacts.</summary>
    Dynamic,
}
