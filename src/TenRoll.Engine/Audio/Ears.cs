using System.Numerics;

namespace TenRoll.Engine.Audio;

/// <summary>Where the listener is this frame, which way is its right, and how fast it moves.</summary>
internal struct Ears(Vector3 position, Vector3 right, Vector3 velocity, bool present)
{
    public Vector3 Position = position;
    public Vector3 Right = right;
    public Vector3 Velocity = velocity;
    public bool Present = present;
}
