using UiData;

namespace Tavrel;

// The screens and services that the reward screen hands over to.
public sealed partial class CardRewardScreen
{
    private void ShowEquipment() => throw new NotImplementedException();

    private void ShowDetails(SelectedCardContext card) => throw new NotImplementedException();

    // No rewarded-video service is built yet: the bonus card simply stays offered.
    private static void ShowRewardedVideo(Action onSuccess) => _ = onSuccess;
}
