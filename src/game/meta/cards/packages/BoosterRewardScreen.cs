using KorvoLib.SharedLogic.Defs;
using KorvoLib.UI;
using S;
using Tavrel.SharedLogic;
using UiData;

namespace Tavrel;

/// <summary>Opens a card package: it plays the opening, waits for a tap, tears the package open and hands the cards on.</summary>
public sealed class BoosterRewardScreen : Behaviour, IScreen
{
    private const string OpeningState = "Open";

    // As long as a screen takes to come in: the reward rises over the torn package before the package goes.
    private const float HandOverSeconds = 0.2f;

    [Dependency]
    private Gui? _gui;

    [Authored]
    private Animator? _animator;

    [Authored]
    private BoosterAnimatorManager? _boosterAnimatorManager;

    [Authored]
    private float _animationMaxSpeed = 3;

    [Authored]
    private List<BoosterIdentity> _boosters = [];

    [Authored]
    private BoosterObject _booster = new();

    private readonly Dictionary<string, BoosterIdentity> _packages = [];
    private BoosterRewardScreenContext _viewModel = null!;
    private List<Card> _cards = [];
    private Action? _onExecuted;
    private RewardScreenState _state;
    private List<string>? _bonusTags;
    private bool _bought;
    private float _handOverLeft = -1;

    public BoosterRewardScreenContext ViewModel => _viewModel;

    /// <summary>Starts the opening of a package, in its own art and under its own name.</summary>
    /// <param name="bought">The package was paid for, and its cards are headed as a purchase rather than a reward.</param>
    /// <exception cref="KeyNotFoundException">No art goes by the package's image id.</exception>
    public void Initialize(
        IReadOnlyList<Card> cards,
        Action? onExecuted,
        RewardScreenState state,
        CardPackageDef package,
        IReadOnlyList<string>? bonusTags,
        bool bought = false
    )
    {
        _bonusTags = bonusTags?.ToList();
        _bought = bought;
        _handOverLeft = -1;
        _animator?.Owner.IsActive = true;
        _animator?.Play(OpeningState);
        FillPackages();
        var art = _packages[package.Image];
        _viewModel.Name = package.Name;
        _viewModel.Description = package.Description;
        _booster.TopImage?.Sprite = art.TopImage;
        _booster.BottomImage?.Sprite = art.BottomImage;
        (_cards, _onExecuted, _state) = ([.. cards], onExecuted, state);
        if (_boosterAnimatorManager is { } manager)
        {
            manager.OnUnpackEnded += UnpackEnded;
            manager.OnOpenStarted += OpenStarted;
            manager.OnOpenEnded += OpenEnded;
        }

        _viewModel.AnimationSpeed = 1;
    }

    public void OpenStarted()
    {
        _boosterAnimatorManager?.OnOpenStarted -= OpenStarted;
        _viewModel.IsOpenState = true;
    }

    public void OpenEnded()
    {
        _boosterAnimatorManager?.OnOpenEnded -= OpenEnded;
        _viewModel.AnimationSpeed = 1;
        _viewModel.IsOpenState = false;
        _viewModel.IsIdleState = true;
    }

    /// <summary>The package is open: its cards go on to the reward screen, which runs the queue's completion when it closes.</summary>
    public void UnpackEnded()
    {
        _boosterAnimatorManager?.OnUnpackEnded -= UnpackEnded;
        _viewModel.IsUnpackState = false;
        _viewModel.AnimationSpeed = 1;
        var onExecuted = _onExecuted;
        _onExecuted = null;
        _gui?.Show<CardRewardScreen>(GuiScreenType.Overlay).ShowCards(_cards, onExecuted, _bonusTags, _state, _bought);
        _handOverLeft = HandOverSeconds;
    }

    public void OnScreenEvent(ScreenEvent evt) { }

    protected override void OnUpdate()
    {
        if (_handOverLeft >= 0)
        {
            _handOverLeft -= Time.RealDelta;
            if (_handOverLeft < 0)
                _gui?.Hide(Owner);
            return;
        }

        if (!World.Input.WasPressed(Key.Pointer))
            return;

        if (_viewModel.IsIdleState)
        {
            _viewModel.IsUnpackState = true;
            _viewModel.IsIdleState = false;
        }
        else
            _viewModel.AnimationSpeed = _animationMaxSpeed;
    }

    protected override void OnCreate()
    {
        ContainerHolder.Container.BuildUp(this);
        _viewModel = new BoosterRewardScreenContext(this);
        Require<UIRootContext>().SetContext(_viewModel);
        if (_animator is { } animator)
        {
            _viewModel.InitializeAnimator(animator);
            animator.Owner.IsActive = false;
        }
    }

    // The art is gathered on the first use, once the template has set the list.
    private void FillPackages()
    {
        if (_packages.Count > 0)
            return;

        foreach (var identity in _boosters)
            _packages.Add(identity.ImageId, identity);
    }
}
