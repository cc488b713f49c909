namespace TenRoll.Engine.Rendering;

/// <summary>Where particles start and which way they fly.</summary>
public enum ParticleShape
{
    /// <summary>Inside a sphere of the shape radius, outwards in every direction.</summary>
    Sphere,

    /// <summary>From the upper half of the sphere, outwards and upwards.</summary>
    Hemisphere,

    /// <summary>From a disc of the shape radius, within the cone angle about the entity's forward.</summary>
    Cone,

    /// <summary>From inside a box of the shape size, along the entity's forward.</summary>
    Box,
}
