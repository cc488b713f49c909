/*
 * Checks how DataFolder picks the folder that holds the game's data and how it creates it. Resolve
 * takes the override, a lookup for environment variables, the home folder and a platform, so the
 * tests pass in made-up environments as lambdas and leave the variables of the test process alone.
 * Prepare is run against a real temporary folder.
 */
using TenRoll.Engine.Settings;

namespace TenRoll.Engine.Tests.Settings;

public sealed class DataFolderTests
{
    [Theory]
    [InlineData("/games/mine", "/xdg", "/home/p", "/games/mine")]
    [InlineData(null, "/xdg", "/home/p", "/xdg/tenroll")]
    [InlineData(null, "", "/home/p", "/home/p/.local/share/tenroll")]
    [InlineData(null, null, "/home/p", "/home/p/.local/share/tenroll")]
    [InlineData(null, "relative/xdg", "/home/p", "/home/p/.local/share/tenroll")]
    public void The_data_folder_is_the_override_else_xdg_else_home(string? overridePath, string? xdg, string home, string expected)
    {
        // No platform is passed, and the expected paths are the Linux ones. An empty or relative
        // XDG_DATA_HOME counts as unset, so "relative/xdg" ends in /home/p/.local/share/tenroll.
        var folder = DataFolder.Resolve(overridePath, name => name == "XDG_DATA_HOME" ? xdg : null, home);

        Assert.Equal(expected, folder);
    }

    [Theory]
    [InlineData(DataPlatform.Windows, "/roaming", "/home/p", "/roaming/TenRoll")]
    [InlineData(DataPlatform.Windows, null, "/home/p", "/home/p/AppData/Roaming/TenRoll")]
    [InlineData(DataPlatform.MacOS, "/roaming", "/Users/p", "/Users/p/Library/Application Support/TenRoll")]
    [InlineData(DataPlatform.Linux, "/roaming", "/home/p", "/home/p/.local/share/tenroll")]
    public void Windows_and_macOS_keep_the_data_in_their_own_places(DataPlatform platform, string? appData, string home, string expected)
    {
        // XDG_DATA_HOME is a Linux convention: the other platforms pass it by.
        string? Environment(string name) => name switch { "APPDATA" => appData, "XDG_DATA_HOME" => platform == DataPlatform.Linux ? null : "/xdg", _ => null };

        Assert.Equal(expected, DataFolder.Resolve(null, Environment, home, platform));
    }

    [Fact]
    public void An_override_wins_on_every_platform()
    {
        // The lookup answers "/roaming" to any name, so a result taken from APPDATA would show.
        Assert.Equal("/games/mine", DataFolder.Resolve("/games/mine", _ => "/roaming", "/home/p", DataPlatform.Windows));
    }

    [Fact]
    public void A_relative_override_is_made_full_from_the_working_folder()
    {
        Assert.Equal(Path.GetFullPath("data"), DataFolder.Resolve("data", _ => null, "/home/p"));
    }

    [Fact]
    public void Prepare_creates_missing_folders()
    {
        using var temp = new TempFolder();
        var nested = temp.Combine("a", "b", "tenroll");

        // Three levels are missing at this point, and Prepare hands back the path it was given.
        Assert.Equal(nested, DataFolder.Prepare(nested));
        Assert.True(Directory.Exists(nested));
        Assert.Empty(Directory.GetFileSystemEntries(nested));
    }
}
