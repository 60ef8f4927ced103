/*
 * Fills the speaking box and runs the portrait that goes with it. SetMessageEvent and Advise both
 * write the texts, the sender flags and the tap action, then settle the portrait, then play an
 * entrance. Only a rival takes a seat on the FencerPortraitStage, found by tag; other senders, and
 * the box being disabled, give up the seat that this box took. Meanwhile the box's own event
 * dispatcher runs only while the scene's does not.
 */
using KorvoLib.SharedLogic.Defs;
using KorvoLib.UI;
using S;
using Tavrel.SharedLogic;

namespace Tavrel;

/// <summary>The box in which the coach, the manager, a rival or a letter speaks to the player.</summary>
public sealed class MessageBoxEventScreen : ContinueBoxScreen, IScreen
{
    private const string AdvicePreset = "bottom";

    private static readonly Tagged<EventDispatcher> SceneEventSystem = new("EventSystem");

    [Dependency]
    private SharedLogicCore _sharedLogicCore = null!;

    [Authored(Required = true)]
    private EventDispatcher _eventSystem = null!;

    [Authored]
    private List<ScreenPreset> _screenPresets = [];

    /// <summary>Where the rival's portrait is shown once the portrait stage draws it.</summary>
    [Authored]
    private TextureImage? _livePortrait;

    /// <summary>The drawn rivals, shown where there is no portrait stage.</summary>
    [Authored]
    private SceneObject? _drawnPortraits;

    private SportsmanEquipCardsShowcaseUI? _customManMessanger;
    private SportsmanEquipCardsShowcaseUI? _customWomanMessanger;
    /// <summary>
    /// Set only while this box has a sitter on the stage, which is how ReleaseMessenger knows
    /// whether there is anything to give back.
    /// </summary>
    private SportsmanEquipCardsShowcaseUI? _selectedMessanger;

    public MessageBoxEventContext GetViewModel => (MessageBoxEventContext)ViewModel;

    /// <summary>Shows that sender's portrait, and no other; for no sender, the lock.</summary>
    public MessageEventSenderType SenderType
    {
        set
        {
            // An undefined value leaves the flags of the previous sender standing.
            if (!Enum.IsDefined(value))
                return;

            GetViewModel.IsTrainer = value == MessageEventSenderType.Trainer;
            GetViewModel.IsManager = value == MessageEventSenderType.Manager;
            GetViewModel.IsFencer = value == MessageEventSenderType.Fencer;
            GetViewModel.IsLetter = value == MessageEventSenderType.Letter;
            GetViewModel.HasSpeaker = value != MessageEventSenderType.NoneSender;
        }
    }

    private MessageVariables Variables => new(_sharedLogicCore);

    /// <summary>
    /// The description comes before the caption here, the reverse of SetManager; both are strings,
    /// so the compiler won't catch a swap.
    /// </summary>
    public void SetCoachHit(string desc, string caption, Action? tapAction) =>
        Advise(MessageEventSenderType.Trainer, caption, desc, tapAction);

    public void SetManager(string caption, string desc, Action? tapAction) =>
        Advise(MessageEventSenderType.Manager, caption, desc, tapAction);

    public void SetMessageEvent(MessageEventDef messageEvent, Action? tapAction)
    {
        Say(messageEvent.CaptionId, messageEvent.DescriptionId, Variables.Of(messageEvent));
        SenderType = messageEvent.SenderType;
        // Must precede SeatMessenger, which picks the man or the woman by this flag.
        GetViewModel.IsMaleFencer = Variables.IsMan;
        OnTapAnywhere = tapAction;
        if (messageEvent.SenderType == MessageEventSenderType.Fencer)
            SeatMessenger(messageEvent.SenderPresetId);
        else
            ReleaseMessenger();
        ContainerHolder
            .Container.Resolve<ITavrelStats>()
            ?.LogTutorialBasic(TavrelStatExtension.GetStepBaseLearn(messageEvent.Id));
        PlayShowingAnimation(messageEvent.ScreenPresetId);
    }

    /// <summary>An unknown preset plays the usual entrance.</summary>
    public void PlayShowingAnimation(string presetId)
    {
        var player = Require<ClipPlayer>();
        if (_screenPresets.Find(preset => preset.Id == presetId) is { } found)
            player.Play(found.ScreenAnimation);
        else
            player.Play();
    }

    public void OnScreenEvent(ScreenEvent evt)
    {
        // Showing settles the dispatchers at once, without waiting for the first late update;
        // preloading prepares both sitters, as the sender is not known yet.
        if (evt == ScreenEvent.Show)
            StandInForSceneEventSystem();
        else if (evt == ScreenEvent.ShowPreload && FindMessengers() is { } stage)
        {
            stage.Man.Initialize();
            stage.Woman.Initialize();
        }
    }

    protected override MessageBoxContext CreateContext() => new MessageBoxEventContext(this);

    /// <summary>
    /// Checked again each frame, because the scene's dispatcher may start or stop while the box is
    /// open.
    /// </summary>
    protected override void OnLateUpdate() => StandInForSceneEventSystem();

    protected override void OnDisable()
    {
        base.OnDisable();
        ReleaseMessenger();
    }

    private FencerPortraitStage? FindMessengers()
    {
        var stage = FencerPortraitStage.Find();
        (_customManMessanger, _customWomanMessanger) = (stage?.Man, stage?.Woman);
        return stage;
    }

    private void SeatMessenger(string presetId)
    {
        var stage = FindMessengers();
        _selectedMessanger = GetViewModel.IsMaleFencer ? _customManMessanger : _customWomanMessanger;
        // Without a stage both sitters are null too, and the drawn portraits take over.
        if (stage == null || _selectedMessanger == null)
        {
            ShowPortrait(null);
            return;
        }

        // The preset is applied before Sit activates the sitter and turns the camera on.
        _selectedMessanger.UpdateView(presetId);
        ShowPortrait(stage.Sit(_selectedMessanger));
    }

    private void ReleaseMessenger()
    {
        // A box that seated nobody must not release the stage, since another box may be using it.
        if (_selectedMessanger == null)
            return;

        _selectedMessanger = null;
        FencerPortraitStage.Find()?.Release();
        ShowPortrait(null);
    }

    private void ShowPortrait(Texture? portrait)
    {
        if (_livePortrait != null)
        {
            // A null portrait hides the live image and brings the drawn ones back, so the two are
            // not shown together.
            _livePortrait.Texture = portrait;
            _livePortrait.Owner.IsActive = portrait != null;
        }

        if (_drawnPortraits != null)
            _drawnPortraits.IsActive = portrait == null;
    }

    // The scene's dispatcher is off during a fight, where the coach also speaks. With both on, each click would count twice.
    private void StandInForSceneEventSystem() =>
        _eventSystem.Enabled = SceneEventSystem.Find() is not { IsRunning: true };

    private void Advise(MessageEventSenderType sender, string caption, string description, Action? tapAction)
    {
        // Passing one argument, 1 for a man and -1 for a woman, makes Fill format the text even if
        // it has no placeholder, so a literal brace in it must be doubled.
        Say(caption, description, [Variables.GenderNumber]);
        SenderType = sender;
        OnTapAnywhere = tapAction;
        ReleaseMessenger();
        PlayShowingAnimation(AdvicePreset);
    }

    private void Say(string caption, string description, object[] arguments)
    {
        // The array is handed on as the parameter list itself, so its first element is {0} in both
        // texts, and a message event's second is {1}.
        SetComplexDescription(description, arguments);
        SetComplexCaption(caption, arguments);
    }
}
