using S;

namespace Tavrel;

/// <summary>The coach offers a free package after a defeat, and leads to the package shop to take it.</summary>
public sealed class CoachTutorialPackageQuestion() : CoachQuestionNotification(CoachQestionType.TutorialPackage)
{
    public const string MessageEventId = "tutorial_old_players_2_1";

    protected override void SetData() => Prepare(MessageEventId, "get_present", "");

    protected override void OnButtonA() => BankScreen.Show(BankScreenSubType.PackageShopScreen);
}
