using System.Numerics;
using TenRoll.Engine.Core;

namespace TenRoll.Game.Components;

/// <summary>
/// Turns its entity by dragging the pointer: vertical drags pitch, horizontal drags yaw. After
/// the pointer is lifted the turn glides out; deactivating puts the entity back as it started.
/// </summary>
public class CameraLook : Behaviour
{
    public float xSensitivity = 5f;
    public float ySensitivity = 8f;

    public float rotX;
    public float rotY;
    public float deltaRotX;
    public float deltaRotY;
    public Vector2 prevPos;
    public Vector2 posDelta;
    public Vector3 startRot;

    private bool _started;

    protected override void OnStart()
    {
        startRot = Transform.LocalEulerAngles;
        rotX = startRot.X;
        rotY = startRot.Y;
        xSensitivity *= 0.01f;
        ySensitivity *= 0.01f;
        _started = true;
    }

    protected override void OnUpdate()
    {
        var input = Host.Input;
        if (input.PointerDown)
        {
            prevPos = input.PointerPosition;
            return;
        }
        if (input.PointerHeld)
        {
            posDelta = input.PointerPosition - prevPos;
            prevPos = input.PointerPosition;
            Rotate();
            return;
        }
        if (deltaRotX == 0f && deltaRotY == 0f) return;
        var dt = Host.Time.DeltaTime;
        deltaRotY = MathF.Abs(deltaRotY) <= 0.1f ? 0f : Lerp(deltaRotY, 0f, dt * 5.4f);
        deltaRotX = MathF.Abs(deltaRotX) <= 0.1f ? 0f : Lerp(deltaRotX, 0f, dt * 6f);
        Apply();
    }

    /// <summary>Turns by the pointer's last movement.</summary>
    public void Rotate()
    {
        deltaRotX = posDelta.Y * xSensitivity;
        deltaRotY = posDelta.X * ySensitivity;
        Apply();
    }

    protected override void OnDisable()
    {
        // Before the first tick there is no start to go back to.
        if (!_started) return;
        Transform.LocalEulerAngles = startRot;
        rotX = startRot.X;
        rotY = startRot.Y;
    }

    private void Apply()
    {
        rotX += deltaRotX;
        rotY -= deltaRotY;
        rotX = Math.Clamp(rotX, -90f, 90f);
        Transform.LocalEulerAngles = new Vector3(rotX, rotY, 0f);
    }

    private static float Lerp(float a, float b, float t) => a + (b - a) * Math.Clamp(t, 0f, 1f);
}
