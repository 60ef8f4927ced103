using KorvoLib.UI;
using Tavrel.Workshop.Fencing;

namespace Tavrel.Workshop.Roads.Tasks;

/// <summary>Fences with other hands, and meanwhile takes one picture of the first achievement's toast that comes up.</summary>
internal sealed class ToastWatch(IHands hands, Player player) : IHands
{
    private const int SettledSteps = 20;

    private int _shownFor;

    public string Name => hands.Name;

    public bool Seen { get; private set; }

    public void Act()
    {
        hands.Act();
        if (Seen || player.Service<Gui>().Get<AchievementsPopUp>() is not { Owner.IsActiveInScene: true })
            return;
        if (++_shownFor < SettledSteps)
            return;

        player.Snap("tasks-achievement-toast");
        Seen = true;
    }

    public void LetGo() => hands.LetGo();
}
