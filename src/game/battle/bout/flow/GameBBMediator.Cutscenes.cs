using KorvoLib.UI;
using S;

namespace Tavrel;

/// <summary>The bout's opening and closing shots: the flow waits for the intro, and the outro runs until clean-up.</summary>
public sealed partial class GameBBMediator
{
    private IntroCamera? _introCamera;
    private OutroCamera? _outroCamera;
    private CutsceneController? _cutscene;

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
        // The tower's floors have a result screen of their own, which is not part of the game yet.
        IInitableScreen? screen = LevelDef?.CampaignSection switch
        {
            CampaignSection.CampaignSectionMkTower => null,
            CampaignSection.CampaignSectionPVP => _gui.Show<RewardPVPScreen>(GuiScreenType.InBattleScreen),
            _ => _gui.Show<BattleResultScreen>(GuiScreenType.InBattleScreen),
        };
        screen?.Init();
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
