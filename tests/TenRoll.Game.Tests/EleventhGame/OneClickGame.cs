using TenRoll.Engine.Rendering;
using TenRoll.Game.Flow;
using TenRoll.Game.Games;

namespace TenRoll.Game.Tests.EleventhGame;

/// <summary>
/// A stand-in game for the tests: one button, and the round is won by clicking it. It is
/// everything a new game brings, in one record, to be put after the collection's ten.
/// </summary>
internal static class OneClickGame
{
    public const string SceneName = "OneClick";

    public static readonly ResultRecord Record = new("OneClick");

    /// <summary>This game as the next one after the games of that catalogue.</summary>
    public static GameModule After(GameCatalogue games) => new()
    {
        Id = games.Count + 1,
        SceneName = SceneName,
        Record = Record,
        Time = RecordedTime.SecondsLeft,
        Family = GameFamily.Other,
        Title = "One Click",
        Colour = Color.FromHex("#2E86AB"),
        Icon = DrawIcon,
        Build = OneClickScene.Build,
        Player = () => new OneClickPlayer(),
        PersonPlayer = _ => new OneClickPlayer(),
    };

    private static void DrawIcon(PictureBuilder b)
    {
        b.Ellipse(new PictureRect(30, 30, 140, 140), Color.White);
        b.Ellipse(new PictureRect(70, 70, 60, 60), Color.FromHex("#F18F01"));
    }
}
