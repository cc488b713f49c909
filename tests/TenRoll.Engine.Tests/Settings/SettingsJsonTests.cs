/*
 * Checks the JSON text that SettingsJson.Write makes from the entries of a store. Each test fills
 * a real store in a temporary folder and compares the whole text, so key order, spacing and
 * escapes are part of what is fixed here.
 */
using System.Text.Json;
using TenRoll.Engine.Settings;

namespace TenRoll.Engine.Tests.Settings;

public sealed class SettingsJsonTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void The_store_is_one_line_of_json_with_numbers_and_strings()
    {
        using var store = SqliteSettingsStore.Open(_folder.Path, new ListLog());
        store.SetInt("Daimond", 40);
        store.SetFloat("OverTime", 420f);
        store.SetFloat("FruitTime", 12.4f);
        store.SetString("EventPopup", "Opne");
        store.SetString("Note", "활성화되니? \"yes\"\n");

        var json = SettingsJson.Write(store);

        // Keys come out sorted, not in the order written. 420f has no decimal point, 12.4f keeps
        // its short form instead of its widened double digits, and Korean text is not escaped.
        Assert.Equal(
            """{"Daimond":40,"EventPopup":"Opne","FruitTime":12.4,"Note":"활성화되니? \"yes\"\n","OverTime":420}""",
            json);
        using var parsed = JsonDocument.Parse(json);
        Assert.Equal(12.4f, parsed.RootElement.GetProperty("FruitTime").GetSingle());
    }

    [Fact]
    public void Floats_json_cannot_hold_are_named_and_an_empty_store_is_an_empty_object()
    {
        using var store = SqliteSettingsStore.Open(_folder.Path, new ListLog());
        Assert.Equal("{}", SettingsJson.Write(store));

        // JSON has no number literals for these three values, so they are written as strings.
        store.SetFloat("a", float.NaN);
        store.SetFloat("b", float.PositiveInfinity);
        store.SetFloat("c", float.NegativeInfinity);

        Assert.Equal("""{"a":"NaN","b":"Infinity","c":"-Infinity"}""", SettingsJson.Write(store));
    }
}
