/*
 * Keeps the engine's bodies and shapes in step with the Jitter2 world. Build turns a shape's
 * geometry and place into Jitter2 parts, Attach puts them on the rigid body and Detach takes them
 * off. Attach and Detach leave the mass alone, so the methods that change shapes end with
 * RefreshBody, which works out mass, bounce and thickness again. Attach fills _shapeByPart and
 * Detach empties it; contacts and ray casts use it to get from a part to its shape.
 */
using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace TenRoll.Engine.Physics;

/// <summary>Creating and removing bodies and shapes, motion types and mass.</summary>
public sealed partial class JitterWorld
{
    private readonly List<PhysicsBody> _bodies = [];
    private readonly Dictionary<ulong, PhysicsShape> _shapeByPart = [];
    private readonly Dictionary<int, PhysicsShape> _shapeById = [];
    /// <summary>
    /// Counts up without reuse, because pairs of ids form the keys of the touch counts.
    /// </summary>
    private int _nextShapeId = 1;

    public int BodyCount => _bodies.Count;

    public PhysicsBody CreateBody(BodyMotion motion, Vector3 position, Quaternion rotation, object? owner = null)
    {
        var rigid = _world.CreateRigidBody();
        rigid.Position = position.ToJitter();
        rigid.Orientation = Quaternion.Normalize(rotation).ToJitter();
        var body = new PhysicsBody(this, rigid, owner);
        rigid.MotionType = ToMotionType(motion);
        _bodies.Add(body);
        SubscribeContacts(body);
        // With no shapes yet, this sets bounce 0 and an infinite smallest extent, and gives a
        // moving body its inertia from its mass alone.
        RefreshBody(body);
        return body;
    }

    /// <summary>Removes a body and its shapes; no end events are raised for what it touched.</summary>
    public void RemoveBody(PhysicsBody body)
    {
        if (body.IsRemoved) return;
        // Detaches the shapes while the rigid body is still in the world. Forget leaves the list
        // alone, so it is cleared afterwards.
        for (int i = body.Shapes.Count - 1; i >= 0; i--) Forget(body.Shapes[i]);
        body.Shapes.Clear();
        body.IsRemoved = true;
        _bodies.Remove(body);
        if (body.ContinuousCollision) _continuous.Remove(body);
        _world.Remove(body.Rigid);
    }

    public PhysicsShape AddShape(PhysicsBody body, in ShapeGeometry geometry, Vector3 localPosition,
        Quaternion localRotation, object? owner = null)
    {
        if (body.IsRemoved) throw new InvalidOperationException("The body has been removed.");
        var shape = new PhysicsShape(this, _nextShapeId++, body, geometry, localPosition, Quaternion.Normalize(localRotation), owner);
        _shapeById[shape.Id] = shape;
        body.Shapes.Add(shape);
        // The order matters: Attach needs the parts made here, and RefreshBody sums the mass of
        // those parts.
        Build(shape);
        Attach(shape);
        RefreshBody(body);
        return shape;
    }

    public void RemoveShape(PhysicsShape shape)
    {
        if (shape.IsRemoved) return;
        Forget(shape);
        shape.Body.Shapes.Remove(shape);
        RefreshBody(shape.Body);
        shape.Body.WakeUp();
    }

    /// <summary>Changes a shape's size or place on its body; a primitive keeps its contacts.</summary>
    public void SetGeometry(PhysicsShape shape, in ShapeGeometry geometry, Vector3 localPosition, Quaternion localRotation)
    {
        if (shape.IsRemoved) return;
        localRotation = Quaternion.Normalize(localRotation);
        // TryResize alters the existing part, so it is tried only for a single part of the same
        // form. If it succeeds, the part stays attached and its touch counts survive.
        bool inPlace = shape.Parts.Length == 1 && geometry.SameForm(shape.Geometry) &&
                       ShapeFactory.TryResize(shape.Parts[0], geometry, localPosition, localRotation);
        shape.Geometry = geometry;
        shape.LocalPosition = localPosition;
        shape.LocalRotation = localRotation;
        if (inPlace)
        {
            // The resized part has a new bounding box, which the tree must learn; a detached part
            // has no place there.
            if (shape.Parts[0].RigidBody is not null) _world.DynamicTree.Update(shape.Parts[0]);
        }
        else
        {
            // Must come before Build, which replaces the Parts array that Detach needs to find the
            // old parts.
            Detach(shape);
            Build(shape);
            Attach(shape);
        }

        RefreshBody(shape.Body);
        shape.Body.WakeUp();
    }

    internal void SetMotion(PhysicsBody body, BodyMotion motion)
    {
        var type = ToMotionType(motion);
        if (body.Rigid.MotionType == type) return;
        // Read before the type is overwritten; the rebuild below then goes by the new type.
        bool wasStatic = body.Rigid.MotionType == MotionType.Static;
        body.Rigid.MotionType = type;
        // Only a static body may keep a hollow triangle mesh; a moving one needs a hull.
        if (wasStatic) RebuildHollowMeshes(body);
        RefreshBody(body);
        if (type != MotionType.Static) body.WakeUp();
    }

    internal void OnShapeEnabledChanged(PhysicsShape shape)
    {
        if (shape.IsRemoved) return;
        if (shape.Enabled) Attach(shape);
        else Detach(shape);
        RefreshBody(shape.Body);
        shape.Body.WakeUp();
    }

    internal void OnShapeTriggerChanged(PhysicsShape shape)
    {
        // Attaching again registers the shape under its new trigger flag and starts its touches
        // afresh. A detached shape needs nothing, as its next Attach reads the flag.
        if (shape.IsRemoved || !Detach(shape)) return;
        Attach(shape);
        RefreshBody(shape.Body);
    }

    /// <summary>
    /// The trigger count is checked first, which spares the lookup for bodies without triggers.
    /// </summary>
    internal bool IsTriggerPart(RigidBodyShape part) =>
        part.RigidBody?.Tag is PhysicsBody { TriggerCount: > 0 } &&
        _shapeByPart.TryGetValue(part.ShapeId, out var shape) && shape.IsTrigger;

    internal PhysicsShape? ShapeOf(RigidBodyShape part) => _shapeByPart.GetValueOrDefault(part.ShapeId);

    private static MotionType ToMotionType(BodyMotion motion) => motion switch
    {
        BodyMotion.Static => MotionType.Static,
        BodyMotion.Kinematic => MotionType.Kinematic,
        _ => MotionType.Dynamic,
    };

    private static void Build(PhysicsShape shape)
    {
        bool triangles = shape.Body.Rigid.MotionType == MotionType.Static && !shape.Geometry.Convex;
        shape.Parts = ShapeFactory.Build(shape.Geometry, shape.LocalPosition, shape.LocalRotation, triangles);
    }

    private void RebuildHollowMeshes(PhysicsBody body)
    {
        foreach (var shape in body.Shapes)
        {
            if (shape.Geometry.Kind != ShapeKind.Mesh || shape.Geometry.Convex) continue;
            Detach(shape);
            Build(shape);
            Attach(shape);
        }
    }

    private void Attach(PhysicsShape shape)
    {
        // Parts go on and come off together, so the first one speaks for all, and a repeated call
        // does nothing.
        if (!shape.IsActive || shape.Parts.Length == 0 || shape.Parts[0].RigidBody is not null) return;
        foreach (var part in shape.Parts)
        {
            shape.Body.Rigid.AddShape(part, MassInertiaUpdateMode.Preserve);
            _shapeByPart[part.ShapeId] = shape;
        }

        if (shape.IsTrigger) AddTrigger(shape);
    }

    /// <summary>Takes a shape's parts out of the Jitter2 body; false if they were not in it.</summary>
    private bool Detach(PhysicsShape shape)
    {
        if (shape.Parts.Length == 0 || shape.Parts[0].RigidBody is null) return false;
        ForgetTouches(shape);
        ForgetInside(shape);
        RemoveTrigger(shape);
        foreach (var part in shape.Parts)
        {
            // Removed from the lookup first, so a contact callback for this part finds no pair and
            // is ignored.
            _shapeByPart.Remove(part.ShapeId);
            shape.Body.Rigid.RemoveShape(part, MassInertiaUpdateMode.Preserve);
        }

        return true;
    }

    /// <summary>
    /// Leaves the body's shape list to the caller, since RemoveBody is walking it.
    /// </summary>
    private void Forget(PhysicsShape shape)
    {
        Detach(shape);
        shape.IsRemoved = true;
        _shapeById.Remove(shape.Id);
    }
}
