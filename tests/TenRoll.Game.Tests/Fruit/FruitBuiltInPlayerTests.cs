using System.Text.Json;

namespace TenRoll.Game.Tests.Fruit;

public sealed class FruitBuiltInPlayerTests : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "tenroll-tests-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_dir)) Directory.Delete(_dir, true);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(9)]
    public void The_built_in_player_sweeps_the_pointer_through_the_fruits_and_wins(int seed)
    {
        using var round = new FruitRound(seed, autoplay: true);
        round.Host.RunSeconds(34);
        var store = round.Game.Store;
        Assert.Equal("Success", store.GetString("FruitState"));
        Assert.InRange(store.GetFloat("FruitTime"), 5f, 20f);
        Assert.NotEqual("", store.GetString("FruitLevel"));
        Assert.Equal("3000", store.GetString("FruitScore"));
    }

    [Fact]
    public void From_the_command_line_the_built_in_player_wins_and_the_record_is_kept()
    {
        var settings = Run("--headless", "--scene", "Fruit Slice", "--autoplay", "--frames", "2700", "--print-settings", "--data-dir", _dir);
        Assert.Equal("Success", settings.GetProperty("FruitState").GetString());
        Assert.InRange(settings.GetProperty("FruitTime").GetSingle(), 5f, 20f);
        Assert.Contains(settings.GetProperty("FruitLevel").GetString(), new[] { "Excellent", "Amazing", "Great", "Fantastic" });
        Assert.Equal("3000", settings.GetProperty("FruitScore").GetString());
    }

    [Fact]
    public void From_the_command_line_a_round_left_alone_stores_only_the_failure()
    {
        var settings = Run("--headless", "--scene", "Fruit Slice", "--frames", "2700", "--print-settings", "--data-dir", _dir);
        Assert.Equal("Failure", settings.GetProperty("FruitState").GetString());
        Assert.False(settings.TryGetProperty("FruitTime", out _));
        Assert.False(settings.TryGetProperty("FruitLevel", out _));
        Assert.False(settings.TryGetProperty("FruitScore", out _));
    }

    private static JsonElement Run(params string[] args)
    {
        var stdout = new StringWriter();
        var stderr = new StringWriter();
        var (options, code) = CommandLine.Parse(args, stderr);
        Assert.NotNull(options);
        code = GameRunner.Run(options, stdout, stderr);
        Assert.Equal(0, code);
        var json = stdout.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries)[^1];
        return JsonDocument.Parse(json).RootElement.Clone();
    }
}
