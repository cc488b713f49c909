/*
 * Checks the round's result grades, the scene loader's shrinking list and the effect sounds. Each
 * test makes its own TestGame and calls RoundFixture.Load before it touches the round or
 * SceneLoader.Instance. The loader's list is state that carries over from load to load, and the
 * tests run one frame after a load before reading the active scene.
 */
using TenRoll.Game.Games.Classic;
using TenRoll.Game.Tests.Fixtures;

namespace TenRoll.Game.Tests.Classic;

public class RoundPiecesTests
{
    /// <summary>
    /// A title of -1 marks the rows with no grade: 0 and 31 leave the text empty and the title
    /// without a sprite. Text and title change at different points, as 25.5 gives Titles[0] and 25
    /// gives Titles[1], both Fantastic.
    /// </summary>
    [Theory]
    [InlineData(30f, 0, "Fantastic")]
    [InlineData(25.5f, 0, "Fantastic")]
    [InlineData(25f, 1, "Fantastic")]
    [InlineData(15f, 3, "Amazing")]
    [InlineData(10f, 4, "Great")]
    [InlineData(0.5f, 5, "Good")]
    [InlineData(0f, -1, "")]
    [InlineData(31f, -1, "")]
    public void The_grade_table_by_seconds_left(float left, int title, string grade)
    {
        using var game = new TestGame();
        var round = RoundFixture.Load(game);
        round.Ui.WinSetup(left);
        Assert.Equal(grade, game.Store.GetString("MosquitoLevel"));
        if (title >= 0) Assert.Same(round.Titles[title], round.Title.Sprite);
        else Assert.Null(round.Title.Sprite);
        Assert.Equal(grade == "Fantastic", round.Fantastic.ActiveSelf);
    }

    [Fact]
    public void Random_loads_never_repeat_until_the_list_is_empty_then_the_start_scene_comes_back()
    {
        using var game = new TestGame();
        RoundFixture.Load(game);
        var loader = SceneLoader.Instance!;
        Assert.Equal(11, loader.scenes.Count);
        var seen = new List<string>();
        for (var i = 0; i < 11; i++)
        {
            loader.LoadScene(-1);
            game.Host.RunFrames(1);
            seen.Add(game.Host.Scenes.Active.Name);
        }
        Assert.Equal(11, seen.Distinct().Count());
        Assert.DoesNotContain("Main", seen);
        Assert.Empty(loader.scenes);
        // The twelfth load finds the list empty, so it goes to Main, which the draws left out, and
        // the list is full again.
        loader.LoadScene(-1);
        game.Host.RunFrames(1);
        Assert.Equal("Main", game.Host.Scenes.Active.Name);
        Assert.Equal(11, loader.scenes.Count);
        Assert.Same(loader, SceneLoader.Instance);
    }

    [Fact]
    public void A_position_load_takes_its_entry_off_the_list()
    {
        using var game = new TestGame();
        RoundFixture.Load(game);
        var loader = SceneLoader.Instance!;
        // The position counts in the list as it stands, so 3 means ShipGame here because nothing
        // has been taken off yet.
        loader.LoadScene(3);
        game.Host.RunFrames(1);
        Assert.Equal("ShipGame", game.Host.Scenes.Active.Name);
        Assert.DoesNotContain("ShipGame", loader.scenes);
        Assert.Equal(10, loader.scenes.Count);
    }

    [Fact]
    public void Effects_play_by_clip_name_and_an_unknown_name_is_an_error()
    {
        using var game = new TestGame();
        var round = RoundFixture.Load(game).Started();
        round.Sound.PlaySFX("slap", 0.5f);
        Assert.True(round.Sound.sfx!.IsPlaying);
        Assert.Throws<KeyNotFoundException>(() => round.Sound.PlaySFX("boing", 1f));
    }
}
