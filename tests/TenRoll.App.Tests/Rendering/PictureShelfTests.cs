/*
 * Checks both halves of the picture cache: PictureRecipe.Key makes a key from what a picture is
 * drawn of, and PictureShelf keeps bytes under a key as a .rgba file in its folder. The tests of
 * the shelf use short keys of their own, so they do not depend on how real keys look. xUnit makes
 * a new instance for each test, so each has its own folder name, and Dispose removes the folder if
 * the shelf made one.
 */
using System.Numerics;
using TenRoll.Desktop.Rendering;
using TenRoll.Engine.Rendering;

namespace TenRoll.App.Tests.Rendering;

/// <summary>The start scene's painted pictures kept on disk: found again only where they would come out the same.</summary>
public sealed class PictureShelfTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "tenroll-shelf-" + Guid.NewGuid().ToString("N"));

    /// <summary>
    /// Without points no polyline is added, so such a recipe has one operation fewer instead of an
    /// empty line.
    /// </summary>
    private static Picture Sample(Color fill, string text = "PLAY", float x = 10, params Vector2[] line)
    {
        var b = new PictureBuilder(64, 32);
        b.Circle(x, 16, 12, fill);
        b.Text(text, 32, 16, 14, Color.White);
        if (line.Length > 0) b.Polyline(line, 2, Color.Black);
        return b.Build();
    }

    [Fact]
    public void The_same_recipe_gives_the_same_key_and_any_change_another()
    {
        var key = PictureRecipe.Key(Sample(Color.White, line: [new(1, 1), new(5, 5)]));
        Assert.Equal(key, PictureRecipe.Key(Sample(Color.White, line: [new(1, 1), new(5, 5)])));
        string[] others =
        [
            PictureRecipe.Key(Sample(Color.Black, line: [new(1, 1), new(5, 5)])),
            PictureRecipe.Key(Sample(Color.White, "PLAY!", line: [new(1, 1), new(5, 5)])),
            PictureRecipe.Key(Sample(Color.White, x: 11, line: [new(1, 1), new(5, 5)])),
            PictureRecipe.Key(Sample(Color.White, line: [new(1, 1), new(5, 6)])),
            PictureRecipe.Key(Sample(Color.White)),
        ];
        Assert.DoesNotContain(key, others);
        // The changed recipes must also differ from each other, or two different pictures would
        // share one file.
        Assert.Equal(others.Length, others.Distinct().Count());
    }

    [Fact]
    public void Kept_levels_come_back_whole_and_a_file_of_another_length_is_not_taken()
    {
        var shelf = new PictureShelf(_folder);
        byte[] levels = [1, 2, 3, 4, 5, 6, 7, 8];
        Assert.Null(shelf.Take("A", levels.Length)); // nothing kept yet, not even the folder
        shelf.Keep("A", levels);
        Assert.Equal(levels, shelf.Take("A", levels.Length));
        // The caller states the length it expects: 8 bytes were kept, so asking for 12 gives null
        // instead of a short array.
        Assert.Null(shelf.Take("A", levels.Length + 4));
        File.WriteAllBytes(Path.Combine(_folder, "B.rgba"), [1, 2, 3]); // cut short
        Assert.Null(shelf.Take("B", levels.Length));
        Assert.Empty(Directory.GetFiles(_folder, "*.part"));
    }

    [Fact]
    public void Only_the_pictures_the_start_still_shows_stay_on_the_shelf()
    {
        var shelf = new PictureShelf(_folder);
        shelf.Keep("Old", [1]);
        shelf.Keep("New", [2]);
        File.WriteAllBytes(Path.Combine(_folder, "New.rgba.99.part"), [3]);
        File.WriteAllBytes(Path.Combine(_folder, "holiday.jpg"), [4]); // a folder given by hand may hold the player's own files
        // Old.rgba goes because its key is not listed; the .part file goes although it begins with
        // a listed key.
        shelf.KeepOnly(["New"]);
        // Ordinal order puts the capital N before the small h, so the expected order does not hang
        // on the machine's culture.
        Assert.Equal(["New.rgba", "holiday.jpg"], Directory.GetFiles(_folder).Select(Path.GetFileName).Order(StringComparer.Ordinal));
    }

    public void Dispose()
    {
        if (Directory.Exists(_folder)) Directory.Delete(_folder, true);
    }
}
