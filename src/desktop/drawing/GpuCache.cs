namespace Tavrel.Desktop;

/// <summary>Keeps a copy on the graphics card for each object that is drawn, and frees those that have gone out of use.</summary>
internal sealed class GpuCache<TKey, TCopy>(Func<TKey, int, bool> hasExpired)
    where TKey : class
    where TCopy : IDisposable, new()
{
    private readonly Dictionary<TKey, (TCopy Copy, int IdleFrames)> _copies = new(ReferenceEqualityComparer.Instance);

    public TCopy this[TKey key] =>
        (_copies[key] = (_copies.TryGetValue(key, out var known) ? known.Copy : new TCopy(), 0)).Item1;

    public void EndFrame()
    {
        foreach (var (key, (copy, idleFrames)) in _copies)
        {
            _copies[key] = (copy, idleFrames + 1);
            if (hasExpired(key, idleFrames) && _copies.Remove(key))
                copy.Dispose();
        }
    }
}
