/*
 * Keeps the state of the friends screen in property objects, each paired with a plain accessor
 * that reads and writes through it. No value is stored twice, so a change made either way is seen
 * by both. The player's own entry sits in a nested context of its own, apart from the list of
 * friends.
 */
using UiData;

namespace Tavrel;

/// <summary>The friends screen: the player's own entry, the friend list and the state of the chosen opponent.</summary>
public sealed class FriendsContext(FriendsScreen model) : Context, IModelReference<FriendsScreen>
{
    public BoolProperty PlayerLoadedProperty { get; } = new();

    public BoolProperty OpponentLoadedProperty { get; } = new();

    /// <summary>
    /// The two loaded flags and this one are independent: setting one leaves the others as they
    /// were, so whoever ends a load must update each flag concerned.
    /// </summary>
    public BoolProperty LoadingProperty { get; } = new();

    public IntProperty ScreenIndexProperty { get; } = new();

    public IntProperty PlayerLevelProperty { get; } = new();

    public BoolProperty OccupiedProperty { get; } = new();

    public readonly VariableContext<FriendContext> PlayerVariableContext = new();

    public Collection<FriendContext> Friends { get; } = new();

    /// <summary>
    /// Null stands for no entry, so readers must allow for it.
    /// </summary>
    public FriendContext? Player
    {
        get => PlayerVariableContext.Value;
        set => PlayerVariableContext.Value = value;
    }

    public bool PlayerLoaded
    {
        get => PlayerLoadedProperty.GetValue();
        set => PlayerLoadedProperty.SetValue(value);
    }

    public bool OpponentLoaded
    {
        get => OpponentLoadedProperty.GetValue();
        set => OpponentLoadedProperty.SetValue(value);
    }

    public bool Loading
    {
        get => LoadingProperty.GetValue();
        set => LoadingProperty.SetValue(value);
    }

    public int ScreenIndex
    {
        get => ScreenIndexProperty.GetValue();
        set => ScreenIndexProperty.SetValue(value);
    }

    public int PlayerLevel
    {
        get => PlayerLevelProperty.GetValue();
        set => PlayerLevelProperty.SetValue(value);
    }

    public bool Occupied
    {
        get => OccupiedProperty.GetValue();
        set => OccupiedProperty.SetValue(value);
    }

    /// <summary>
    /// The screen given at construction; nothing here replaces it later.
    /// </summary>
    public FriendsScreen Model => model;
}
