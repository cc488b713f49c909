using System.Collections;
using System.Numerics;
using TenRoll.Engine.Animation;
using TenRoll.Engine.Core;
using TenRoll.Engine.Routines;

namespace TenRoll.Game.Games.Catch.IceTiger;

/// <summary>
/// A character in its hole in the ice. While the round runs it rises now and then, stays up a
/// moment and sinks back; a tap while it is rising or up hits it. Rises come more often and
/// last less as the clock runs down.
/// </summary>
public partial class IceTiger : Behaviour
{
    public const string IdleBool = "Idle";
    public const string EatBool = "Eat";

    /// <summary>How far above its rest place a raised character stands.</summary>
    public static readonly Vector3 RiseOffset = new(0f, 0.2f, 0f);

    public Vector3 initPos;
    public bool randMove;
    public float DownCount;
    public float move;
    public float speed = 15f;
    public float health = 10f;
    public float points = 1000f;
    public float minSecondbetweenCubes = 1f;
    public float maxSecondbetweenCubes = 3f;
    public string[] sound_hit = [];
    public string[] sound_move = [];
    public Animator? animator;
    public Entity? hitParticle;

    private static readonly Vector3 HitEffectOffset = new(0f, 0.4f, 0f);
    private readonly WaitRealSeconds _pause = new(0f);
    private readonly WaitUntil _untilPlaying = new(static () => IceTiger_Timer.isPlaying);

    public Vector3 RaisedPosition => initPos + RiseOffset;

    protected override void OnEnable()
    {
        IceTiger_AppManager.RoundStart += RoundStart;
        IceTiger_Timer.RoundEnd += RoundEnd;
    }

    protected override void OnDisable()
    {
        IceTiger_AppManager.RoundStart -= RoundStart;
        IceTiger_Timer.RoundEnd -= RoundEnd;
    }

    protected override void OnStart()
    {
        animator = Entity.GetInChildren<Animator>();
        initPos = Transform.Position;
        animator?.SetBool(IdleBool, true);
        FindLooks();
    }

    protected override void OnUpdate()
    {
        if (!randMove) return;
        if (SamePlace(Transform.Position, initPos)) PlayOneOf(sound_move);
        var dt = Host.Time.DeltaTime;
        move = dt * speed;
        DownCount -= dt;
        var top = RaisedPosition;
        Transform.Position = Vector3.Lerp(Transform.Position, top, MathF.Min(move, 1f));
        if (DownCount < 0f && SamePlace(Transform.Position, top))
        {
            randMove = false;
            StartRoutine(Sink());
        }
    }

    /// <summary>The round has started: the rising cycle begins afresh.</summary>
    public void RoundStart()
    {
        StopAllRoutines();
        StartRoutine(RisingCycle());
    }

    /// <summary>The round is over: whatever it was doing, the character goes back down and stays.</summary>
    public void RoundEnd()
    {
        StopAllRoutines();
        randMove = false;
        StartRoutine(SinkForGood());
    }

    /// <summary>True at rest; otherwise one step of the way down.</summary>
    public bool DownCharacter()
    {
        if (!SamePlace(Transform.Position, initPos))
        {
            move = Host.Time.DeltaTime * speed;
            Transform.Position = Vector3.Lerp(Transform.Position, initPos, MathF.Min(move, 1f));
            return false;
        }
        animator?.SetBool(IdleBool, true);
        animator?.SetBool(EatBool, false);
        return true;
    }

    public IEnumerator RisingCycle()
    {
        yield return _untilPlaying;
        while (TimeLeft is var t && t > 0f)
        {
            var pause = Draw() * 0.3f + (t > 19.9f ? 2f : t > 9f ? 1.5f : 1f);
            DownCount = Draw() * 0.2f + (t > 19.9f ? 0.5f : t > 9f ? 0.4f : 0.15f);
            randMove = Host.Random.Range(0, 2) == 1;
            _pause.Duration = pause;
            yield return _pause;
        }
    }

    public IEnumerator Sink()
    {
        while (!DownCharacter()) yield return null;
    }

    public IEnumerator SinkForGood()
    {
        while (!DownCharacter()) yield return null;
        yield return null;
    }

    private static float TimeLeft => IceTiger_Timer.Instance.Live()?.timeLeft ?? 0f;

    private float Draw() => Host.Random.Range(minSecondbetweenCubes, maxSecondbetweenCubes);

    // Positions closer than this count as the same place.
    private static bool SamePlace(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b) < 1e-10f;

    private void PlayOneOf(string[] names)
    {
        if (names.Length >= 3) IceTiger_SoundManager.Instance.Live()?.PlaySE(names[Host.Random.Range(0, 3)]);
    }
}
