namespace Tavrel;

/// <summary>Marks where the computer fencer wants to stand, and never lets that place fall behind its own end limit.</summary>
public sealed class AIDesiredPoint : InitableBehaviour
{
    /// <summary>Whether the fencer stood farther out than its own limit at the start.</summary>
    private bool _isLimitInward;

    public AISportsman? OwnerSportsman { get; set; }

    protected override void SafeStart()
    {
        base.SafeStart();
        if (OwnerSportsman is { } owner)
            _isLimitInward = Math.Abs(owner.Transform.Position.X) > Math.Abs(owner.XMoveRestriction);
    }

    protected override void SafeUpdate()
    {
        base.SafeUpdate();
        if (OwnerSportsman is not { } owner)
            return;

        var (position, limit) = (Transform.Position, owner.XMoveRestriction);
        var isBeyond = _isLimitInward ? Math.Abs(position.X) < Math.Abs(limit) : Math.Abs(position.X) > Math.Abs(limit);
        if (isBeyond)
            Transform.Position = position with { X = limit };
    }
}
