namespace Tavrel.Workshop.Fencing;

/// <summary>A way of playing the player's side through the keys, one step at a time.</summary>
internal interface IHands
{
    /// <summary>What the way is called in a table.</summary>
    string Name { get; }

    /// <summary>Looks and presses; called once before each step of the world.</summary>
    void Act();

    /// <summary>Lets go of every key it holds.</summary>
    void LetGo();
}
