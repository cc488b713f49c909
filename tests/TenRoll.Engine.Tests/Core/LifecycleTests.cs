/*
 * Records the hooks a Probe receives and compares the whole journal, so a missing, extra or
 * misplaced hook fails the test. Creation and enabling happen as soon as a component is added to
 * an active entity, unless a construction scope holds them back; start waits for the next frame.
 * Frames last 1/60 s and physics steps 0.02 s, so whether "fixed" appears depends on how many
 * frames the host has run, counting those in which the probe was idle.
 */
using TenRoll.Engine.Core;
using TenRoll.Engine.Tests.Fixtures;

namespace TenRoll.Engine.Tests.Core;

public sealed class LifecycleTests : IDisposable
{
    private readonly TestHost _t = new();
    private readonly List<string> _journal = [];

    public void Dispose() => _t.Dispose();

    [Fact]
    public void A_behaviour_goes_through_its_hooks_in_order()
    {
        _t.LoadNow();
        var probe = _t.Host.CreateEntity("p").Add(new Probe { Journal = _journal });
        _journal.Add("|");
        _t.Frames(2); // 1/60 s frames: the first physics step falls in frame 2
        _journal.Add("|");
        // Switching off and on writes its two entries at once and brings no second start. The
        // destroy that follows still leaves the probe one full frame of ticks.
        probe.Entity.SetActive(false);
        probe.Entity.SetActive(true);
        _t.Host.Destroy(probe.Entity);
        _journal.Add("|");
        _t.Frames(1);

        Assert.Equal(
            ["create", "enable", "|", "start", "update", "late", "fixed", "update", "late", "|",
             "disable", "enable", "|", "fixed", "update", "late", "disable", "destroy"],
            _journal);
        Assert.False(probe.IsAlive());
    }

    [Fact]
    public void Components_added_in_a_construction_scope_wake_when_it_closes_with_their_fields_set()
    {
        _t.LoadNow();
        Probe probe;
        using (_t.Host.Construct())
        {
            probe = _t.Host.CreateEntity("p").Add<Probe>();
            // Had the hooks run during Add, they would have written to the probe's own default
            // list without a label, and the empty check below would not notice. The labelled
            // entries after the scope are the real proof.
            probe.Journal = _journal;
            probe.Label = "set";
            Assert.Empty(_journal);
        }
        Assert.Equal(["set:create", "set:enable"], _journal);
    }

    [Fact]
    public void A_component_on_an_inactive_entity_is_created_on_first_activation()
    {
        _t.LoadNow();
        var parent = _t.Host.CreateEntity("parent");
        parent.SetActive(false);
        // The child itself is never switched off; it is inactive only through its parent.
        var child = parent.CreateChild("child");
        var probe = child.Add(new Probe { Journal = _journal });
        _t.Frames(3);
        Assert.Empty(_journal);

        parent.SetActive(true);
        // The three idle frames made 0.05 s: two steps and 0.01 s left over. This frame brings
        // that to about 0.027 s, hence one fixed entry.
        _t.Frames(1);
        Assert.Equal(["create", "enable", "start", "fixed", "update", "late"], _journal);
        Assert.True(probe.IsActiveAndEnabled);
    }

    [Fact]
    public void An_entity_activated_inside_a_construction_scope_creates_its_waiting_components()
    {
        _t.LoadNow();
        var e = _t.Host.CreateEntity("pooled");
        e.SetActive(false);
        e.Add(new Probe { Journal = _journal });
        using (_t.Host.Construct())
        {
            // The open scope delays the hooks even though the component was added before it
            // opened.
            e.SetActive(true);
            Assert.Empty(_journal);
        }
        Assert.Equal(["create", "enable"], _journal);
    }

    [Fact]
    public void Start_runs_once_before_the_first_tick_also_for_behaviours_added_during_a_tick()
    {
        _t.LoadNow();
        Probe? late = null;
        var first = _t.Spawn<Probe>();
        // The ??= keeps later updates from creating a second entity. The first probe writes to its
        // own list, so the journal holds the late one alone.
        first.Updating = () => late ??= _t.Host.CreateEntity("late").Add(new Probe { Journal = _journal });
        _t.Frames(1);
        Assert.Equal(["create", "enable"], _journal);

        _t.Frames(1);
        late!.Entity.SetActive(false);
        late.Entity.SetActive(true);
        _t.Frames(1);
        Assert.Equal(["create", "enable", "start", "fixed", "update", "late", "disable", "enable", "fixed", "update", "late"], _journal);
    }

    [Fact]
    public void A_disabled_component_does_not_tick_and_resumes_when_enabled()
    {
        _t.LoadNow();
        var probe = _t.Host.CreateEntity("p").Add(new Probe { Journal = _journal });
        // Disabled before any frame has run, so start has not happened yet; it comes in the first
        // frame after enabling.
        probe.Enabled = false;
        _t.Frames(2);
        Assert.Equal(["create", "enable", "disable"], _journal);

        probe.Enabled = true;
        _t.Frames(1);
        Assert.Equal(["create", "enable", "disable", "enable", "start", "fixed", "update", "late"], _journal);
    }
}
