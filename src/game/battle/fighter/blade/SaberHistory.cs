using System.Numerics;

namespace Tavrel;

/// <summary>
/// Keeps the blade's pose in the last few frames of a fight, so that the blade can be tested at any moment between
/// two frames. Its records are pooled: once warm, sampling allocates nothing.
/// </summary>
public sealed class SaberHistory : Behaviour
{
    private const int HistorySize = 5;
    private const int PoolSize = 10;

    [Authored]
    private Saber? _saber;

    [Dependency]
    private GameBBMediator? _gameBbMediator;

    // Newest first.
    private readonly List<SaberHistoryRecord> _history = new(HistorySize + 1);
    private readonly List<SaberHistoryRecord> _pool = new(PoolSize);
    private readonly SaberHistoryRecord _present = new();

    public Saber? Saber
    {
        get => _saber;
        set => _saber = value;
    }

    /// <summary>The samples, newest first.</summary>
    public IReadOnlyList<SaberHistoryRecord> Records => _history;

    public SaberHistoryRecord GetFromPool()
    {
        if (_pool.Count == 0)
            return new SaberHistoryRecord();

        var record = _pool[^1];
        _pool.RemoveAt(_pool.Count - 1);
        return record;
    }

    public void StoreToPool(SaberHistoryRecord record) => _pool.Add(record);

    /// <summary>
    /// The blade at a moment of the last frames, blended between the samples around it; null when no sample is that
    /// old. Its rotation is left empty.
    /// </summary>
    public SaberHistoryRecord? Interpolate(float timestamp) =>
        TryInterpolate(timestamp, out var start, out var end)
            ? new SaberHistoryRecord
            {
                StartPoint = start,
                EndPoint = end,
                Timestamp = timestamp,
            }
            : null;

    /// <inheritdoc cref="Interpolate"/>
    public bool TryInterpolate(float timestamp, out Vector3 start, out Vector3 end)
    {
        SaberHistoryRecord? older = null;
        SaberHistoryRecord? newer = null;
        foreach (var record in _history)
        {
            if (older == null && record.Timestamp <= timestamp)
                older = record;

            if (record.Timestamp >= timestamp)
                newer = record;
        }

        if (older == null)
        {
            (start, end) = (default, default);
            return false;
        }

        if (newer == null)
        {
            Fill(_present);
            newer = _present;
        }

        var span = newer.Timestamp - older.Timestamp;
        var share = span == 0 ? 0 : Maths.Clamp01((timestamp - older.Timestamp) / span);
        start = Vector3.Lerp(older.StartPoint, newer.StartPoint, share);
        end = Vector3.Lerp(older.EndPoint, newer.EndPoint, share);
        return true;
    }

    protected override void OnCreate()
    {
        ContainerHolder.Container.BuildUp(this);
        for (var index = 0; index < PoolSize; index++)
            _pool.Add(new SaberHistoryRecord());
    }

    /// <summary>Takes the blade's present pose as the newest sample.</summary>
    public void Sample()
    {
        var record = GetFromPool();
        Fill(record);
        _history.Insert(0, record);
        if (_history.Count <= HistorySize)
            return;

        StoreToPool(_history[^1]);
        _history.RemoveAt(_history.Count - 1);
    }

    protected override void OnLateUpdate()
    {
        if (_saber != null && _gameBbMediator is { IsInFight: true })
            Sample();
    }

    private void Fill(SaberHistoryRecord record)
    {
        if (_saber == null)
            return;

        record.StartPoint = _saber.StartPoint;
        record.EndPoint = _saber.EndPoint;
        record.Rotation = _saber.Rotation;
        record.Timestamp = Time.Now;
    }
}
