/*
 * Keeps one level's display values in property objects behind plain accessors, and turns taps into
 * choices on the mediator. A row counts as chosen when the mediator's CurrentLevelId equals its
 * Id, so choosing another row needs no message to this one.
 */
using S;
using UiData;

namespace Tavrel;

/// <summary>One row of the plain level list: a first tap chooses the level, a second starts its bout.</summary>
public sealed class CampaignLevelContext : Context
{
    [Dependency]
    private GameBBMediator? _mediator;

    public CampaignLevelContext() => ContainerHolder.Container.BuildUp(this);

    public string Id = "";

    public StringProperty NameProperty { get; } = new();

    public BoolProperty IsLockedProperty { get; } = new();

    public IntProperty StarsProperty { get; } = new();

    public StringProperty IconProperty { get; } = new();

    public StringProperty DescriptionProperty { get; } = new();

    public string? Name
    {
        get => NameProperty.GetValue();
        set => NameProperty.SetValue(value);
    }

    public bool IsLocked
    {
        get => IsLockedProperty.GetValue();
        set => IsLockedProperty.SetValue(value);
    }

    public int Stars
    {
        get => StarsProperty.GetValue();
        set => StarsProperty.SetValue(value);
    }

    public string? Icon
    {
        get => IconProperty.GetValue();
        set => IconProperty.SetValue(value);
    }

    public string? Description
    {
        get => DescriptionProperty.GetValue();
        set => DescriptionProperty.SetValue(value);
    }

    public void OnSelect()
    {
        if (_mediator == null)
            return;
        // The comparison comes before the id is stored below, so a first tap only stores it and a
        // second finds it equal and fights. CampaignScreen stores the id of the row it preselects,
        // so that row fights on its first tap.
        if (_mediator.CurrentLevelId == Id)
        {
            _mediator.SetBattleMode(CampaignEventType.CampaignEventTypeRegular);
            _mediator.CurrentGameMode = GameMode.Campaign;
            _mediator.StartBattle();
        }
        _mediator.CurrentLevelId = Id;
    }
}
