namespace TenRoll.Engine.Settings;

// A batch holds the store's lock from its start to its end, so the values it writes are
// committed together and no other thread's write lands between them.
public sealed partial class SqliteSettingsStore
{
    private int _batchDepth;

    public IDisposable Batch()
    {
        _gate.Enter();
        if (_disposed)
        {
            _gate.Exit();
            throw new ObjectDisposedException(nameof(SqliteSettingsStore));
        }
        _batchDepth++;
        return new BatchScope(this);
    }

    private void EndBatch()
    {
        try
        {
            _batchDepth--;
            if (!_disposed) Save();
        }
        finally
        {
            _gate.Exit();
        }
    }

    private sealed class BatchScope(SqliteSettingsStore store) : IDisposable
    {
        private SqliteSettingsStore? _store = store;

        public void Dispose()
        {
            var store = _store;
            _store = null;
            store?.EndBatch();
        }
    }
}
