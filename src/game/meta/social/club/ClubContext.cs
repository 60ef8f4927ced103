using UiData;

namespace Tavrel;

/// <summary>The club screen's slots, its friends and whether the player is signed in to the social service.</summary>
public sealed class ClubContext(ClubScreen model) : Context, IModelReference<ClubScreen>
{
    public BoolProperty LoggedInProperty { get; } = new();

    public Collection<ClubMissionSlotContext> Slots { get; } = new();

    public Collection<FriendContext> Friends { get; } = new();

    public bool LoggedIn
    {
        get => LoggedInProperty.GetValue();
        set => LoggedInProperty.SetValue(value);
    }

    public ClubScreen Model => model;
}
