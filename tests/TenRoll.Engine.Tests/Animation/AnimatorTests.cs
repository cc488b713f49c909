/*
 * Runs an animator on a headless host and checks state changes, normalized time, events and
 * transform tracks. The constructor gives each test the same insect, with a Model/Wing child
 * chain, a Striker that counts event calls and the controller built below. Tests set parameters,
 * run frames so that the animator acts on them, then read the state of layer 0. The host log is
 * captured so that reports can be counted.
 */
using System.Numerics;
using TenRoll.Engine.Animation;
using TenRoll.Engine.Core;
using TenRoll.Engine.Hosting;
using TenRoll.Engine.Services;
using TenRoll.Engine.Tests.Rendering;

namespace TenRoll.Engine.Tests.Animation;

public sealed class AnimatorTests : IDisposable
{
    private readonly HostLog _log = HostLog.Capturing();
    private readonly Host _host;
    private readonly Entity _insect;
    private readonly Animator _animator;
    private readonly Striker _striker;

    public AnimatorTests()
    {
        _host = TestHosts.Create(_log);
        _host.Scenes.LoadNow("Main");
        _insect = _host.CreateEntity("Insect");
        // The tracks address these children by path from the insect, so names and nesting must
        // match "Model" and "Model/Wing".
        _insect.CreateChild("Model").CreateChild("Wing");
        _striker = _insect.Add<Striker>();
        _animator = _insect.Add<Animator>();
        _animator.Controller = Controller();
    }

    public void Dispose() => _host.Dispose();

    private string State => _animator.GetCurrentAnimatorStateInfo(0).Name;

    private float Normalized => _animator.GetCurrentAnimatorStateInfo(0).NormalizedTime;

    private static AnimatorController Controller()
    {
        var c = new AnimatorController("Insect").AddTrigger("Fly").AddTrigger("Idle").AddBool("Attacking").AddTrigger("Land");
        c.AddState("Idle", 1f).Move("Model", Vector3.Zero, new Vector3(0, 1, 0));
        c.AddState("Fly", 0.5f).Turn("Model/Wing", Vector3.Zero, new Vector3(0, 0, 90)).Scale("Model", Vector3.One, new Vector3(2));
        c.AddState("Attack", 1f).Event(0.5f, nameof(Striker.Strike));
        c.AddState("Landing", 0.5f, loop: false);
        c.AddTransition("Idle", "Fly").OnTrigger("Fly");
        c.AddTransition("Fly", "Idle").OnTrigger("Idle");
        // Applies from any state, so Fly needs no attack transition of its own. A bool suits it
        // because Attack must last until the value is cleared.
        c.AddAnyStateTransition("Attack").WhenTrue("Attacking");
        c.AddTransition("Attack", "Idle").WhenFalse("Attacking");
        c.AddTransition("Fly", "Landing").OnTrigger("Land");
        // Exit time is in normalized units: 1 means one full play of the 0.5 s state.
        c.AddTransition("Landing", "Idle").AfterExitTime(1f);
        return c;
    }

    [Fact]
    public void Triggers_and_bools_move_between_states_and_a_trigger_is_used_up()
    {
        Assert.Equal("Idle", State);
        _animator.SetTrigger("Fly");
        _host.RunFrames(1);
        Assert.Equal("Fly", State);
        Assert.False(_animator.IsTriggerSet("Fly"));

        _animator.SetTrigger("Idle");
        // Withdrawn before a frame runs, the trigger is never acted on, so Fly holds.
        _animator.ResetTrigger("Idle");
        _host.RunFrames(5);
        Assert.Equal("Fly", State);

        _animator.SetBool("Attacking", true);
        _host.RunFrames(5);
        Assert.Equal("Attack", State);
        _animator.SetBool("Attacking", false);
        _host.RunFrames(1);
        Assert.Equal("Idle", State);
    }

    [Fact]
    public void A_state_that_does_not_loop_ends_into_the_next_and_counts_past_one_until_it_does()
    {
        _animator.SetTrigger("Fly");
        _host.RunFrames(1);
        _animator.SetTrigger("Land");
        _host.RunFrames(1);
        Assert.Equal("Landing", State);

        // 0.4 s of a 0.5 s state reads 0.8; another 0.15 s passes the exit time at 1.
        _host.RunSeconds(0.4);
        Assert.Equal("Landing", State);
        Assert.Equal(0.8f, Normalized, 0.05f);
        _host.RunSeconds(0.15);
        Assert.Equal("Idle", State);
    }

    [Fact]
    public void The_normalized_time_counts_play_throughs_of_a_looping_state()
    {
        _host.RunSeconds(0.25);
        Assert.Equal(0.25f, Normalized, 0.02f);
        // 0.25 + 1.25 s in a 1 s state gives 1.5: one finished loop and half of the next.
        _host.RunSeconds(1.25);
        Assert.Equal(1.5f, Normalized, 0.02f);
        Assert.True(_animator.GetCurrentAnimatorStateInfo(0).IsName("Idle"));
    }

    [Fact]
    public void An_event_calls_its_method_each_time_the_state_plays_past_it()
    {
        _animator.SetBool("Attacking", true);
        _host.RunFrames(1);
        Assert.Equal("Attack", State);

        // The event sits at 0.5 s of a 1 s loop, so 2.6 s passes it at 0.5, 1.5 and 2.5 s.
        // Attacking stays true throughout, so three strikes also show that the any-state
        // transition does not keep restarting Attack.
        _host.RunSeconds(2.6);

        Assert.Equal(3, _striker.Strikes);
    }

    [Fact]
    public void Tracks_move_turn_and_scale_the_parts_of_the_model()
    {
        var model = _insect.Transform.Find("Model")!;
        var wing = _insect.Transform.Find("Model/Wing")!;
        _host.RunSeconds(0.5);
        Assert.Equal(0.5f, model.LocalPosition.Y, 0.03f);

        _animator.SetTrigger("Fly");
        _host.RunFrames(1);
        // Half of Fly's 0.5 s: half of 90 degrees, and half way from scale 1 to 2. One 1/60 s
        // frame turns the wing 3 degrees, which is the tolerance.
        _host.RunSeconds(0.25);
        Assert.Equal(45f, wing.LocalEulerAngles.Z, 3f);
        Assert.Equal(1.5f, model.LocalScale.X, 0.05f);
    }

    [Fact]
    public void An_unknown_parameter_is_reported_once_and_changes_nothing()
    {
        _animator.SetBool("Flying", true);
        _animator.SetBool("Flying", true);
        // Attacking exists, but as a bool, so using it as a trigger is reported and does not start
        // Attack.
        _animator.SetTrigger("Attacking");
        _host.RunFrames(2);

        Assert.Equal("Idle", State);
        Assert.Single(_log.Lines, l => l.Contains("\"Flying\""));
        Assert.Single(_log.Lines, l => l.Contains("trigger parameter \"Attacking\""));
    }

    private sealed class Striker : Behaviour
    {
        public int Strikes { get; private set; }

        public void Strike() => Strikes++;
    }
}
