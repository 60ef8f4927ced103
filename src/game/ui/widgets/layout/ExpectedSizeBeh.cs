using System.Numerics;

namespace UiData;

/// <summary>Tells others how large its object will be once it has stopped growing or shrinking.</summary>
public sealed class ExpectedSizeBeh : Behaviour
{
    /// <summary>Takes the box's present size in place of <see cref="ExpectedLocalSize"/>.</summary>
    [Authored]
    private bool _useRealtimeSize;

    [Authored]
    private bool _copyFromOther;

    [Authored]
    private ExpectedSizeBeh? _other;

    [Authored]
    private VectorProvider? _additionSize;

    public Vector3 ExpectedLocalSize { get; set; }

    public Vector3 ExpectedLocalScale { get; set; } = Vector3.One;

    [Authored]
    public float ExpectedDuration
    {
        get => Original?.ExpectedDuration ?? field;
        private set;
    }

    public Vector3 ExpectedSize => (Original?.ExpectedSize ?? OwnSize) + (_additionSize?.Vector ?? Vector3.Zero);

    private ExpectedSizeBeh? Original => _copyFromOther ? _other : null;

    private Vector3 OwnSize => (_useRealtimeSize ? new Vector3(Box.Size, 0) : ExpectedLocalSize) * ExpectedLocalScale;
}
