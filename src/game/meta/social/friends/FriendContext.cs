using UiData;

namespace Tavrel;

/// <summary>
/// One friend in a list: the name, what they add to a party's chance, whether the player has chosen them and whether
/// they are away on a mission.
/// </summary>
public sealed class FriendContext(FriendModel model) : Context, IModelReference<FriendModel>
{
    public StringProperty NameProperty { get; } = new();

    public StringProperty IdProperty { get; } = new();

    public IntProperty LevelProperty { get; } = new();

    /// <summary>What the friend adds to a mission party; 0 until the friend's profile has arrived.</summary>
    public IntProperty StrengthProperty { get; } = new();

    public BoolProperty MarkedProperty { get; } = new();

    public BoolProperty OccupiedProperty { get; } = new();

    public IntProperty MissionDifficultyProperty { get; } = new();

    public string? Name
    {
        get => NameProperty.GetValue();
        set => NameProperty.SetValue(value);
    }

    public string? Id
    {
        get => IdProperty.GetValue();
        set => IdProperty.SetValue(value);
    }

    public int Level
    {
        get => LevelProperty.GetValue();
        set => LevelProperty.SetValue(value);
    }

    public int Strength
    {
        get => StrengthProperty.GetValue();
        set => StrengthProperty.SetValue(value);
    }

    public bool Marked
    {
        get => MarkedProperty.GetValue();
        set => MarkedProperty.SetValue(value);
    }

    public bool Occupied
    {
        get => OccupiedProperty.GetValue();
        set => OccupiedProperty.SetValue(value);
    }

    public int MissionDifficulty
    {
        get => MissionDifficultyProperty.GetValue();
        set => MissionDifficultyProperty.SetValue(value);
    }

    public FriendModel Model => model;
}
