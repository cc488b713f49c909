using System.Collections;
using System.Numerics;
using TenRoll.Engine.Audio;
using TenRoll.Engine.Core;
using TenRoll.Engine.Routines;

namespace TenRoll.Game.Games.Classic.Starship;

/// <summary>
/// An alien: it faces the ship, swings across its spawner's box in step with every other alien,
/// calls now and then, and leaves when the round ends.
/// </summary>
public class Alien : Behaviour
{
    public const string TargetTag = "Player";

    public Entity? target;
    public Vector3 dir;
    public Vector3 startPos;
    public Vector3 destination;
    public Spawner? spawner;
    public AudioSource? audioSource;
    public float soundInterval;

    protected override void OnStart()
    {
        spawner = Entity.Parent?.Get<Spawner>();
        target = Host.FindWithTag(TargetTag);
        audioSource = Get<AudioSource>();
        soundInterval = Host.Random.Range(5f, 15f);
        StartRoutine(Boogie());
    }

    protected override void OnEnable() => Timer.RoundEnd += OnRoundEnd;

    protected override void OnDisable() => Timer.RoundEnd -= OnRoundEnd;

    protected override void OnUpdate()
    {
        if (!target.IsAlive()) return;
        dir = target.Transform.Position - Transform.Position;
        dir.Y = 0f;
        if (dir.LengthSquared() > 1e-8f) Transform.Rotation = Transform.LookRotation(dir, Vector3.UnitY);
    }

    public IEnumerator Boogie()
    {
        yield return Wait.EndOfFrame;
        startPos = Transform.Position;
        destination = spawner.IsAlive() ? spawner.GetRandomPointInColliderX(startPos.Z) : startPos;
        var cooldown = 0f;
        while (true)
        {
            // Every alien swings by the same clock, so they all hover in step.
            var t = (float)Host.Time.Time;
            Transform.Position = Vector3.Lerp(startPos, destination, (MathF.Sin(t) + 1f) * 0.5f);
            cooldown += Host.Time.FixedDeltaTime;
            if (cooldown > soundInterval)
            {
                audioSource?.Play();
                cooldown = 0f;
            }
            yield return Wait.FixedStep;
        }
    }

    public void OnRoundEnd() => Host.Destroy(Entity);
}
