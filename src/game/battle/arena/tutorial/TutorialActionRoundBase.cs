using S;
using Tavrel.SharedLogic;

namespace Tavrel;

/// <summary>A lesson that teaches one attack action: when the bout is over, the action is learned in the profile.</summary>
public abstract class TutorialActionRoundBase : TutorialRoundBase
{
    [Dependency]
    private SharedLogicCore _sharedLogic = null!;

    protected TutorialActionRoundBase(CampaignEventType battleMode)
        : base(battleMode) => ContainerHolder.Container.BuildUp(typeof(TutorialActionRoundBase), this);

    /// <summary>The action that the lesson teaches.</summary>
    public abstract TutorialActionFlags GetTutorialActionFlag();

    /// <summary>The action slot, and so the button, that the lesson uses.</summary>
    public abstract BattleActionSlot CurrentSlot();

    public override void BattleFinished()
    {
        base.BattleFinished();
        CommandProcessor.ExecuteCommand(new CommandActionLearned { Flag = GetTutorialActionFlag() });
    }

    /// <summary>True until the profile has learned the lesson's action.</summary>
    public bool IsPlayedFirstTime() => !_sharedLogic.Context.TutorialModule.IsActionLearned(GetTutorialActionFlag());
}
