using KorvoLib.UI;
using S;

namespace Tavrel;

/// <summary>The bout's opening and closing shots: the flow waits for the intro, and the outro runs until clean-up.</summary>
public sealed partial class GameBBMediator
{
    private IntroCamera? _introCamera;
    private OutroCamera? _outroCamera;
    private CutsceneController? _cutscene;

    // The first four levels' wins, seen in their winner's shot, each open a step of the newcomer's guidance.
    private static readonly Dictionary<string, MetaTutorialNewPlayersFlags> FirstWinSteps = new()
    {
        ["test1"] = MetaTutorialNewPlayersFlags.PVEFirstWin_,
        ["test2"] = MetaTutorialNewPlayersFlags.PVESecondWin_,
        ["test3"] = MetaTutorialNewPlayersFlags.PVEThirdWin_,
        ["test4"] = MetaTutorialNewPlayersFlags.PVEFourthWin_,
    };

    /// <summary>An arena with no intro goes on as if its intro had just ended.</summary>
    private void PlayIntro()
    {
        _introCamera = World.Scenes.FindByTag(IntroCamera.Tag)?.Get<IntroCamera>();
        if (_introCamera == null)
        {
            OnIntroEnd();
            return;
        }

        _introCamera.OnEnd += OnIntroCameraEnd;
        _introCamera.Play();
    }

    private void OnIntroCameraEnd()
    {
        if (_introCamera != null)
            _introCamera.OnEnd -= OnIntroCameraEnd;
        _introCamera = null;
        OnIntroEnd();
    }

    /// <summary>A won bout gets the winner's shot where the arena has one; any other end gets the slow turn.</summary>
    private void PlayOutro(bool isWin)
    {
        _cutscene = isWin ? World.Scenes.FindByTag(CutsceneController.Tag)?.Get<CutsceneController>() : null;
        if (_cutscene != null)
        {
            if (FirstWinSteps.TryGetValue(_currentLevelId, out var step))
                _commandProcessor.ExecuteCommand(new CommandSetNewPlayerMetaTutorialStepPassed { flag = step });
            _cutscene.OnResultDue += ShowResultScreen;
            _cutscene.Play();
            return;
        }

        _outroCamera = World.Scenes.FindByTag(FightingCameraSelector.Tag)?.Get<FightingCameraSelector>()?.OutroCamera;
        _outroCamera?.Play();
        ShowResultScreen();
    }

    /// <summary>The result screen of the level's section, which sends the bout's result when it opens.</summary>
    private void ShowResultScreen()
    {
        if (_cutscene != null)
            _cutscene.OnResultDue -= ShowResultScreen;
        IInitableScreen screen = LevelDef?.CampaignSection switch
        {
            CampaignSection.CampaignSectionMkTower => _gui.Show<MkTowerRewardScreen>(GuiScreenType.InBattleScreen),
            CampaignSection.CampaignSectionPVP => _gui.Show<RewardPVPScreen>(GuiScreenType.InBattleScreen),
            _ => _gui.Show<BattleResultScreen>(GuiScreenType.InBattleScreen),
        };
        screen.Init();
    }

    private void StopOutro()
    {
        if (_cutscene is { IsAlive: true })
        {
            _cutscene.OnResultDue -= ShowResultScreen;
            _cutscene.Stop();
        }
        _cutscene = null;
        if (_outroCamera is { IsAlive: true })
            _outroCamera.Stop();
        _outroCamera = null;
    }
}
