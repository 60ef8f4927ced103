using KorvoLib.SharedLogic.Defs;
using S;
using Tavrel.SharedLogic;

namespace Tavrel;

/// <summary>
/// A campaign level as the screens see it: its saved state joined to its design row. Built over a profile entry it
/// reads that live entry, so a command's change shows at once.
/// </summary>
public sealed class CampaignLevelState : IEquatable<CampaignLevelState>
{
    [Dependency]
    private DefinitionsComponent? _definitions;

    private CampaignLevelDef? _def;

    public CampaignLevelState(S.CampaignLevelState data)
    {
        ContainerHolder.Container.BuildUp(this);
        Data = data;
    }

    public CampaignLevelState()
        : this(new S.CampaignLevelState()) { }

    public S.CampaignLevelState Data { get; }

    public string Id
    {
        get => Data.Id;
        set => Data.Id = value;
    }

    public EventState EventState
    {
        get => Data.EventState;
        set => Data.EventState = value;
    }

    public int PassedCounter
    {
        get => Data.PassedCounter;
        set => Data.PassedCounter = value;
    }

    /// <summary>The level's number within its tier.</summary>
    public int CurrentLevel
    {
        get => Data.CurrenLevel;
        set => Data.CurrenLevel = value;
    }

    /// <summary>The design row, or null for an id that has none (looked for again next time).</summary>
    public CampaignLevelDef? Def
    {
        get
        {
            if (_def == null && Defs is { } defs)
                _def = defs.LevelDefsById.GetValueOrDefault(Id);
            return _def;
        }
    }

    public int StagesCount => Def?.GetStagesCount(Defs!) ?? 0;

    public bool MultiStaged => Def?.IsMultiStaged(Defs!) ?? false;

    public bool IsLastStage => Def?.IsLastStage(Defs!) ?? false;

    private Definitions? Defs => _definitions?.Defs;

    public bool Equals(CampaignLevelState? other) =>
        other is not null && string.Equals(Id, other.Id, StringComparison.Ordinal);

    public override bool Equals(object? obj) => obj is CampaignLevelState other && Equals(other);

    public override int GetHashCode() => Id.GetHashCode(StringComparison.Ordinal);
}
