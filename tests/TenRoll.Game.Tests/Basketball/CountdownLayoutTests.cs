/*
 * Compares the count-down's panels with the balls on the rack, both in screen pixels. The balls
 * are projected through the game camera and the panels are converted from canvas units, so the
 * test holds for the screen size the host uses.
 */
using System.Numerics;
using TenRoll.Engine.UI;
using TenRoll.Game.Games.Classic.BasketballFreeThrow.Scenery;
using TenRoll.Game.Tests.Fixtures;

namespace TenRoll.Game.Tests.Basketball;

public class CountdownLayoutTests
{
    [Fact]
    public void The_count_down_numbers_and_the_hint_leave_the_balls_on_the_rack_in_view()
    {
        using var game = new TestGame();
        var play = FreeThrowPlay.Load(game);
        // Waits up to 240 frames, then fails below if the numbers never appear.
        for (var i = 0; i < 240 && !game.IsShown("Tutorial"); i++) game.Host.RunFrames(1);
        Assert.True(game.IsShown("Tutorial"), "the numbers are counting");

        var view = CanvasViewport.For(game.Host.Screen.Width, game.Host.Screen.Height);
        // Screen Y grows downward, so the highest ball top is the smallest value.
        var ballTop = float.MaxValue;
        for (var i = 0; i < 3; i++)
        {
            var ball = play.RackBall(i).Transform;
            var top = ball.Position + new Vector3(0f, BasketballBalls.Radius * ball.LossyScale.Y, 0f);
            ballTop = MathF.Min(ballTop, play.ScreenOf(top).Y);
        }
        foreach (var name in new[] { "CountdownPanel", "Tutorial" })
        {
            var (_, y, _, height) = view.ToScreen(game.Host.Ui.RectOf(game.Entity(name)));
            // The lower edge of a panel is its top plus its height.
            Assert.True(y + height <= ballTop, $"{name} reaches down to {y + height:F0}, the balls start at {ballTop:F0}");
        }
    }
}
