using Microsoft.Data.Sqlite;
using TenRoll.Engine.Services;

namespace TenRoll.Engine.Settings;

// Writes go through memory: each one waits in _unsaved until a transaction has committed it.
// A refused transaction leaves them there, so the game reads back what it wrote and the next
// write that gets through stores them all.
public sealed partial class SqliteSettingsStore
{
    private readonly Dictionary<string, Unsaved> _unsaved = new(StringComparer.Ordinal);
    private bool _unsavedDeleteAll;
    private bool _writeFailing;

    /// <summary>Commits every waiting write in one transaction, unless a batch is still open.</summary>
    private void Save()
    {
        if (_batchDepth > 0 || (_unsaved.Count == 0 && !_unsavedDeleteAll && _unsavedRounds.Count == 0)) return;
        try
        {
            _begin.ExecuteNonQuery();
            try
            {
                if (_unsavedDeleteAll) _deleteAll.ExecuteNonQuery();
                foreach (var (key, value) in _unsaved) WriteRow(key, value);
                WriteRounds();
                _commit.ExecuteNonQuery();
            }
            catch (SqliteException)
            {
                Rollback();
                throw;
            }
        }
        catch (SqliteException e)
        {
            if (_writeFailing) return;
            _writeFailing = true;
            _log.Warn($"settings cannot be saved in {FilePath} ({OneLine(e)}); the game goes on and keeps them until they can");
            return;
        }
        _unsaved.Clear();
        _unsavedDeleteAll = false;
        _unsavedRounds.Clear();
        if (!_writeFailing) return;
        _writeFailing = false;
        _log.Info($"settings are saved again in {FilePath}");
    }

    /// <summary>
    /// Tries a write that is rolled back, so a file that cannot be written (read-only, on a
    /// read-only disk) is reported once at start instead of at the first charge.
    /// </summary>
    private void CheckWritable()
    {
        lock (_gate)
        {
            try
            {
                _begin.ExecuteNonQuery();
                try
                {
                    WriteRow("(write check)", new Unsaved(KindInt, 0));
                }
                finally
                {
                    Rollback();
                }
            }
            catch (SqliteException e)
            {
                _writeFailing = true;
                _log.Warn($"settings store {FilePath} cannot be written ({OneLine(e)}); the game runs on, and what it saves lasts until it quits");
            }
        }
    }

    private void WriteRow(string key, Unsaved value)
    {
        if (value.Kind == KindNone)
        {
            _deleteKey.Value = key;
            _delete.ExecuteNonQuery();
            return;
        }
        _setKey.Value = key;
        switch (value.Value)
        {
            case int i:
                _setType.Value = "int";
                _setValue.SqliteType = SqliteType.Integer;
                _setValue.Value = i;
                break;
            case float f:
                _setType.Value = "float";
                _setValue.SqliteType = SqliteType.Real;
                _setValue.Value = float.IsNaN(f) ? DBNull.Value : (double)f;
                break;
            default:
                _setType.Value = "string";
                _setValue.SqliteType = SqliteType.Text;
                _setValue.Value = value.Value;
                break;
        }
        _set.ExecuteNonQuery();
    }

    // A failed statement may already have ended the transaction; then there is nothing to undo.
    private void Rollback()
    {
        try
        {
            _rollback.ExecuteNonQuery();
        }
        catch (SqliteException)
        {
        }
    }

    private static string OneLine(Exception e) => e.Message.ReplaceLineEndings(" ");

    /// <summary>A write waiting to be committed: a kind and its value, or <see cref="KindNone"/> for a deletion.</summary>
    private readonly record struct Unsaved(int Kind, object? Value);
}
