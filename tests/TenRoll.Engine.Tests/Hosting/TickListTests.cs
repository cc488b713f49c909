/*
 * Checks which behaviours the host calls in each tick pass, and in what order, when they are
 * switched or added in the middle of one. Labelled probes share one journal, which is filtered
 * down to the entries that matter.
 */
using TenRoll.Engine.Core;
using TenRoll.Engine.Tests.Fixtures;

namespace TenRoll.Engine.Tests.Hosting;

public sealed class TickListTests : IDisposable
{
    private readonly TestHost _t = new();
    private readonly List<string> _journal = [];

    public TickListTests() => _t.LoadNow();

    public void Dispose() => _t.Dispose();

    [Fact]
    public void A_behaviour_is_listed_only_for_the_hooks_it_overrides()
    {
        var late = _t.Spawn<LateOnly>();
        _t.Spawn<Probe>();
        _t.Frames(1);
        // The probe overrides all three hooks and LateOnly just one, hence 1, 1 and 2.
        Assert.Equal((1, 1, 2), (_t.Host.UpdateListCount, _t.Host.FixedListCount, _t.Host.LateListCount));

        late.Enabled = false;
        _t.Frames(1);
        Assert.Equal(1, _t.Host.LateListCount);
        Assert.Equal(1, late.Calls);
    }

    [Fact]
    public void Behaviours_disabled_or_added_during_a_pass_are_skipped_until_their_turn()
    {
        var a = Add("a");
        var b = Add("b");
        var c = Add("c");
        Probe? d = null;
        a.Updating = () =>
        {
            // Makes this a one-time change; otherwise the second frame would disable b again.
            if (d is not null) return;
            b.Enabled = false;
            d = Add("d");
        };
        // c switches itself off during its own turn, so it is missing from the second frame.
        c.Updating = () => c.Enabled = false;
        _t.Frames(1);
        _journal.Add("|");
        // b ticks ahead of d again, although it is enabled after d was created.
        b.Enabled = true;
        _t.Frames(1);

        Assert.Equal(["a:update", "c:update", "|", "d:start", "a:update", "b:update", "d:update"], Ticks());
    }

    private Probe Add(string label) => _t.Host.CreateEntity(label).Add(new Probe { Journal = _journal, Label = label });

    private List<string> Ticks() =>
        _journal.FindAll(l => l == "|" || l.EndsWith(":update", StringComparison.Ordinal) || l == "d:start");
}
