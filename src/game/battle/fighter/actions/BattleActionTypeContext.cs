using S;
using UiData;

namespace Tavrel;

/// <summary>A kind of move as a list shows it: its name and its type.</summary>
public sealed class BattleActionTypeContext : Context
{
    public StringProperty NameProperty { get; } = new();

    public BattleActionType Id { get; set; }

    public string? Name
    {
        get => NameProperty.GetValue();
        set => NameProperty.SetValue(value);
    }
}
