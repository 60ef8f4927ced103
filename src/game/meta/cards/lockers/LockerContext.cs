/*
 * Holds the lock's state for binding, while LockerModel.Update does the deciding and writes it
 * here. Locked is written on every update; the message and level only when a table row is taken
 * up. A row with level 5, for example, gives Level 5, LockedByLevel true and a message with the 5
 * formatted in.
 */
using UiData;

namespace Tavrel;

/// <summary>One feature's lock as a screen shows it: whether it is shut, and what opens it.</summary>
public sealed class LockerContext(LockerModel model) : Context, IModelReference<LockerModel>
{
    public LockerModel Model { get; } = model;

    public BoolProperty LockedProperty { get; } = new();

    /// <summary>Nothing writes it.</summary>
    public BoolProperty LockedBuyProperty { get; } = new();

    public IntProperty LevelProperty { get; } = new();

    public BoolProperty LockedByLevelProperty { get; } = new();

    public StringProperty MessageProperty { get; } = new();

    public bool Locked
    {
        get => LockedProperty.GetValue();
        set => LockedProperty.SetValue(value);
    }

    public bool LockedBuy
    {
        get => LockedBuyProperty.GetValue();
        set => LockedBuyProperty.SetValue(value);
    }

    public int Level
    {
        get => LevelProperty.GetValue();
        set => LevelProperty.SetValue(value);
    }

    /// <summary>
    /// Tells that the row names a level above zero, not that the lock is shut now; Locked answers
    /// that.
    /// </summary>
    public bool LockedByLevel
    {
        get => LockedByLevelProperty.GetValue();
        set => LockedByLevelProperty.SetValue(value);
    }

    /// <summary>Already in the player's language.</summary>
    public string? Message
    {
        get => MessageProperty.GetValue();
        set => MessageProperty.SetValue(value);
    }
}
