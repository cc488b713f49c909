using System.Collections;
using System.Numerics;
using TenRoll.Engine.Animation;
using TenRoll.Engine.Core;
using TenRoll.Engine.Physics;
using TenRoll.Engine.Rendering;
using TenRoll.Engine.Routines;

namespace TenRoll.Game.Games.Classic.Mosquito;

/// <summary>
/// One insect: it grows out of nothing, then flies from point to point of its spawner's box,
/// hovering a moment at each, and bobs all the while. Slapped, it bursts and scores its points.
/// </summary>
public class Insect : Behaviour
{
    public Animator? animator;
    public Rigidbody? rigidbody;
    public Collider? collider;
    public InsectSpawner? spawner;
    public Vector3 scale;
    public Vector3 destination;
    public EntityTemplate? slapParticle;
    public int points = 1;
    public float flySpeed = 15f;
    public float growthSpeed = 10f;
    public float floatSpeed = 3f;
    public float floatAmplitude = 0.01f;

    protected override void OnCreate()
    {
        scale = Transform.LocalScale;
        // Hidden until it starts growing, so it never shows at full size for a frame first.
        Transform.LocalScale = scale * 0.01f;
        if (Transform.ChildCount > 0 && Transform.GetChild(0).Entity.Get<MeshRenderer>() is { } model) model.ReceiveShadows = false;
    }

    protected override void OnStart()
    {
        rigidbody = Get<Rigidbody>();
        collider = Get<Collider>();
        animator = Get<Animator>();
        spawner = Entity.Parent?.Get<InsectSpawner>();
        StartRoutine(Grow());
    }

    protected override void OnUpdate()
    {
        var t = (float)Host.Time.Time;
        Transform.LocalPosition += new Vector3(0f, MathF.Sin(t * floatSpeed) * floatAmplitude, 0f);
    }

    public void Perish()
    {
        if (slapParticle is not null) Host.Instantiate(slapParticle, Transform.Position, Quaternion.Identity);
        DataManager.Instance.Live()?.scoreManager?.Add(points);
        Host.Destroy(Entity);
    }

    // Grows, then flies and hovers by turns for the rest of its life. One routine walks the
    // whole cycle, so that a new flight or hover starts nothing new.
    private IEnumerator Grow()
    {
        var s = 0f;
        while (s < scale.X)
        {
            s += growthSpeed * Host.Time.FixedDeltaTime;
            Transform.LocalScale = new Vector3(s, s, s);
            yield return Wait.FixedStep;
        }
        Transform.LocalScale = scale;
        while (true)
        {
            // Fly: to a new point of the box, facing along the way.
            StartFlight();
            while (Vector3.Distance(Transform.Position, destination) > 0.1f)
            {
                rigidbody?.AddForce(Vector3.Normalize(destination - Transform.Position) * flySpeed);
                yield return Wait.FixedStep;
            }
            animator?.ResetTrigger("Fly");

            // Idle: hover there for one to two seconds.
            var d = Host.Random.Range(1f, 2f);
            animator?.SetTrigger("Idle");
            while (d > 0f)
            {
                d -= Host.Time.FixedDeltaTime;
                yield return Wait.FixedStep;
            }
            animator?.ResetTrigger("Idle");
        }
    }

    private void StartFlight()
    {
        destination = spawner is not null ? spawner.GetRandomPointInCollider() : Transform.Position;
        animator?.SetTrigger("Fly");
        var flat = destination - Transform.Position;
        flat.Y = 0f;
        if (flat.LengthSquared() > 1e-8f) Transform.Rotation = Transform.LookRotation(flat, Vector3.UnitY);
    }
}
