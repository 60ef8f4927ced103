using UiData;

namespace Tavrel;

/// <summary>One quest or achievement as a row shows it: progress, reward, cooldown and the row's state.</summary>
public sealed class QuestContext : Context, IModelReference<QuestModel>
{
    public readonly VariableContext<RevenueContext> RevenueVariableContext = new();

    public StringProperty IdProperty { get; } = new();
    public StringProperty NameProperty { get; } = new();
    public StringProperty DescriptionProperty { get; } = new();
    public StringProperty IconProperty { get; } = new();
    public IntProperty AmountProperty { get; } = new();
    public IntProperty MaxAmountProperty { get; } = new();
    public IntProperty MinAmountProperty { get; } = new();
    public BoolProperty FastSetProperty { get; } = new();
    public StringProperty CooldownProperty { get; } = new();
    public BoolProperty IsInCooldownProperty { get; } = new();
    public BoolProperty IsOldProperty { get; } = new();
    public IntProperty RequiredLevelProperty { get; } = new();
    public BoolProperty RevenueUsedProperty { get; } = new();
    public BoolProperty RevenueReadyProperty { get; } = new();
    public IntProperty AchievementLevelProperty { get; } = new();
    public BoolProperty AchievementUnlockedProperty { get; } = new();
    public BoolProperty InvisibleProperty { get; } = new();

    /// <summary>Null on a placeholder cell.</summary>
    public QuestModel? Model { get; set; }

    public string? Id
    {
        get => IdProperty.GetValue();
        set => IdProperty.SetValue(value);
    }

    /// <summary>A text key.</summary>
    public string? Name
    {
        get => NameProperty.GetValue();
        set => NameProperty.SetValue(value);
    }

    /// <summary>The finished text, or a key where the quest's text takes no number.</summary>
    public string? Description
    {
        get => DescriptionProperty.GetValue();
        set => DescriptionProperty.SetValue(value);
    }

    /// <summary>A sprite name.</summary>
    public string? Icon
    {
        get => IconProperty.GetValue();
        set => IconProperty.SetValue(value);
    }

    /// <summary>The count shown, with the levels before this one.</summary>
    public int Amount
    {
        get => AmountProperty.GetValue();
        set => AmountProperty.SetValue(value);
    }

    public int MaxAmount
    {
        get => MaxAmountProperty.GetValue();
        set => MaxAmountProperty.SetValue(value);
    }

    /// <summary>The count before the last change of state.</summary>
    public int MinAmount
    {
        get => MinAmountProperty.GetValue();
        set => MinAmountProperty.SetValue(value);
    }

    /// <summary>The count did not move, so nothing needs to run up.</summary>
    public bool FastSet
    {
        get => FastSetProperty.GetValue();
        set => FastSetProperty.SetValue(value);
    }

    public RevenueContext? Revenue
    {
        get => RevenueVariableContext.Value;
        set => RevenueVariableContext.Value = value;
    }

    public string? Cooldown
    {
        get => CooldownProperty.GetValue();
        set => CooldownProperty.SetValue(value);
    }

    public bool IsInCooldown
    {
        get => IsInCooldownProperty.GetValue();
        set => IsInCooldownProperty.SetValue(value);
    }

    public bool IsOld
    {
        get => IsOldProperty.GetValue();
        set => IsOldProperty.SetValue(value);
    }

    public int RequiredLevel
    {
        get => RequiredLevelProperty.GetValue();
        set => RequiredLevelProperty.SetValue(value);
    }

    public bool RevenueUsed
    {
        get => RevenueUsedProperty.GetValue();
        set => RevenueUsedProperty.SetValue(value);
    }

    public bool RevenueReady
    {
        get => RevenueReadyProperty.GetValue();
        set => RevenueReadyProperty.SetValue(value);
    }

    public int AchievementLevel
    {
        get => AchievementLevelProperty.GetValue();
        set => AchievementLevelProperty.SetValue(value);
    }

    /// <summary>The reward's box has just closed over this cup.</summary>
    public bool AchievementUnlocked
    {
        get => AchievementUnlockedProperty.GetValue();
        set => AchievementUnlockedProperty.SetValue(value);
    }

    /// <summary>An empty cell that fills a shelf.</summary>
    public bool Invisible
    {
        get => InvisibleProperty.GetValue();
        set => InvisibleProperty.SetValue(value);
    }
}
