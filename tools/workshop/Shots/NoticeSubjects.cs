/*
 * Stages the game's notifications one at a time over a loading screen, and once more with an
 * achievement popup on top of the story speech. FindIn only pairs names with delegates; the notice
 * itself is built and executed inside Stage, when a world is open. Defs is looked up in the
 * container at that moment, so a factory that uses it must not run before a world has filled the
 * container. StoryUnderAToast reuses Stage and then adds the popup.
 */
using S;
using Tavrel.Engine;
using Tavrel.Samples;

namespace Tavrel.Workshop.Shots;

/// <summary>Every kind of waiting notice as it shows itself, over the title picture.</summary>
internal sealed class NoticeSubjects : ISubjects
{
    /// <summary>
    /// Factories are kept here, not finished notices: reading the table constructs nothing, and
    /// each staging gets a notice of its own. The lesson entry depends on this, since it reads
    /// Defs.
    /// </summary>
    private static readonly (string Name, Func<KorvoLib.NotificationSystem.INotificationBase> Make)[] Notices =
    [
        ("money", () => new MoneyReceivedNotification("coins_100")),
        ("quest", () => new QuestCompletedNotification("achievement_cities_1")),
        ("unlock", () => new UnlockMenuNotification("Club")),
        ("club-reward", () => new ClubGiveRevenueNotification("mission_1a", "coins_100")),
        ("tower-won", () => new MkTowerNotificationFirstTimeFinished(TowerMessage.TowerFinished, MkTowerMode.Normal)),
        ("tower-closed", () => new MkTowerNotificationClose(TowerMessage.TowerClose)),
        ("tower-welcome", () => new MkTowerNotificationFirstTimeEntered(TowerMessage.TowerFirstTimeEntered)),
        ("coach-club", () => new CoachClubQuestion()),
        ("coach-duels", () => new CoachPvpQuestion()),
        ("coach-tower", () => new CoachTowerQuestion()),
        (
            "message",
            () =>
                new MessageBoxNotification("coach_name", "story_old_players_1", "", "", MessageEventSenderType.Trainer)
        ),
        (
            "story",
            () => new MessageEventNotification("story_a_welcome", NotificationMessageType.Default, default, null)
        ),
        ("lesson", () => new TutorialAvailableNotification(Defs, new() { Id = "tutorial_parry" })),
    ];

    private static SharedLogic.Definitions Defs =>
        ContainerHolder.Container.Require<SharedLogic.SharedLogicCore>().Defs;

    public IEnumerable<Subject> FindIn(ContentStore content) =>
        Notices
            .Select(notice => new Subject($"notice-{notice.Name}", world => Stage(world, notice.Make)))
            .Append(new Subject("notice-story-toast", StoryUnderAToast));

    private static void Stage(World world, Func<KorvoLib.NotificationSystem.INotificationBase> make)
    {
        // This screen goes up before the notice, so that it is the picture behind it.
        InterfaceStage.Open(world).Show<TutorialLoadingScreen>();
        ContainerHolder.Container.RegisterSceneSingleton<DefinitionsComponent>();
        make().Execute(() => { });

        // Long enough for a speech to be typed out.
        for (var step = 0; step < 5 * Clock.StepsPerSecond; step++)
            world.Step();
    }

    // An achievement earned just before somebody speaks: its toast keeps out of the speech's way.
    private static void StoryUnderAToast(World world)
    {
        // Stage has already run five seconds when it returns, so the speech is on screen before
        // the popup arrives. The popup gets only the steps that the caller takes afterwards. First
        // throws if the table no longer has an entry named "story".
        Stage(world, Notices.First(notice => notice.Name == "story").Make);
        ContainerHolder
            .Container.Require<KorvoLib.UI.Gui>()
            .Show<AchievementsPopUp>(KorvoLib.UI.GuiScreenType.Overlay)
            .Init(Defs.QuestsById["achievement_cities_1"]);
    }
}
