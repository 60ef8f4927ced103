namespace Tavrel;

/// <summary>The base of the models of a piece that a card puts on the fencer.</summary>
public abstract class CardItemBaseModel : IDisposable
{
    public virtual void Dispose() => GC.SuppressFinalize(this);

    /// <summary>Pieces have no lock of their own.</summary>
    public virtual void UpdateLocker() { }
}
