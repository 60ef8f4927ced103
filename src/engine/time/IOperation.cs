namespace Tavrel.Engine;

/// <summary>Work that goes on over several steps, and that a routine can wait for.</summary>
public interface IOperation
{
    bool IsDone { get; }
}
