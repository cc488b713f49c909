using System.Numerics;
using EngineCamera = TenRoll.Engine.Rendering.Camera;

namespace TenRoll.Desktop.Rendering;

/// <summary>
/// When the sun's shadow map is drawn again. It is drawn every other frame: in between, the last
/// one serves, with the sun's view it was drawn with, so still things keep their shadows exactly
/// and moving ones trail theirs by one frame. It is drawn at once when the camera or the sun has
/// moved, the map was last drawn for another camera, or its reach changed.
/// </summary>
internal sealed class ShadowReuse
{
    /// <summary>Frames one shadow map serves.</summary>
    public const int Frames = 2;

    private EngineCamera? _camera;
    private Vector3 _position;
    private Quaternion _rotation;
    private Vector3 _sun;
    private float _distance;
    private float _aspect;
    private long _frame = long.MinValue;

    public bool CanReuse(EngineCamera camera, float aspect, Vector3 sunDir, float distance, long frame) =>
        ReferenceEquals(camera, _camera) && frame - _frame < Frames && frame >= _frame
        && camera.Transform.Position == _position && camera.Transform.Rotation == _rotation
        && sunDir == _sun && distance == _distance && aspect == _aspect;

    public void Drawn(EngineCamera camera, float aspect, Vector3 sunDir, float distance, long frame)
    {
        (_camera, _position, _rotation) = (camera, camera.Transform.Position, camera.Transform.Rotation);
        (_sun, _distance, _aspect, _frame) = (sunDir, distance, aspect, frame);
    }

    /// <summary>The next frame draws the map whatever moved (a frame without shadows leaves it stale).</summary>
    public void Forget() => _camera = null;
}
