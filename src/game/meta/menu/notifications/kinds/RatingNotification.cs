using KorvoLib.NotificationSystem;
using KorvoLib.UI;
using S;

namespace Tavrel;

/// <summary>Asks the player to rate the game. The rating dialog ends the notice when it closes.</summary>
public sealed class RatingNotification : INotificationBase
{
    public void Execute(Action onExecuted) =>
        ContainerHolder.Container.Require<Gui>().Show<RatingScreen>(GuiScreenType.Dialog).AddAction(onExecuted);

    public object Serialize() =>
        new NotificationContainer { CommandShowRatingScreenNotification = new CommandShowRatingScreenNotification() };
}
