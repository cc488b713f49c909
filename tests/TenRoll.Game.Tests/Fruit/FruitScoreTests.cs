/*
 * Checks the score arithmetic, the win test and the rule that each manager has a single live
 * instance. Each test steps two frames first and works while the count-down still runs, so no
 * slicing can change the score meanwhile.
 */
using TenRoll.Engine.Core;
using TenRoll.Game.Games.Fruit.FruitSlice;

namespace TenRoll.Game.Tests.Fruit;

public class FruitScoreTests
{
    [Theory]
    [InlineData(0, 0)]
    [InlineData(60, 0)]
    [InlineData(250, 150)]
    public void Subtracting_takes_the_cost_off_but_never_below_zero(int score, int left)
    {
        using var round = new FruitRound();
        round.Step(2);
        round.Data.score = score;
        // The cost is 100: a score of 250 leaves 150, while 60 would come to -40 and is held at
        // zero.
        round.Data.SubtractScore();
        Assert.Equal(left, round.Data.score);
        Assert.Equal(left.ToString(System.Globalization.CultureInfo.InvariantCulture), round.Ui.score!.Text);
    }

    [Fact]
    public void Points_count_whole_and_the_round_is_won_at_the_target()
    {
        using var round = new FruitRound();
        round.Step(2);
        // The fraction is cut off, not rounded, so 99.9 counts as 99 and adding the target less 99
        // lands exactly on it.
        round.Data.AddScore(99.9f);
        Assert.Equal(99, round.Data.score);
        Assert.False(round.Data.WonRound());
        round.Data.AddScore(round.Data.highscore - 99);
        Assert.True(round.Data.WonRound());
        round.Data.ResetScore();
        Assert.Equal(0, round.Data.score);
    }

    [Fact]
    public void Each_manager_has_one_live_instance_a_later_copy_removes_itself()
    {
        using var round = new FruitRound();
        round.Step(2);
        var extra = round.Host.CreateEntity("Extra");
        Component[] copies =
        [
            extra.Add<AppManager_FruitSlice>(), extra.Add<FruitDataManager>(), extra.Add<FruitUIManager>(),
            extra.Add<FruitSoundManager>(), extra.Add<FruitTimer>(), extra.Add<PlayerController_FruitSlice>(),
        ];
        // The copies are gone after one frame; only the components go, and the entity that carries
        // them stays alive.
        round.Step();
        Assert.All(copies, c => Assert.True(c.IsDestroyed, c.GetType().Name));
        Assert.False(extra.IsDestroyed);
        Assert.False(round.App.IsDestroyed || round.Data.IsDestroyed || round.Ui.IsDestroyed || round.Sound.IsDestroyed);
        Assert.NotSame(copies[0], AppManager_FruitSlice.Instance);
    }
}
