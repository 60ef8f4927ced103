using System.Diagnostics.CodeAnalysis;

namespace VX.Core;

/// <summary>
/// Subscription and equality for every <see cref="ActionNative"/>: a holder with handlers is changed in place, so all
/// fields that share it see the change, and a holder without handlers counts as null.
/// </summary>
public abstract class ChainHolder<TSelf, TChain>
    where TSelf : ChainHolder<TSelf, TChain>, new()
    where TChain : Delegate
{
    private TChain? m_delegates;

    private protected ChainHolder(TChain? chain) => m_delegates = chain;

    private protected TChain Chain => m_delegates ?? throw new InvalidOperationException("The event has no handlers.");

    public static TSelf operator +(ChainHolder<TSelf, TChain>? holder, TChain? chain)
    {
        var target = holder?.m_delegates is null ? new TSelf() : (TSelf)holder;
        target.m_delegates = (TChain?)Delegate.Combine(target.m_delegates, chain);
        return target;
    }

    /// <summary>Removes the last occurrence, and gives null once no handler is left.</summary>
    public static TSelf? operator -(ChainHolder<TSelf, TChain>? holder, TChain? chain)
    {
        if (holder is null)
            return null;

        holder.m_delegates = (TChain?)Delegate.Remove(holder.m_delegates, chain);
        return holder.m_delegates is null ? null : (TSelf)holder;
    }

    [return: NotNullIfNotNull(nameof(holder))]
    public static TSelf? operator +(ChainHolder<TSelf, TChain>? holder, TSelf? other) =>
        other?.m_delegates is { } chain ? holder + chain : (TSelf?)holder;

    public static TSelf? operator -(ChainHolder<TSelf, TChain>? holder, TSelf? other) =>
        other?.m_delegates is { } chain ? holder - chain : (TSelf?)holder;

    public static implicit operator TChain?(ChainHolder<TSelf, TChain>? holder) => holder?.m_delegates;

    public static bool operator ==(ChainHolder<TSelf, TChain>? left, ChainHolder<TSelf, TChain>? right) =>
        Equals(left?.m_delegates, right?.m_delegates);

    public static bool operator !=(ChainHolder<TSelf, TChain>? left, ChainHolder<TSelf, TChain>? right) =>
        !(left == right);

    public override bool Equals(object? obj) =>
        obj switch
        {
            null => m_delegates is null,
            TSelf { m_delegates: { } chain } => chain.Equals(m_delegates),
            TChain chain => chain.Equals(m_delegates),
            _ => false,
        };

    public override int GetHashCode() => m_delegates?.GetHashCode() ?? 0;
}
