using KorvoLib.UI;
using S;
using Tavrel.SharedLogic;

namespace Tavrel;

/// <summary>Shows the coach's hint for the screen the player is on, or for the kind of bout being fought, and records that it was seen.</summary>
public sealed class TutorialInfoDispatcher : Behaviour, IDeinitable
{
    private const string HintPrefix = "tutorial_temp_";
    private const string CaptionSuffix = "_caption";
    private const string BoutCaption = "tutorial_temp_in_fight_caption";

    // In this order: the first active one wins.
    private static readonly string[] HintScreens =
    [
        "MainMenuScreen",
        "LeaguesScreenViewModel",
        "CustomizationScreen",
        "ClubScreen",
        "AchievementsScreen",
    ];

    private readonly Dictionary<string, (string Key, TutorialFlags Flag)> _hints = [];

    [Dependency]
    private GameBBMediator? _mediator;

    [Dependency]
    private Gui _gui = null!;

    [Dependency]
    private SharedLogicCore _sharedLogicCore = null!;

    [Dependency]
    private CommandProcessor _commandProcessor = null!;

    /// <summary>Whether a hint was shown. When none is, <paramref name="onComplete"/> is not run.</summary>
    /// <param name="checkIfFirst">Shows a screen's hint only if it has not been seen; the bout's hint is shown every time.</param>
    public bool DetectScreenAndShowInfo(bool checkIfFirst, Action? onComplete)
    {
        if (_mediator?.RoundLogic != null)
        {
            var type =
                _sharedLogicCore.Defs.LevelDefsById.GetValueOrDefault(_mediator.CurrentLevelId)?.EventType ?? default;
            Show(BoutCaption, HintPrefix + type, TutorialFlags.FightDescription, onComplete);
            return true;
        }

        if (Array.Find(HintScreens, IsActive) is not { } screen)
        {
            Debug.LogError("Can't find hint for active screen");
            return false;
        }

        if (!_hints.TryGetValue(screen, out var hint))
            return false;
        if (checkIfFirst && _sharedLogicCore.Context.TutorialModule.IsStepPassed(hint.Flag))
            return false;

        Show(hint.Key + CaptionSuffix, hint.Key, hint.Flag, onComplete);
        return true;
    }

    public void OnDeinit() { }

    protected override void OnCreate()
    {
        Add("MainMenuScreen", "tutorial_temp_main_menu", TutorialFlags.MainMenuTutor);
        Add("LeaguesScreenViewModel", "tutorial_temp_pvp_menu", TutorialFlags.PvPScreenTutor);
        Add("CustomizationScreen", "tutorial_temp_customization", TutorialFlags.CustomizationTutor);
        Add("ClubScreen", "tutorial_temp_club_screen", TutorialFlags.ClubScreenTutor);
        Add("AchievementsScreen", "tutorial_temp_achievements_screen", TutorialFlags.AchievementsTutor);
    }

    protected override void OnStart() => ContainerHolder.Container.BuildUp(GetType(), this);

    private void Add(string screen, string hint, TutorialFlags flag) => _hints[screen] = (hint, flag);

    private bool IsActive(string screen) => _gui.Get(screen) is { IsActiveInScene: true };

    // The hint counts as seen as soon as it opens.
    private void Show(string captionKey, string descriptionKey, TutorialFlags flag, Action? onComplete)
    {
        MessageBoxScreen.ShowCoachHit(captionKey, descriptionKey, onComplete, MessageBoxScreen.EventTemplate);
        _commandProcessor.ExecuteCommand(new CommandTutorInfoPassed { Flag = flag });
    }
}
