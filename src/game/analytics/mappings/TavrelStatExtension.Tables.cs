/*
 * Maps tutorial messages, transitions, money types, style schools, screens and card packages to
 * the fixed names and texts that analytics uses. Message ids and package names are looked up in
 * dictionaries that compare them ordinally, a screen in an array ordered by its enum number, and
 * the smaller enums in switches. Input without an entry ends differently by method: a null name,
 * step 0, or an exception for a screen. OutsideTavrelStats takes its transition, money and message
 * names from here and passes them to LogExtension.
 */
using System.Text;
using Tavrel.SharedLogic;

namespace Tavrel;

/// <summary>The fixed tables of names: tutorial messages, transitions, navigation buttons and card packages.</summary>
public sealed partial class TavrelStatExtension
{
    /// <summary>
    /// Six of these ids are keys of EventsByMessage too, so one message can give both a step number
    /// and an event name. An id that is renamed has to change in both tables.
    /// </summary>
    private static readonly Dictionary<string, int> StepsByMessage = new(StringComparer.Ordinal)
    {
        ["tutorial_basics_attack"] = (int)TutorialSteps.LearnBasicAttack,
        ["tutorial_basics_block"] = (int)TutorialSteps.LearnBasicBlock,
        ["tutorial_fight_basics_special"] = (int)TutorialSteps.LearnBasicSpecial,
        ["tutorial_first_battle"] = (int)TutorialSteps.StartTutorialFight,
        ["tutorial_concentration_first_message"] = (int)TutorialSteps.StartLearnFocus,
        ["tutorial_concentration_final_message"] = (int)TutorialSteps.EndLearnFocus,
        ["tutorial_customization_first_enter"] = (int)TutorialSteps.StartLearnEquips,
        ["tutorial_customization_first_equip"] = (int)TutorialSteps.EndLearnEquips,
        ["stage_1_city1_15"] = (int)TutorialSteps.StartLearnStory,
        ["tutorial_shop"] = (int)TutorialSteps.EndLearnStory,
    };

    /// <summary>
    /// An id may have a step but no event: "tutorial_concentration_first_message" is in the table
    /// above and not here, so its event name is null.
    /// </summary>
    private static readonly Dictionary<string, string> EventsByMessage = new(StringComparer.Ordinal)
    {
        ["tutorial_intro"] = "TutorialIntroFirstMessage",
        ["tutorial_first_battle_registration"] = "TutorialIntroSecondMessage",
        ["tutorial_first_battle"] = "TutorialIntroFirstFight",
        ["tutorial_basics_attack"] = "TutorialIntroBasicAttack",
        ["tutorial_basics_block"] = "TutorialIntroBasicBlock",
        ["tutorial_fight_basics_special"] = "TutorialIntroBasicSpecial",
        ["tutorial_basics_block_2"] = "TutorialIntroBasicCounterAttack",
        ["stage_1_city1_15"] = "StartShopTutorial",
        ["tutorial_shop"] = "EndShopTutorial",
    };

    /// <summary>
    /// The position is the key: GetIdScreen reads the entry at the enum number less one. A text
    /// inserted or moved in the middle would shift the texts of the screens after it without any
    /// error.
    /// </summary>
    private static readonly string[] ScreenTexts =
    [
        "Основное меню - Достижения",
        "Основное меню - Магазин (Карточки)",
        "Основное меню - Клуб",
        "Основное меню - Стили",
        "Основное меню - Экипировка",
        "Основное меню - Кампания",
        "Основное меню - Магазин (Бустер Паки)",
        "Основное меню - Магазин (Валюта)",
        "Основное меню - Башня",
        "Основное меню - Дуэль (Турнир)",
        "Главный тулбар - Профиль",
        "Главный тулбар - Экипировка",
        "Главный тулбар - Стили",
        "Главный тулбар - Магазин",
        "Экипировка - Магазин",
        "Экипировка - Справка общая",
        "Основное меню - Окно дейли бустер пака",
        "Основное меню - Задания",
        "Задания - Окно бустер пака (любого)",
        "Основное меню - Лиги",
    ];

    /// <summary>
    /// Filled once, during static initialisation. MakePackageNames works only on its own locals, so
    /// the order of the static fields does not matter to it.
    /// </summary>
    private static readonly Dictionary<string, string> PackageNames = MakePackageNames();

    /// <summary>
    /// Null and an unlisted id both give 0, so a caller can't tell the two apart.
    /// </summary>
    public static int GetStepBaseLearn(string? step) =>
        step != null && StepsByMessage.TryGetValue(step, out var number) ? number : 0;

    /// <summary>
    /// Null is tested first because a dictionary lookup throws on a null key; an unlisted id gives
    /// null as well.
    /// </summary>
    public string? GetLogMessageByPhase(string? id) => id != null ? EventsByMessage.GetValueOrDefault(id) : null;

    /// <summary>
    /// Transition.OfEquipment falls to the default and gives null, as does a value outside the
    /// enum.
    /// </summary>
    public string? GetLogTransitionEquipment(Transition transition) =>
        transition switch
        {
            Transition.OfReward => "AmountTransitionInEquipmentOfReward",
            Transition.OfMainMenu => "AmountTransitionInEquipmentOfMainMenu",
            // A lower-case b, unlike the style and shop names: the reports have always been named so.
            Transition.OfToolBar => "AmountTransitionInEquipmentOfToolbar",
            _ => null,
        };

    /// <summary>
    /// OfReward has no style event and gives null.
    /// </summary>
    public string? GetLogTransitionStyle(Transition transition) =>
        transition switch
        {
            Transition.OfMainMenu => "AmountTransitionInStyleOfMainMenu",
            Transition.OfToolBar => "AmountTransitionInStyleOfToolBar",
            Transition.OfEquipment => "AmountTransitionInStyleOfEquipment",
            _ => null,
        };

    /// <summary>
    /// Only the toolbar and the equipment screen have a shop event; OfReward and OfMainMenu give
    /// null.
    /// </summary>
    public string? GetLogTransitionShop(Transition transition) =>
        transition switch
        {
            Transition.OfToolBar => "AmountTransitionInShopOfToolBar",
            Transition.OfEquipment => "AmountTransitionInShopOfEquipment",
            _ => null,
        };

    public string? GetLogBuyMoney(S.MoneyType moneyType) =>
        moneyType switch
        {
            S.MoneyType.MoneyTypeIngame => "AmountOfBuyMoneyIngame",
            S.MoneyType.MoneyTypeReal => "AmountOfBuyMoneyReal",
            _ => null,
        };

    public static string GetIdScreen(GoToScreenId goToScreenId)
    {
        // Screen numbers start at 1 and array positions at 0: screen 1 reads entry 0, and screen
        // 20 reads entry 19, the last.
        var index = (int)goToScreenId - 1;
        // Screen 0 gives index -1 and screen 21 gives index 20; both throw here with the screen in
        // the message, before the array is touched.
        if (index < 0 || index >= ScreenTexts.Length)
            throw new InvalidOperationException($"Param is not implemented {goToScreenId}");

        return ScreenTexts[index];
    }

    public static string? GetNameBusterPack(string? name) => name != null ? PackageNames.GetValueOrDefault(name) : null;

    /// <summary>
    /// Joins the cards in list order, an item by its definition id and money by a fixed word, such
    /// as "Hard, Soft" for two money cards. An empty list gives an empty text.
    /// </summary>
    public static string GetBusterPackInfo(IReadOnlyList<Card> cards)
    {
        var text = new StringBuilder();
        for (var index = 0; index < cards.Count; index++)
        {
            // The separator goes before every card but the first, so the text does not end in a
            // comma.
            if (index > 0)
                text.Append(", ");

            var card = cards[index];
            // The first part that is set decides: an item goes before hard money, and hard before
            // soft. The amount of money is not written.
            if (card.Item != null)
                text.Append(card.Item.ItemCardDef.Id);
            else if (card.Hard != null)
                text.Append("Hard");
            else if (card.Soft != null)
                text.Append("Soft");
        }

        return text.ToString();
    }

    public string? GetSchoolName(S.StyleSchoolType schoolType)
    {
        switch (schoolType)
        {
            case S.StyleSchoolType.Dance:
                return "name_dance";
            case S.StyleSchoolType.Balance:
                return "name_balance";
            case S.StyleSchoolType.Power:
                return "name_power";
            default:
                // An unlisted school is logged and gives null instead of throwing, so the caller
                // has to be ready for null.
                Debug.Log("SchoolType has not type");
                return null;
        }
    }

    /// <summary>
    /// Gives 26 entries: the four written out, twelve numbered daily packages and ten beginner
    /// packages.
    /// </summary>
    private static Dictionary<string, string> MakePackageNames()
    {
        var names = new Dictionary<string, string>(StringComparer.Ordinal)
        {
            ["package_daily_quest"] = "Daily",
            ["tournament_0"] = "TaskBronze",
            ["tournament_1"] = "TaskSilver",
            ["tournament_2"] = "TaskGold",
        };
        // The numbered keys stand beside the plain "package_daily_quest", which keeps the name
        // "Daily"; number 3 adds "package_daily_quest_3" as "Daily3".
        for (var number = 1; number <= 12; number++)
            names[$"package_daily_quest_{number}"] = $"Daily{number}";
        for (var number = 1; number <= 5; number++)
        {
            // Each pass fills one place in both towers: number 2 makes "package_beginner_2" into
            // "Tower12" and "package_beginner_7" into "Tower22". The last digit is thus the place
            // within the tower, not the package number.
            names[$"package_beginner_{number}"] = $"Tower1{number}";
            names[$"package_beginner_{number + 5}"] = $"Tower2{number}";
        }

        return names;
    }
}
