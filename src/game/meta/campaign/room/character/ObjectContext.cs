using S;
using UiData;

namespace Tavrel;

/// <summary>One page of the character choice: the gender it stands for, its title, text and model.</summary>
public sealed class ObjectContext : Context
{
    public PlayerChar Id { get; init; }

    public StringProperty NameProperty { get; } = new();
    public StringProperty DescriptionProperty { get; } = new();
    public StringProperty ModelProperty { get; } = new();
    public BoolProperty ActivatedProperty { get; } = new();

    public string? Name
    {
        get => NameProperty.GetValue();
        set => NameProperty.SetValue(value);
    }

    public string? Description
    {
        get => DescriptionProperty.GetValue();
        set => DescriptionProperty.SetValue(value);
    }

    public string? Model
    {
        get => ModelProperty.GetValue();
        set => ModelProperty.SetValue(value);
    }

    public bool Activated
    {
        get => ActivatedProperty.GetValue();
        set => ActivatedProperty.SetValue(value);
    }

    /// <summary>Makes the player's fencer this page's gender; the fencer's change then marks the page.</summary>
    public void SetAsActive() => ContainerHolder.Container.Resolve<Player>(TaskMakePlayers.PlayerName)?.SetGender(Id);
}
