using UiData;

namespace Tavrel;

/// <summary>
/// The package screen's phase (opening, waiting for a tap, unpacking), the speed of its animation and the text keys of
/// the package's name and line.
/// </summary>
public sealed class BoosterRewardScreenContext(BoosterRewardScreen screen)
    : Context,
        IModelReference<BoosterRewardScreen>
{
    private const string UnpackParameter = "Unpack";

    private readonly string _unpackPorertyHash = UnpackParameter;
    private Animator? _animator;

    public BoosterRewardScreen Model => screen;

    public StringProperty NameProperty { get; } = new();

    public StringProperty DescriptionProperty { get; } = new();

    public BoolProperty IsOpenStateProperty { get; } = new();

    public BoolProperty IsIdleStateProperty { get; } = new();

    public BoolProperty IsUnpackStateProperty { get; } = new();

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

    public bool IsOpenState
    {
        get => IsOpenStateProperty.GetValue();
        set => IsOpenStateProperty.SetValue(value);
    }

    public bool IsIdleState
    {
        get => IsIdleStateProperty.GetValue();
        set => IsIdleStateProperty.SetValue(value);
    }

    /// <summary>Also sets the animation's "Unpack" switch.</summary>
    public bool IsUnpackState
    {
        get => IsUnpackStateProperty.GetValue();
        set
        {
            IsUnpackStateProperty.SetValue(value);
            _animator?.SetBool(_unpackPorertyHash, value);
        }
    }

    /// <summary>The animation's playback speed; not stored here.</summary>
    public float AnimationSpeed
    {
        get => _animator?.Speed ?? 1;
        set => _animator?.Speed = value;
    }

    public void InitializeAnimator(Animator animator) => _animator = animator;
}
