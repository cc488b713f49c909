namespace TenRoll.Engine.Physics;

/// <summary>Telling what a step found, after the step, when handlers may change the world freely.</summary>
public sealed partial class JitterWorld
{
    /// <summary>Tells the contacts and trigger entries of the last step, skipping shapes gone since.</summary>
    public void RaiseEvents()
    {
        try
        {
            RaiseAll();
        }
        finally
        {
            _enters.Clear();
            _begins.Clear();
            _ends.Clear();
            _exits.Clear();
        }
    }

    private void RaiseAll()
    {
        for (int i = 0; i < _enters.Count; i++)
        {
            var pair = _enters[i];
            if (pair.A.IsActive && pair.B.IsActive) TriggerEntered?.Invoke(pair);
        }

        for (int i = 0; i < _begins.Count; i++)
        {
            var pair = _begins[i];
            if (pair.A.IsActive && pair.B.IsActive) ContactBegan?.Invoke(pair);
        }

        for (int i = 0; i < _ends.Count; i++)
        {
            var pair = _ends[i];
            if (pair.A.IsActive && pair.B.IsActive) ContactEnded?.Invoke(pair);
        }

        for (int i = 0; i < _exits.Count; i++)
        {
            var pair = _exits[i];
            if (pair.A.IsActive && pair.B.IsActive) TriggerExited?.Invoke(pair);
        }
    }
}
