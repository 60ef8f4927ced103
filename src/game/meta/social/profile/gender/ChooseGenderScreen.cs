/*
 * Runs the choice between man and woman: the setters record it in the view model and pass it to
 * the spawned ChooseGenderScene, which shows it. Apply and Skip both send the choice, the default
 * cards and a default registration through SendChoices. They differ in what follows: Apply shows
 * the coach's hint, whose tap sets the loading flag, while Skip opens RegistrationScreen. The
 * stage is spawned in OnCreate and lives no longer than the screen's showing, as hiding, closing
 * or destroying the screen removes it.
 */
using KorvoLib.Localization;
using KorvoLib.UI;
using S;
using Tavrel.SharedLogic;
using UiData;

namespace Tavrel;

/// <summary>Lets a new player pick a man or a woman from two fencers standing side by side.</summary>
public sealed class ChooseGenderScreen : Behaviour, IScreen
{
    public const string NeutralCountry = "zov";
    public const string DefaultNameKey = "default_player_name";

    private const float FadeSeconds = 0.5f;

    [Authored]
    private Template? _sceneTemplate;

    [Dependency("Player")]
    private Player? _player;

    [Dependency]
    private CommandProcessor? _commandProcessor;

    // Asked for when needed, so that the screen also stands where the game's services are not all there.
    private static Definitions? Definitions => ContainerHolder.Container.Resolve<Definitions>();

    [Dependency]
    private LocalizationData? _localization;

    [Dependency]
    private Gui? _gui;

    [Dependency]
    private CityGrid? _cityGrid;

    [Dependency]
    private FadeEffect? _fade;

    [Dependency]
    private GameBBMediator? _mediator;

    private ChooseGenderContext _viewModel = null!;
    private ChooseGenderScene? _scene;
    private bool _isStarted;

    public ChooseGenderContext ViewModel => _viewModel;

    public void SetMale()
    {
        // The view model holds the value that SendChoices later reads; the stage only shows it, so
        // the choice still counts when there is no stage.
        _viewModel.Gender = (int)PlayerChar.Man;
        _scene?.SelectMale();
    }

    public void SetFemale()
    {
        _viewModel.Gender = (int)PlayerChar.Woman;
        _scene?.SelectFemale();
    }

    public void Apply()
    {
        // The commands go out before the hint opens, so the choices do not depend on the player
        // tapping it.
        SendChoices();
        MessageBoxScreen.ShowCoachHit(
            "tutorial_fight_basics_intro_caption",
            "tutorial_fight_basics_intro_desc",
            OnHintTapped,
            MessageBoxScreen.EventTemplate
        );
    }

    public void Skip()
    {
        SendChoices();
        _gui?.Show<RegistrationScreen>(GuiScreenType.Screen);
    }

    public void OnScreenEvent(ScreenEvent evt)
    {
        switch (evt)
        {
            // The guard makes this a one-time setup. A later Show matches no case, so the sky and
            // the stats screen are left alone.
            case ScreenEvent.Show when !_isStarted:
                _isStarted = true;
                _cityGrid?.SetTutorialSky();
                _gui?.Hide<PlayerStatsScreen>();
                break;
            case ScreenEvent.Hide or ScreenEvent.Close:
                DestroyScene();
                break;
        }
    }

    protected override void OnCreate()
    {
        ContainerHolder.Container.BuildUp(this);
        _viewModel = new ChooseGenderContext(this);
        Require<UIRootContext>().SetContext(_viewModel);
        _scene = _sceneTemplate?.Spawn().Get<ChooseGenderScene>();
        _fade?.FadeOut(FadeSeconds);
    }

    protected override void OnDestroy() => DestroyScene();

    // The sex, the default cards and a default name under the neutral flag; the home country stays.
    private void SendChoices()
    {
        _player?.SetGender((PlayerChar)_viewModel.Gender);
        // Without definitions the list is empty and no card is equipped, but the registration
        // below is still sent.
        foreach (var card in Definitions?.ItemCards.Where(row => row.IsDefault) ?? [])
            _commandProcessor?.ExecuteCommand(
                new CommandEquipCardWithoutOwning
                {
                    itemCardState = new ItemCardState { Id = card.Id, Quantity = 1 },
                }
            );
        // The name is the localised text under DefaultNameKey, or null when there is no
        // localisation.
        _commandProcessor?.ExecuteCommand(
            new CommandRegistration { Name = _localization?.Get(DefaultNameKey), Country = NeutralCountry }
        );
    }

    // Nothing more follows from this screen: the caller decides what comes after the hint.
    private void OnHintTapped()
    {
        _viewModel.IsLoading = true;
        _mediator?.StartRoutine(OneFrame());
    }

    private static IEnumerator<Wait> OneFrame()
    {
        yield return Wait.Frame;
    }

    private void DestroyScene()
    {
        // Hide, Close and OnDestroy can all lead here for one stage. Clearing the field makes the
        // later calls do nothing, and the IsAlive test covers a stage that has already been
        // destroyed.
        if (_scene is { IsAlive: true } scene)
            scene.Owner.Destroy();
        _scene = null;
    }
}
