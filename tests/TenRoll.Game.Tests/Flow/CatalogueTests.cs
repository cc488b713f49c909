/*
 * Checks the fixed table of ten games and the grade and clock-text helpers that turn a round's
 * seconds into words, pictures and labels. Most tests call the static helpers directly with plain
 * values and need no running game. The restart test instead writes a record through a headless
 * game's settings store and reads it back through a second game opened on the same data folder.
 * Expected strings are saved keys and asset names, so their exact spelling is part of what is
 * checked.
 */
using System.Globalization;
using TenRoll.Game.Flow;
using TenRoll.Game.Tests.Fixtures;

namespace TenRoll.Game.Tests.Flow;

public class CatalogueTests
{
    /// <summary>
    /// The keys are compared letter by letter because one game's keys need not share a prefix: id 1
    /// has "WithcState" but "WitchLevel", so they cannot be built from a single stem.
    /// </summary>
    [Theory]
    [InlineData(1, "WitchGame", "WithcState", "WithcTime", "WithcScore", "WitchLevel")]
    [InlineData(2, "Fruit Slice", "FruitState", "FruitTime", "FruitScore", "FruitLevel")]
    [InlineData(3, "ShipGame", "ShipState", "ShipTime", "ShipScore", "ShipLevel")]
    [InlineData(6, "Ice Tiger", "IceTigerState", "IceTigerTime", "IceTigerScore", "IceTigerLevel")]
    [InlineData(8, "Mosquito", "MosquitoState", "MosquitoTime", "MosquitoScore", "MosquitoLevel")]
    public void A_game_id_gives_its_scene_and_record_keys(int id, string scene, string state, string time, string score, string level)
    {
        Assert.Equal(scene, GameCatalogue.Standard.SceneName(id));
        var record = GameCatalogue.Standard.Record(id)!;
        Assert.Equal([state, time, score, level], new[] { record.StateKey, record.TimeKey, record.ScoreKey, record.LevelKey });
        // Both lookups must hand back the same object, not merely an equal one.
        Assert.Same(GameCatalogue.Standard.Find(id), GameCatalogue.Standard.FindByScene(scene));
    }

    [Fact]
    public void The_catalogue_holds_ten_games_in_id_order_and_nothing_outside_1_to_10()
    {
        Assert.Equal(Enumerable.Range(1, 10), GameCatalogue.Standard.All.Select(g => g.Id));
        Assert.Null(GameCatalogue.Standard.SceneName(0));
        Assert.Null(GameCatalogue.Standard.Record(11));
        Assert.Null(GameCatalogue.Standard.FindByScene("Main"));
        // With "Main" in front and the ids running 1 to 10 in order, a game's index in the build
        // order equals its id, and "EndScene" lands at index 11.
        Assert.Equal(["Main", .. GameCatalogue.Standard.All.Select(g => g.SceneName), "EndScene"], GameCatalogue.Standard.BuildOrder);
    }

    [Fact]
    public void A_record_keeps_what_a_round_wrote_across_a_restart_and_reads_missing_keys_as_empty()
    {
        using var game = new TestGame();
        var fruit = GameCatalogue.Standard.Record(2)!;
        Assert.Equal(("", 0f), (fruit.ReadState(game.Store), fruit.ReadTime(game.Store)));
        fruit.WriteState(game.Store, true);
        fruit.WriteTime(game.Store, 25.3f);
        fruit.WriteScore(game.Store, "120");
        fruit.WriteLevel(game.Store, GradeScale.WordFor(25.3f, GradeBands.ClosedAtTop));

        // The second game borrows the first one's folder, so it does not delete it. The using
        // variables are disposed in reverse, and the folder goes last, with the game that made it.
        using var again = game.Restart(TimeSpan.Zero);
        Assert.Equal("Success", fruit.ReadState(again.Store));
        Assert.Equal(25.3f, fruit.ReadTime(again.Store));
        Assert.Equal("120", again.Store.GetString("FruitScore"));
        Assert.Equal("Fantastic", again.Store.GetString("FruitLevel"));
    }

    /// <summary>
    /// The variants differ at the edges and in one word. Exactly 20 is "Excellent" when bands are
    /// closed at the top and "Fantastic" when closed at the bottom; 12 is "Amazing" in one and
    /// "Awesome" in the other. Exactly 30 has a grade only when closed at the top.
    /// </summary>
    [Theory]
    [InlineData(25.3f, "Fantastic", "Fantastic")]
    [InlineData(30f, "Fantastic", null)]
    [InlineData(20f, "Excellent", "Fantastic")]
    [InlineData(15f, "Amazing", "Excellent")]
    [InlineData(12f, "Amazing", "Awesome")]
    [InlineData(10f, "Great", "Awesome")]
    [InlineData(5f, "Good", "Great")]
    [InlineData(0.01f, "Good", "Good")]
    [InlineData(0f, "", null)]
    [InlineData(-1f, "", null)]
    [InlineData(30.5f, "", null)]
    public void Both_band_variants_grade_the_seconds_left(float secondsLeft, string closedAtTop, string? closedAtBottom)
    {
        Assert.Equal(closedAtTop, GradeScale.WordFor(secondsLeft, GradeBands.ClosedAtTop));
        // Outside the bands For gives null, hence the null-conditional, while WordFor gives an
        // empty string.
        Assert.Equal(closedAtBottom, GradeScale.For(secondsLeft, GradeBands.ClosedAtBottom)?.Word);
    }

    [Fact]
    public void Grades_name_their_pictures_and_medals()
    {
        // The picture name does not follow the word here: "Awesome" uses the "Amazing" picture.
        var awesome = GradeScale.For(12f, GradeBands.ClosedAtBottom)!;
        Assert.Equal(("Textures/Level/Amazing", "Textures/Level/Sliver"), (awesome.GradePicture, awesome.MedalPicture));
        Assert.Equal("Textures/Level/Gold", GradeScale.For(25f, GradeBands.ClosedAtTop)!.MedalPicture);
        Assert.Equal("Textures/Level/Dong", GradeScale.For(3f, GradeBands.ClosedAtTop)!.MedalPicture);
        Assert.True(GradeScale.For(25f, GradeBands.ClosedAtBottom)!.IsFantastic);
    }

    /// <summary>
    /// The last case shows rounding that carries: 4.999 becomes 5.00 and so "5:00", which parses
    /// back to 5.
    /// </summary>
    [Theory]
    [InlineData(12.35f, "12:35")]
    [InlineData(30f, "30:00")]
    [InlineData(0f, "0:00")]
    [InlineData(4.999f, "5:00")]
    public void Clock_text_writes_two_decimals_with_a_colon_whatever_the_machine_language(float seconds, string text)
    {
        var before = CultureInfo.CurrentCulture;
        try
        {
            // German writes a decimal comma, so formatting that followed the current culture would
            // not produce the expected text.
            CultureInfo.CurrentCulture = new CultureInfo("de-DE");
            Assert.Equal(text, ClockText.Format(seconds));
            Assert.Equal(MathF.Round(seconds, 2), ClockText.Parse(text), 3);
        }
        finally
        {
            // Restored even when an assertion throws, so that later code on this thread does not
            // inherit the German culture.
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void A_clock_label_that_is_no_number_reads_as_zero()
    {
        Assert.False(ClockText.TryParse("--:--", out _));
        Assert.Equal(0f, ClockText.Parse(""));
    }
}
