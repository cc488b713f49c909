/*
 * Keeps ended rounds in a rounds table and answers queries from that table plus the rows still
 * waiting in _unsavedRounds. AddRound queues a row and calls Save, which runs WriteRounds inside
 * its transaction and empties the queue only after the commit. LastRounds and Tally therefore
 * combine both sources under _gate, and no row is counted twice. CreateRounds must have run on the
 * connection before the other statements can find their table.
 */
using Microsoft.Data.Sqlite;

namespace TenRoll.Engine.Settings;

// The history of ended rounds, in its own table beside the settings. A round waits in memory
// like any write and goes to the file in the same transaction as the writes around it.
public sealed partial class SqliteSettingsStore
{
    /// <summary>
    /// The inserts leave id out, so SQLite assigns it as the row is written; ordering by id thus
    /// gives the order of writing.
    /// </summary>
    private const string CreateRoundsSql =
        "CREATE TABLE IF NOT EXISTS rounds(id INTEGER PRIMARY KEY, at TEXT, game TEXT, mode TEXT, state TEXT, seconds REAL, grade TEXT)";

    /// <summary>
    /// Oldest first. Rows stay here while a batch is open or after a refused save, so guard it with
    /// _gate.
    /// </summary>
    private readonly List<RoundRow> _unsavedRounds = [];
    private SqliteCommand? _addRound;
    private SqliteCommand? _lastRounds;
    private SqliteCommand? _tally;

    public void AddRound(RoundRow row)
    {
        ArgumentNullException.ThrowIfNull(row);
        lock (_gate)
        {
            ObjectDisposedException.ThrowIf(_disposed, this);
            // Id is reset because only the table hands out numbers; a waiting row reads back with
            // 0.
            _unsavedRounds.Add(row with { Id = 0 });
            Save();
        }
    }

    public IReadOnlyList<RoundRow> LastRounds(string game, int count)
    {
        ArgumentNullException.ThrowIfNull(game);
        var list = new List<RoundRow>();
        if (count <= 0) return list;
        lock (_gate)
        {
            ObjectDisposedException.ThrowIf(_disposed, this);
            try
            {
                // The inner query picks the newest rows by descending id, and the outer one turns
                // them back to oldest first.
                _lastRounds ??= Command(
                    "SELECT id, at, game, mode, state, seconds, grade FROM " +
                    "(SELECT * FROM rounds WHERE game = $game ORDER BY id DESC LIMIT $count) ORDER BY id");
                // The command is reused, so the parameters of the previous call must go before new
                // ones are added.
                _lastRounds.Parameters.Clear();
                _lastRounds.Parameters.AddWithValue("$game", game);
                _lastRounds.Parameters.AddWithValue("$count", count);
                using var reader = _lastRounds.ExecuteReader();
                while (reader.Read()) list.Add(ReadRound(reader));
            }
            catch (SqliteException e)
            {
                // A failed read still returns the waiting rounds, after any rows read before the
                // error.
                ReadFailed(e, 0);
            }
            foreach (var row in _unsavedRounds)
            {
                if (row.Game == game) list.Add(row);
            }
            // Waiting rows are newer than stored ones, so the surplus is cut from the front: with
            // count 3, stored ids 5, 6, 7 and one waiting row, 5 is dropped.
            if (list.Count > count) list.RemoveRange(0, list.Count - count);
            return list;
        }
    }

    public RoundTally Tally(string game)
    {
        ArgumentNullException.ThrowIfNull(game);
        lock (_gate)
        {
            ObjectDisposedException.ThrowIf(_disposed, this);
            int played = 0, won = 0;
            try
            {
                // A comparison yields 1 or 0 in SQLite, so the sum counts wins; over no rows it is
                // NULL, which coalesce turns into 0.
                _tally ??= Command("SELECT count(*), coalesce(sum(state = 'Success'), 0) FROM rounds WHERE game = $game");
                _tally.Parameters.Clear();
                _tally.Parameters.AddWithValue("$game", game);
                using var reader = _tally.ExecuteReader();
                if (reader.Read())
                {
                    played = reader.GetInt32(0);
                    won = reader.GetInt32(1);
                }
            }
            catch (SqliteException e)
            {
                ReadFailed(e, 0);
            }
            foreach (var row in _unsavedRounds)
            {
                if (row.Game != game) continue;
                played++;
                // Must match the state literal in the query above, or a win would change the tally
                // once committed.
                if (row.State == "Success") won++;
            }
            return new RoundTally(played, won);
        }
    }

    /// <summary>Readies the history table; a file that cannot be written keeps what it has (then rounds wait in memory).</summary>
    private static void CreateRounds(SqliteCommand command)
    {
        command.CommandText = CreateRoundsSql;
        try
        {
            command.ExecuteNonQuery();
        }
        catch (SqliteException e) when (e.SqliteErrorCode == SqliteReadOnly)
        {
        }
    }

    /// <summary>Inside the save's transaction: the rounds waiting in memory.</summary>
    private void WriteRounds()
    {
        // Leaves the queue untouched, so a rollback loses no round.
        if (_unsavedRounds.Count == 0) return;
        _addRound ??= Command(
            "INSERT INTO rounds(at, game, mode, state, seconds, grade) VALUES($at, $game, $mode, $state, $seconds, $grade)");
        foreach (var row in _unsavedRounds)
        {
            _addRound.Parameters.Clear();
            _addRound.Parameters.AddWithValue("$at", row.At);
            _addRound.Parameters.AddWithValue("$game", row.Game);
            _addRound.Parameters.AddWithValue("$mode", row.Mode);
            _addRound.Parameters.AddWithValue("$state", row.State);
            // NaN and the infinities are stored as NULL, which ReadRound gives back as NaN.
            _addRound.Parameters.AddWithValue("$seconds", float.IsFinite(row.Seconds) ? (double)row.Seconds : DBNull.Value);
            _addRound.Parameters.AddWithValue("$grade", row.Grade);
            _addRound.ExecuteNonQuery();
        }
    }

    private void DisposeRounds()
    {
        _addRound?.Dispose();
        _lastRounds?.Dispose();
        _tally?.Dispose();
    }

    private static RoundRow ReadRound(SqliteDataReader r) =>
        new(Text(r, 1), Text(r, 2), Text(r, 3), Text(r, 4), r.IsDBNull(5) ? float.NaN : (float)r.GetDouble(5), Text(r, 6)) { Id = r.GetInt64(0) };

    private static string Text(SqliteDataReader r, int column) => r.IsDBNull(column) ? "" : Convert.ToString(r.GetValue(column), System.Globalization.CultureInfo.InvariantCulture) ?? "";
}
