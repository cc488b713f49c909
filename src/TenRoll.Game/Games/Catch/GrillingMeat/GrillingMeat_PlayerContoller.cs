/*
 * Turns a pointer press into a turn of the meat beneath it. Each frame OnUpdate builds a ray from
 * the camera through the pointer, and on a press it passes a valid hit to Meat.TurnUp, which
 * decides whether the piece really turns. OnStart finds the camera and starts its zoom; while
 * there is no camera, OnUpdate does nothing.
 */
using TenRoll.Engine.Animation;
using TenRoll.Engine.Core;
using TenRoll.Engine.Physics;
using System.Numerics;
using TenRoll.Engine.Rendering;

using TenRoll.Game.Components;

namespace TenRoll.Game.Games.Catch.GrillingMeat;

/// <summary>The tongs: a tap is a ray from the camera, and a piece of meat it meets turns over. The camera breathes in and out.</summary>
public class GrillingMeat_PlayerContoller : Behaviour
{
    public const string MeatTag = "Meat";
    public const string MeatLayer = "Meats";
    public const string ZoomInOut = "ZoomInOut";
    public const float Reach = 15f;

    public static GrillingMeat_PlayerContoller? Instance;

    public Camera? cam;
    public Animator? camAnimator;
    public int layerMask;
    public Vector3 rayPointPos;

    private static readonly Color RayColour = new(1f, 0.2f, 0.2f);
    private int _meatLayer;

    protected override void OnCreate()
    {
        // Looked up once by name, so that a press compares plain layer numbers.
        _meatLayer = Host.Layers.NameToLayer(MeatLayer);
        SingleInstance.Claim(ref Instance, this, quietly: true);
    }

    protected override void OnStart()
    {
        cam = Entity.GetInChildren<Camera>() ?? Host.Render.MainCamera;
        camAnimator = Entity.GetInChildren<Animator>();
        camAnimator?.SetBool(ZoomInOut, true);
    }

    protected override void OnUpdate()
    {
        if (cam is null) return;
        var input = Host.Input;
        var ray = cam.ScreenPointToRay(input.PointerPosition);
        // The 10 units only set the length of the debug line and rayPointPos; the hit test below
        // goes as far as Reach, 15.
        rayPointPos = ray.GetPoint(10f);
        Host.Debug.DrawLine(ray.Origin, rayPointPos, RayColour);
        if (!input.PointerDown || !Host.Physics.Raycast(ray, Reach, layerMask, out var hit)) return;
        // Layer and tag must both match, the layer on the entity hit and the tag on its collider.
        // Meat is then looked for through the hierarchy, so the collider may sit below the piece
        // itself.
        if (hit.Entity.Layer != _meatLayer || hit.Collider.Tag != MeatTag) return;
        hit.Entity.GetInParent<Meat>()?.TurnUp();
    }
}
