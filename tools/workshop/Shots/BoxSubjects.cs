/*
 * Offers one subject for each message box, so that all of them can be pictured with plausible
 * contents. Setting up a subject opens the interface stage, puts the backdrop in place, runs the
 * box's opener and then steps the world until the box has settled. The openers take no world:
 * several reach their data through World.Current and ContainerHolder.Container, so they have to
 * run inside that set-up, after the stage is opened. The helpers at the end cover boxes that need
 * more than one call, such as a spoilt save or a chosen character.
 */
using S;
using Tavrel.Engine;
using Tavrel.Samples;

namespace Tavrel.Workshop.Shots;

/// <summary>Every message box, with texts that the game puts into it, over the title picture.</summary>
internal sealed class BoxSubjects : ISubjects
{
    private const string PortraitStage = "scenes/portrait/stage";

    /// <summary>
    /// Only the delegates are stored when the class loads; a box opens when its subject is set up.
    /// The name becomes part of the subject's name, so it should be unique. Openers that need
    /// amounts or rewards chain on the box that the first call returns, since those are set on a
    /// shown box.
    /// </summary>
    private static readonly (string Name, Action Open)[] Boxes =
    [
        (
            "purchase",
            () =>
                MessageBoxScreen.ShowPurchaseConform(
                    success: true,
                    new PurchaseOffer("package_club", 300, MoneyType.MoneyTypeIngame),
                    null,
                    null,
                    null,
                    null
                )
        ),
        (
            "offline",
            () =>
                MessageBoxScreen.ShowError(
                    "required_online_caption",
                    "required_online_description",
                    "required_online_retry"
                )
        ),
        ("error", () => MessageBoxScreen.ShowError("system_error_caption", "system_error_no_server_response")),
        (
            "careers",
            () =>
                MessageBoxScreen
                    .Show(
                        "init_progress_replace_caption",
                        "init_progress_replace_description",
                        "init_progress_replace_force_remote",
                        "init_progress_replace_force_local"
                    )
                    .SetComplexDescription("init_progress_replace_description", 12, 9)
        ),
        ("unreadable-save", () => UnreadableSave()),
        (
            "privacy",
            () =>
                Ask(
                    "MessageBoxScreenPrivatePolicy",
                    "using_rule",
                    "policy_message_box_desc",
                    "policy_more_info",
                    "policy_accept"
                )
        ),
        ("gender", () => Ask("CharacterMessageBox", "choose_gender_caption", "", "reg_male", "reg_female")),
        ("duel", () => Ask("MessageBoxDuel", "warning", "shop_lake_money", "make_offer_cancel", null)),
        ("question", () => Ask("CoachQuestionScreen", "warning", "shop_lake_money", "to_shop", "common_cancel")),
        (
            "price",
            () =>
                Ask(
                        "CoachPriceConfirmationScreen",
                        "purchase_confirmation_caption",
                        "conform_question",
                        "common_cancel",
                        "common_yes"
                    )
                    .Require<MessageBoxPriceScreen>()
                    .SetPrice(1240, MoneyType.MoneyTypeIngame)
        ),
        (
            "reward",
            () =>
                Ask("RewardSplashScreen", "achievement_unlocked", "", "", null)
                    .Require<MessageBoxRevenueScreen>()
                    .SetRevenue(
                        new()
                        {
                            Description = "reward_achievement",
                            Real = 10,
                            AchievementPoints = 20,
                        }
                    )
        ),
        (
            "tower",
            () =>
                MessageBoxScreen
                    .ShowMkTowerEvent(ButtonType.Next, BackgroundType.CloseTower)
                    .Setup("", "close_tower", null, null, null, null, null)
        ),
        ("coach", () => Speak(MessageEventSenderType.Trainer)),
        ("manager", () => Speak(MessageEventSenderType.Manager)),
        ("rival", () => Speak(MessageEventSenderType.Fencer)),
        ("rival-woman", () => Rival(PlayerChar.Woman, "story_b_before")),
        ("rival-man", () => Rival(PlayerChar.Man, "story_c_after")),
        ("letter", () => Speak(MessageEventSenderType.Letter)),
        // Half-way through, with all three ways out.
        (
            "tip",
            () =>
                CoachTipScreen.Show(
                    CoachTipVideos.Caption,
                    CoachTipVideos.Tips[2],
                    2 * CoachTipVideos.Seconds,
                    static _ => { }
                )
        ),
        ("load-level", () => LoadLevel()),
        ("load-level-loading", () => LoadLevel().LoadLevel(_ => { })),
    ];

    /// <summary>
    /// Nothing is opened here. Each subject keeps its box in a closure and acts on the world that
    /// it is later given, so no box depends on another having been shown.
    /// </summary>
    public IEnumerable<Subject> FindIn(ContentStore content) =>
        Boxes.Select(box => new Subject(
            $"box-{box.Name}",
            world =>
            {
                // Shown before the box, which is to lie over it.
                InterfaceStage.Open(world).Show<TutorialLoadingScreen>();
                // If the template is not found, Load's null is passed over and the picture is
                // taken without the portrait stage.
                world.Content.Load<Template>(PortraitStage)?.Spawn();
                // Opened after the backdrop and before the steps, so that the five seconds of
                // stepping count for the box itself. They are the same for all boxes, even those
                // with no speech.
                box.Open();

                // Long enough for a speech to be typed out.
                for (var step = 0; step < 5 * Clock.StepsPerSecond; step++)
                    world.Step();
            }
        ));

    /// <summary>
    /// Opens a box from a named template in place of the default one. The box is returned because
    /// "price" and "reward" go on to require a further component on it and fill that in. A null
    /// buttonB, as for "duel" and "reward", leaves out the second button's text.
    /// </summary>
    private static MessageBoxScreen Ask(
        string template,
        string caption,
        string description,
        string buttonA,
        string? buttonB
    ) => MessageBoxScreen.Show(caption, description, buttonA, buttonB, template: template);

    // Both copies spoilt: the one cannot be opened, the other is garbled.
    private static void UnreadableSave()
    {
        // The store lies in memory, so spoiling the save touches no file on disk.
        var store = new Roads.Folders.SpoiltStore(new MemoryStore());
        var data = new DataFolder(store);
        data.Write(SaveFile.SavePath, [0xFF]);
        // Marked only after the write above, so the main copy exists but cannot be opened. The
        // backup, written next, stays readable and is spoilt by its content alone.
        store.Unreadable.Add(SaveFile.SavePath);
        data.Write(SaveFile.SavePathBak, [0xFF]);
        var file = new SaveFile(data, World.Current.Preferences);
        // Read has to run before the box is shown: it is what meets the two bad copies, and the
        // box is given the same SaveFile afterwards.
        file.Read();
        // The callback does nothing, as the picture needs only the open box and nobody answers it.
        UnreadableSaveBox.Show(
            file,
            ContainerHolder.Container.Require<KorvoLib.Localization.LocalizationData>(),
            () => { }
        );
    }

    /// <summary>
    /// Serves two subjects: "load-level" shows the box as it is returned, and "load-level-loading"
    /// then calls LoadLevel on it to show it at work.
    /// </summary>
    private static MessageBoxLoadLevelScreen LoadLevel()
    {
        var box = MessageBoxLoadLevelScreen.Show("test1", MessageBoxLoadLevelScreen.Template);
        box.Setup(
            "start_battle_text",
            "tutorial_event_available_caption",
            "common_cancel",
            "common_yes",
            null,
            null,
            null
        );
        // Names the same key as Setup did, this time with a value to go with it: the localized
        // text of "move_lunge", not its key.
        box.SetComplexDescription(
            "tutorial_event_available_caption",
            ContainerHolder.Container.Require<KorvoLib.Localization.LocalizationData>().Get("move_lunge")
        );
        return box;
    }

    // The rival dressed for another message, before a player of either gender.
    private static void Rival(PlayerChar gender, string messageId)
    {
        var core = ContainerHolder.Container.Require<SharedLogic.SharedLogicCore>();
        // Set before the message is shown, so that the box is built with this gender already in
        // the state.
        core.State.Character = gender;
        // First throws when no message has this id, so a renamed message stops the subject instead
        // of giving a picture of something else.
        MessageBoxScreen.ShowMessageEvent(core.Defs.MessageEvents.First(message => message.Id == messageId));
    }

    /// <summary>
    /// Takes the first message of that sender in the order of the definitions, so reordering them
    /// can change the picture. A sender without messages makes First throw.
    /// </summary>
    private static void Speak(MessageEventSenderType sender)
    {
        var messages = ContainerHolder.Container.Require<SharedLogic.SharedLogicCore>().Defs.MessageEvents;
        MessageBoxScreen.ShowMessageEvent(messages.First(message => message.SenderType == sender));
    }
}
