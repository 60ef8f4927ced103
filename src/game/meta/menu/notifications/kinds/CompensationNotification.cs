using KorvoLib.UI;
using S;
using Tavrel.SharedLogic;

namespace Tavrel;

/// <summary>
/// The makers have granted the player something: the box offers it, taking it shows and applies it, and the server is
/// told once the player has seen it.
/// </summary>
public sealed class CompensationNotification : TavrelNotificationBase
{
    private const string CaptionKey = "compensation_window_header";
    private const string DescriptionKey = "compensation_window_description";
    private const string TakeKey = "compensation_window_button_text";

    [Dependency]
    private SharedLogicCore _sharedLogicCore = null!;

    [Dependency]
    private CommandProcessor _commandProcessor = null!;

    [Dependency]
    private RequestQueue _requestQueue = null!;

    private readonly List<Compensation> _compensations;

    public CompensationNotification(IEnumerable<Compensation> compensations)
    {
        ContainerHolder.Container.BuildUp(GetType(), this);
        _compensations = [.. compensations];
    }

    public override void Execute(Action onExecuted)
    {
        SetData();
        var box = MessageBoxScreen.Show(
            _caption,
            _description,
            TakeKey,
            "",
            () => Take(onExecuted),
            template: MessageBoxScreen.CommonTemplate
        );
        _msgWindow = box.Owner;
    }

    public override object Serialize()
    {
        var payload = new CommandGetCompensationNotification();
        payload.Compensations.AddRange(_compensations);
        return new NotificationContainer { CommandGetCompensationNotification = payload };
    }

    protected override void SetData() => (_caption, _description) = (CaptionKey, DescriptionKey);

    // Applied before the cards are shown: the reward screen reads what the player owns once they are credited.
    private void Take(Action onExecuted)
    {
        var cards = CompensationUtils.GetCards(_compensations);
        _commandProcessor.ExecuteCommand(new CommandApplyCompensation());
        _gui.Show<CardRewardScreen>(GuiScreenType.Overlay)
            .ShowCards(
                cards,
                () =>
                {
                    TellServer();
                    onExecuted();
                },
                null,
                RewardScreenState.ToContinue
            );
    }

    // No answer is awaited.
    private void TellServer()
    {
        var applied = new ApplyCompensationRequest { PlayerId = _sharedLogicCore.Context.PlayerIdentity.PlayerId };
        applied.Ids.AddRange(CompensationUtils.GetIds(_compensations));
        _requestQueue.SendRequest(new Request { ApplyCompensationRequest = applied });
    }
}
