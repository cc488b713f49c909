/*
 * Checks what a suspended host stops and what it keeps going. A behaviour with two waiting
 * routines stands for the scene, and counters stand for the frame systems and the renderer. The
 * host runs ten normal frames, then two suspended seconds, then one normal frame, and the counts
 * are compared after each change.
 */
using System.Collections;
using TenRoll.Engine.Core;
using TenRoll.Engine.Hosting;
using TenRoll.Engine.Routines;
using TenRoll.Engine.Tests.Rendering;

namespace TenRoll.Engine.Tests.Hosting;

public class SuspensionTests
{
    [Fact]
    public void Suspended_frames_stop_the_scene_but_real_time_systems_and_drawing_go_on()
    {
        using var host = TestHosts.Create();
        host.Scenes.LoadNow("Main");
        var ticker = host.CreateEntity("Ticker").Add<Ticker>();
        var inFront = new CountingSystem(runsSuspended: true);
        var behind = new CountingSystem(runsSuspended: false);
        host.AddSystem(inFront);
        host.AddSystem(behind);
        var renderer = new CountingRenderer();
        host.Renderer = renderer;
        // Lets the ticker start, so both of its one-second waits are under way, with about 0.17 s
        // gone, when the suspension begins.
        host.RunFrames(10);
        var ticks = ticker.Ticks;
        var frames = host.Time.FrameCount;
        var gameTime = host.Time.Time;

        // The test object itself is the token; the same one is passed to ResumeFrames below.
        host.SuspendFrames(this);
        host.RunSeconds(2);

        Assert.Equal(ticks, ticker.Ticks);
        Assert.Equal(frames, host.Time.FrameCount);
        Assert.Equal(gameTime, host.Time.Time);
        Assert.False(ticker.GameWaitDone);
        // Two seconds at 60 frames are 120 suspended frames. With the ten before them that makes
        // 130 for the front system and the renderer, while the other system stays at 10.
        Assert.Equal(120, host.SuspendedFrames);
        Assert.Equal(130, inFront.Steps);
        Assert.Equal(10, behind.Steps);
        Assert.Equal(130, renderer.Draws);

        host.ResumeFrames(this);
        host.RunFrames(1);
        // One frame gives one tick: the suspended frames are not caught up.
        Assert.Equal(ticks + 1, ticker.Ticks);
        Assert.True(ticker.RealWaitDone, "a real-time wait counts the suspended time");
        // Game time has reached only about 11 frames, some 0.18 s of the 1 s wait.
        Assert.False(ticker.GameWaitDone, "a game-time wait does not");
    }

    private sealed class Ticker : Behaviour
    {
        public int Ticks;
        public bool GameWaitDone;
        public bool RealWaitDone;

        protected internal override void OnStart()
        {
            StartRoutine(WaitGame());
            StartRoutine(WaitReal());
        }

        protected internal override void OnUpdate() => Ticks++;

        private IEnumerator WaitGame()
        {
            yield return new WaitSeconds(1f);
            GameWaitDone = true;
        }

        private IEnumerator WaitReal()
        {
            yield return new WaitRealSeconds(1f);
            RealWaitDone = true;
        }
    }

    private sealed class CountingSystem(bool runsSuspended) : IFrameSystem
    {
        public int Steps;
        /// <summary>
        /// Tells the host whether to go on calling BeforeUpdate during a suspension.
        /// </summary>
        public bool RunsWhileSuspended => runsSuspended;
        public void BeforeUpdate() => Steps++;
    }

    private sealed class CountingRenderer : IRenderer
    {
        public int Draws;
        public void Draw(Host host) => Draws++;
    }
}
