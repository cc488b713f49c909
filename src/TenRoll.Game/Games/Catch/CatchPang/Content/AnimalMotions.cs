/*
 * Builds the animator controller that drives the parts made by AnimalModels. Make adds three
 * states with their tracks, then the transitions that the "Running" and "Attacking" flags decide;
 * the name only labels the controller, and the motions are the same for each animal. Track paths
 * start at a "Model" node that holds the parts, and key times are in seconds.
 */
using System.Numerics;
using TenRoll.Engine.Animation;

namespace TenRoll.Game.Games.Catch.CatchPang.Content;

/// <summary>
/// How the animals move: idling, a trotting walk while "Running", and a butting attack while
/// "Attacking" whose forward lunge calls <c>HitPlayer</c>, once per strike.
/// </summary>
public static class AnimalMotions
{
    public const string Idle = "Idle";
    public const string Walk = "Walk";
    public const string Attack = "Attack";
    public const float AttackLength = 1.4f;

    /// <summary>The moment of the strike in the attack, as a fraction of it (the lunge's furthest point).</summary>
    public const float StrikeAt = 0.5f / AttackLength;

    /// <summary>
    /// The order matters: the first two and the last two are diagonal pairs, and Make swings the
    /// first pair against the second to get a trot.
    /// </summary>
    private static readonly string[] Legs = ["LegFL", "LegBR", "LegFR", "LegBL"];

    public static AnimatorController Make(string name)
    {
        var c = new AnimatorController(name + "Controller").AddBool("Running").AddBool("Attacking");
        var idle = c.AddState(Idle, 1.6f);
        idle.Track(Keys("Model/Head", TrackProperty.LocalEulerAngles, (0, Vector3.Zero), (0.8f, new Vector3(8, 0, 0)), (1.6f, Vector3.Zero)));
        RestLegs(idle);

        var walk = c.AddState(Walk, 0.5f);
        for (var i = 0; i < Legs.Length; i++)
        {
            var swing = new Vector3(i < 2 ? 30 : -30, 0, 0);
            walk.Track(Keys("Model/" + Legs[i], TrackProperty.LocalEulerAngles, (0, swing), (0.25f, -swing), (0.5f, swing)));
        }
        // The body rises twice per stride, at 0.125 and 0.375 s, as the legs pass the vertical,
        // and is lowest when they are spread widest.
        var up = new Vector3(0, 0.06f, 0);
        walk.Track(Keys("Model", TrackProperty.LocalPosition, (0, Vector3.Zero), (0.125f, up), (0.25f, Vector3.Zero), (0.375f, up),
            (0.5f, Vector3.Zero)));
        walk.Track(Keys("Model/WingL", TrackProperty.LocalEulerAngles, (0, Vector3.Zero), (0.25f, new Vector3(0, 0, -45)), (0.5f, Vector3.Zero)));
        walk.Track(Keys("Model/WingR", TrackProperty.LocalEulerAngles, (0, Vector3.Zero), (0.25f, new Vector3(0, 0, 45)), (0.5f, Vector3.Zero)));

        var attack = c.AddState(Attack, AttackLength);
        attack.Track(Keys("Model", TrackProperty.LocalPosition, (0, Vector3.Zero), (0.35f, new Vector3(0, 0.05f, -0.15f)),
            (0.5f, new Vector3(0, 0, 0.4f)), (0.62f, new Vector3(0, 0, 0.4f)), (0.95f, Vector3.Zero)));
        // Shares its key times with the position track above, so the body leans back as it draws
        // away, tips forward in the lunge and holds both until 0.62 s.
        attack.Track(Keys("Model", TrackProperty.LocalEulerAngles, (0, Vector3.Zero), (0.35f, new Vector3(-16, 0, 0)),
            (0.5f, new Vector3(14, 0, 0)), (0.62f, new Vector3(14, 0, 0)), (0.95f, Vector3.Zero)));
        attack.Track(Keys("Model/Head", TrackProperty.LocalEulerAngles, (0, Vector3.Zero), (0.35f, new Vector3(-25, 0, 0)),
            (0.5f, new Vector3(30, 0, 0)), (0.95f, Vector3.Zero)));
        RestLegs(attack);
        // Events are placed by fraction, not by seconds: 0.5 / 1.4 is about 0.36. If the lunge's
        // key at 0.5 s moves, StrikeAt must move with it.
        attack.Event(StrikeAt, "HitPlayer");

        c.AddTransition(Idle, Attack).WhenTrue("Attacking");
        c.AddTransition(Idle, Walk).WhenTrue("Running");
        c.AddTransition(Walk, Attack).WhenTrue("Attacking");
        c.AddTransition(Walk, Idle).WhenFalse("Running");
        // An attack leads back only to Idle; an animal still "Running" goes on to Walk from there.
        c.AddTransition(Attack, Idle).WhenFalse("Attacking");
        return c;
    }

    /// <summary>
    /// Idle and attack do not swing the limbs, so a single key at zero gives them a resting pose in
    /// place of the angle the walk left them at.
    /// </summary>
    private static void RestLegs(AnimatorState state)
    {
        for (var i = 0; i < Legs.Length; i++) state.Track(Keys("Model/" + Legs[i], TrackProperty.LocalEulerAngles, (0, Vector3.Zero)));
        state.Track(Keys("Model/WingL", TrackProperty.LocalEulerAngles, (0, Vector3.Zero)));
        state.Track(Keys("Model/WingR", TrackProperty.LocalEulerAngles, (0, Vector3.Zero)));
    }

    private static TransformTrack Keys(string path, TrackProperty property, params (float Time, Vector3 Value)[] keys)
    {
        var k = new TrackKey[keys.Length];
        for (var i = 0; i < keys.Length; i++) k[i] = new TrackKey(keys[i].Time, keys[i].Value);
        return new TransformTrack(path, property, k);
    }
}
