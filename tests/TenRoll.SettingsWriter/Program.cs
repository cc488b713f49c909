using System.Globalization;
using TenRoll.Engine.Settings;
using TenRoll.SettingsWriter;

// Usage: TenRoll.SettingsWriter DATA_DIR
// Writes an int, a float and a string for index 0, 1, 2, ... and a running "last" index,
// and prints each index on stdout only once all its values are committed.
using var store = SqliteSettingsStore.Open(args[0], new StderrLog());
var stdout = Console.Out;
for (var i = 0; ; i++)
{
    var suffix = i.ToString("D6", CultureInfo.InvariantCulture);
    store.SetInt("i" + suffix, i);
    store.SetFloat("f" + suffix, i * 0.1f);
    store.SetString("s" + suffix, "value " + suffix);
    store.SetInt("last", i);
    stdout.WriteLine(i.ToString(CultureInfo.InvariantCulture));
    stdout.Flush();
}
