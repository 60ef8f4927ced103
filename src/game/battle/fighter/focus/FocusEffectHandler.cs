namespace Tavrel;

/// <summary>Lights the full-focus and low-focus effects of the bout's screen.</summary>
public sealed class FocusEffectHandler : Behaviour
{
    public Animator? Animator { get; set; }

    public List<FocusItem> Items { get; set; } = [];

    /// <summary>The screen calls it every frame while the handler runs.</summary>
    public void UpdateFocusEffects(FocusContainer playerFull, FocusContainer opponentFull, FocusContainer playerLow)
    {
        if (!IsRunning)
            return;

        UpdateFullFocus(playerFull, opponentFull);
        UpdateLowFocus(playerLow);
    }

    public void UpdateFullFocus(FocusContainer player, FocusContainer opponent)
    {
        ShowFull(HudSide.Left, player);
        ShowFull(HudSide.Right, opponent);
    }

    /// <summary>The low effect is only an animator switch; it has no object of its own to show.</summary>
    public void UpdateLowFocus(FocusContainer condition)
    {
        if (Find(HudSide.Left, FocusEffectType.Low, condition.AdditionFocus) is { } item)
            Animator?.SetBool(item.NameBoolParam, condition.TypeCondition);
    }

    protected override void OnEnable()
    {
        if (Animator != null)
            Animator.Enabled = true;
    }

    protected override void OnDisable()
    {
        if (Animator != null)
            Animator.Enabled = false;
    }

    private void ShowFull(HudSide side, FocusContainer condition)
    {
        if (Find(side, FocusEffectType.Full, condition.AdditionFocus) is not { } item)
            return;

        if (item.Target != null)
            item.Target.IsActive = condition.TypeCondition;
        Animator?.SetBool(item.NameBoolParam, condition.TypeCondition);
    }

    private FocusItem? Find(HudSide side, FocusEffectType type, bool hasBonus) =>
        Items.Find(item => item.HudSide == side && item.HasBonus == hasBonus && item.FocusEffectType == type);
}
