namespace Tavrel.Workshop.Fencing;

/// <summary>Touches nothing: a bout against it shows whether the opponent can win on its own.</summary>
internal sealed class IdleHands : IHands
{
    public string Name => "nothing";

    public void Act() { }

    public void LetGo() { }
}
