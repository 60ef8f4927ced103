using KorvoLib.SharedLogic.Defs;
using S;
using Tavrel.SharedLogic;

namespace Tavrel;

/// <summary>One move that a fencer may make, made from its row of the design tables. Moves are told apart by identity.</summary>
public sealed class BattleAction
{
    [Dependency]
    private SharedLogicCore? _sharedLogic;

    /// <summary>A missing row fails in the lookup.</summary>
    public BattleAction(BattleActionType type)
    {
        ContainerHolder.Container.BuildUp(this);
        ViewModel = new BattleActionContext(this);
        Init(SharedLogic.Defs.BattleActionsByType[type]);
    }

    /// <summary>Without a row the view model stays empty.</summary>
    public BattleAction(BattleActionDef? def)
    {
        ContainerHolder.Container.BuildUp(this);
        ViewModel = new BattleActionContext(this);
        Init(def);
    }

    /// <summary>Shared with the design tables, not copied.</summary>
    public BattleActionDef? Def { get; private set; }

    public BattleActionContext ViewModel { get; }

    public int UsingCount { get; set; }

    public BattleActionType Type => Def?.Type ?? BattleActionType.Null;

    public string Name => Def?.Name ?? "";

    public string Description => Def?.Description ?? "";

    private SharedLogicCore SharedLogic =>
        _sharedLogic ?? throw new InvalidOperationException("The rules are not loaded yet.");

    public void Init(BattleActionDef? def)
    {
        UsingCount = 0;
        Def = def;
        if (def != null)
            UpdateViewModel();
    }

    public void UpdateViewModel()
    {
        if (Def == null)
            return;

        ViewModel.Name = Def.Name;
        ViewModel.Description = Def.Description;
        ViewModel.TypeString = Def.Type.ToString();
        ViewModel.Slot = Def.Slot.ToString();
    }

    public void UpdateCooldown(float ratio) => ViewModel.CooldownRatio = ratio;

    public override string ToString() => Name;
}
