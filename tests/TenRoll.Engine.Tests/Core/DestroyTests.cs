/*
 * Pins down when a destroy request takes effect, and what a template copy looks like once built. A
 * request only marks its target: the entity or component goes on running until the frame, or the
 * delay, is over, and only then stops being alive. Each test gets its own host and journal, with
 * the main scene loaded in the constructor.
 */
using System.Collections;
using TenRoll.Engine.Core;
using TenRoll.Engine.Routines;
using TenRoll.Engine.Tests.Fixtures;

namespace TenRoll.Engine.Tests.Core;

public sealed class DestroyTests : IDisposable
{
    private readonly TestHost _t = new();
    private readonly List<string> _journal = [];

    public DestroyTests() => _t.LoadNow();

    public void Dispose() => _t.Dispose();

    [Fact]
    public void A_held_object_reads_live_until_it_is_destroyed_then_as_none()
    {
        var held = _t.Host.CreateEntity("held").Add(new Probe { Journal = _journal, Label = "h" });
        Probe? none = null;
        Assert.Same(held, held.Live());
        Assert.Null(none.Live());

        _t.Host.Destroy(held.Entity);
        _t.Frames(1);

        // The variable still refers to the object, so only Live() turns a destroyed object into
        // null.
        Assert.Null(held.Live());
    }

    [Fact]
    public void A_destroyed_entity_lives_to_the_end_of_the_frame_then_is_gone_with_its_children()
    {
        var parent = _t.Host.CreateEntity("parent");
        var probe = parent.Add(new Probe { Journal = _journal, Label = "p" });
        var child = parent.CreateChild("child").Add(new Probe { Journal = _journal, Label = "c" });
        // The request is made inside the parent's own update, the earliest tick hook of this
        // frame, so what follows in the journal shows what still runs after it.
        probe.Updating = () =>
        {
            _t.Host.Destroy(parent);
            probe.StartRoutine(AtEndOfFrame());
        };
        // Drops the create and enable entries written while the two probes were being added.
        _journal.Clear();
        _t.Frames(1);

        // No fixed entry appears because one 1/60 s frame is shorter than a 0.02 s physics step.
        // Disabling goes parent first, destroying child first.
        Assert.Equal(
            ["p:start", "c:start", "p:update", "c:update", "p:late", "c:late",
             "end of frame: alive", "p:disable", "c:disable", "c:destroy", "p:destroy"],
            _journal);
        Assert.False(parent.IsAlive());
        Assert.False(child.IsAlive());
        Assert.Null(_t.Host.Find("parent"));

        IEnumerator AtEndOfFrame()
        {
            yield return Wait.EndOfFrame;
            _journal.Add(parent.IsAlive() ? "end of frame: alive" : "end of frame: gone");
        }
    }

    /// <summary>
    /// At scale 1, 0.45 s is short of the 0.5 s delay and 0.55 s is past it. At scale 0 game time
    /// stands still, so the entity outlives both runs.
    /// </summary>
    [Theory]
    [InlineData(1f, true)]
    [InlineData(0f, false)]
    public void A_delayed_destroy_waits_game_seconds(float timeScale, bool goneAfterDelay)
    {
        var e = _t.Host.CreateEntity("timed");
        _t.Host.Time.TimeScale = timeScale;
        _t.Host.Destroy(e, 0.5f);
        _t.Host.RunSeconds(0.45);
        Assert.True(e.IsAlive());
        _t.Host.RunSeconds(0.1);
        Assert.Equal(goneAfterDelay, !e.IsAlive());
    }

    [Fact]
    public void A_destroyed_component_leaves_its_entity_in_place()
    {
        var probe = _t.Spawn<Probe>();
        var late = probe.Entity.Add<LateOnly>();
        _t.Host.Destroy(probe);
        _t.Frames(1);

        Assert.False(probe.IsAlive());
        Assert.True(probe.Entity.IsAlive());
        Assert.Null(probe.Entity.Get<Probe>());
        Assert.Same(late, probe.Entity.Get<LateOnly>());
        // The probe was the one behaviour here with an update hook; LateOnly has none, so the list
        // must be empty.
        Assert.Equal(0, _t.Host.UpdateListCount);
    }

    [Fact]
    public void A_template_copy_is_named_after_it_and_wakes_after_its_build()
    {
        var template = new EntityTemplate("Fruit", root =>
        {
            root.CreateChild("Half");
            // The label is set after Add, yet both hooks below carry it, which proves that they
            // ran after the builder returned.
            root.Add<Probe>().Label = "built";
        });
        var copy = _t.Host.Instantiate(template, new System.Numerics.Vector3(1, 2, 3));

        Assert.Equal("Fruit(Clone)", copy.Name);
        Assert.Same(template, copy.Template);
        Assert.NotNull(copy.Transform.Find("Half"));
        Assert.Equal(["built:create", "built:enable"], copy.Get<Probe>()!.Journal);
        Assert.Equal(new System.Numerics.Vector3(1, 2, 3), copy.Transform.Position);
    }
}
