using KorvoLib.UI;
using Tavrel.SharedLogic;

namespace Tavrel;

/// <summary>Watches the career and, when the time is right, queues the question whether the player likes the game.</summary>
public sealed class RateProcessScheduler : Behaviour
{
    public const string FirstLevelId = "ladder1_group";

    /// <summary>Events completed for the first time in this run while every other condition held.</summary>
    public int FightCounter { get; private set; }

    public void EventCompleted(DateTime time) => ProcessRate();

    private void ProcessRate() => throw new NotImplementedException();
}
