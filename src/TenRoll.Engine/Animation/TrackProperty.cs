namespace TenRoll.Engine.Animation;

/// <summary>What a track drives on its transform; rotations are Euler angles in degrees.</summary>
public enum TrackProperty
{
    LocalPosition,
    LocalEulerAngles,
    LocalScale,
}
