/*
 * Checks what a scene load does to entities, event subscribers and template specimens, and on
 * which frame it happens. Tests first give scenes their contents with OnBuild, which must come
 * before the load that builds them. LoadNow then swaps at once, while Scenes.Load only takes
 * effect as the next frame starts, so a call to Frames follows it.
 */
using TenRoll.Engine.Core;
using TenRoll.Engine.Tests.Fixtures;

namespace TenRoll.Engine.Tests.Scenes;

public sealed class SceneLoadTests : IDisposable
{
    private readonly TestHost _t = new();

    public void Dispose() => _t.Dispose();

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 3)]
    public void A_load_at_once_swaps_at_the_next_frame_start_and_an_async_one_a_frame_later(bool async, long swapFrame)
    {
        // -1 means that no update has been seen yet.
        long lastOldTick = -1, firstNewTick = -1;
        var time = _t.Host.Time;
        _t.OnBuild(TestHost.Main, s => s.CreateEntity("loader").Add<Probe>().Updating = () =>
        {
            lastOldTick = time.FrameCount;
            // The load is asked for once, in frame 1; the old scene goes on recording its updates
            // until it is swapped out.
            if (time.FrameCount != 1) return;
            if (async) _t.Host.Scenes.LoadAsync(TestHost.First);
            else _t.Host.Scenes.Load(TestHost.First);
        });
        _t.OnBuild(TestHost.First, s => s.CreateEntity("game").Add<Probe>().Updating = () =>
        {
            if (firstNewTick < 0) firstNewTick = time.FrameCount;
        });
        _t.LoadNow();
        _t.Frames(4);

        // Load in frame 1 gives (1, 2), with the new scene updating on the very next frame.
        // LoadAsync gives (2, 3), so the old scene gets one more update. No frame is skipped or
        // updated by both.
        Assert.Equal((swapFrame - 1, swapFrame), (lastOldTick, firstNewTick));
        Assert.Equal(TestHost.First, _t.Host.Scenes.Active.Name);
    }

    [Fact]
    public void Survivors_outlive_the_load_and_everything_else_of_the_old_scene_is_gone()
    {
        Probe? keeper = null, local = null;
        _t.OnBuild(TestHost.Main, s =>
        {
            keeper = s.CreateEntity("keeper").Add<Probe>();
            // Marked while the scene is still being built, so the entity is exempt before a load
            // can reach it.
            _t.Host.DontDestroyOnLoad(keeper.Entity);
            local = s.CreateEntity("local").Add<Probe>();
        });
        _t.LoadNow();
        _t.Frames(1);
        _t.Host.Scenes.Load(TestHost.First);
        _t.Frames(1);

        Assert.True(keeper.IsAlive());
        Assert.True(keeper.IsActiveAndEnabled);
        // The survivor is carried over untouched, not switched off and on again around the swap.
        Assert.DoesNotContain("disable", keeper.Journal);
        Assert.Same(keeper.Entity, _t.Host.Find("keeper"));
        Assert.False(local.IsAlive());
        Assert.False(local!.Entity.IsAlive());
        // There is one update only, because the swap comes at the start of the second frame,
        // before the old scene's turn.
        Assert.Equal(["create", "enable", "start", "update", "late", "disable", "destroy"], local.Journal);
    }

    [Fact]
    public void Class_wide_event_subscribers_of_the_old_scene_are_withdrawn_by_the_load()
    {
        RoundListener? old = null, fresh = null;
        _t.OnBuild(TestHost.Main, s => old = s.CreateEntity("panel").Add<RoundListener>());
        _t.OnBuild(TestHost.First, s => fresh = s.CreateEntity("panel").Add<RoundListener>());
        _t.LoadNow();
        // This raise reaches the old panel only and the one after the load reaches the fresh one
        // only. If the old subscription were kept, the result would be (2, 1, 2).
        RoundClock.Raise();
        _t.Host.Scenes.Load(TestHost.First);
        _t.Frames(1);
        RoundClock.Raise();

        Assert.Equal((1, 1, 1), (old!.Heard, fresh!.Heard, RoundClock.SubscriberCount));
        _t.Host.Dispose();
        // The subscriber count belongs to the class and outlives a host, so a subscription left
        // behind would carry over into later tests.
        Assert.Equal(0, RoundClock.SubscriberCount);
    }

    [Fact]
    public void Scenes_load_by_build_index_and_unknown_names_are_refused()
    {
        var scenes = _t.Host.Scenes;
        scenes.Load(2);
        _t.Frames(1);

        Assert.Equal((TestHost.Second, 2), (scenes.Active.Name, scenes.Active.BuildIndex));
        Assert.Equal(TestHost.Main, scenes.NameAt(0));
        // Bad names and indexes throw from the call itself, not later when the swap is due. Index
        // 3 is one past the last scene.
        Assert.Throws<ArgumentException>(() => scenes.Load("Nowhere"));
        Assert.Throws<ArgumentOutOfRangeException>(() => scenes.Load(3));
    }

    [Fact]
    public void A_templates_specimen_leaves_with_the_scene_it_was_built_in_and_is_built_again_when_asked()
    {
        var ball = new EntityTemplate("Ball", root => root.CreateChild("Skin").Add<Probe>());
        Entity? first = null;
        _t.OnBuild(TestHost.Main, _ => { });
        _t.OnBuild(TestHost.First, _ => first = ball.Prototype(_t.Host));
        _t.LoadNow();
        // Counted in the empty Main scene, so a later difference can only come from the specimen.
        var baseline = _t.Host.CountLiveEntities();
        for (var load = 0; load < 3; load++)
        {
            _t.LoadNow(TestHost.First);
            // The specimen is two entities, the root and its Skin child. Repeating the round trip
            // three times would show entities piling up from load to load.
            Assert.Equal(baseline + 2, _t.Host.CountLiveEntities());
            _t.LoadNow(TestHost.Main);
            Assert.Equal(baseline, _t.Host.CountLiveEntities());
            Assert.True(first!.IsDestroyed);
        }
        // Asking after the specimen was destroyed builds a new one, inactive and with its child,
        // instead of returning the dead entity.
        var again = ball.Prototype(_t.Host);
        Assert.NotSame(first, again);
        Assert.False(again.ActiveSelf);
        Assert.Equal("Skin", again.Transform.GetChild(0).Entity.Name);
    }
}
