using KorvoLib.SharedLogic.Defs;
using KorvoLib.SharedLogic.Modules;
using KorvoLib.UI;
using S;
using Tavrel.SharedLogic;

namespace Tavrel;

/// <summary>
/// The campaign's 3D backdrop: a row of cities in tier order, of which at most two are loaded, and a camera that glides
/// from one to the next.
/// </summary>
public sealed partial class CityGrid : InitableBehaviour, IDeinitable
{
    private const string SkyBlend = "_Blend";
    private const float TutorialSkyBlend = 0.8f;
    private const float CitySkyBlend = 0.5f;
    private const float CitySkySeconds = 1;

    private readonly Dictionary<CampaignTierDef, CityView> _intantiatedCities = [];
    private readonly Dictionary<CityView, int> _citiesIndex = [];

    [Dependency]
    private Gui _gui = null!;

    [Dependency]
    private Definitions _definitions = null!;

    [Dependency]
    private SharedLogicCore _sharedLogic = null!;

    [Dependency]
    private GameBBMediator? _mediator;

    [Dependency]
    private CommandProcessor _commandProcessor = null!;

    [Authored(Required = true)]
    private SceneObject _citiesRoot = null!;

    [Authored(Required = true)]
    private SceneObject _camera = null!;

    [Authored(Required = true)]
    private Renderer _skyBackground = null!;

    [Authored(Required = true)]
    private CamAnim _camAnim = null!;

    [Authored]
    private IntroCityController? _introSequence;

    private int _currentIndex;
    private CityView? _currentCity;
    private CampaignTierDef? _currentCityDef;
    private Tween? _tweener;
    private Tween? _skyTweener;
    private bool _isSubscribedToTutorial;

    /// <summary>Raised with the city that has just been focused, as the glide to it begins.</summary>
    public event Action<SceneObject?> OnChangeCity = delegate { };

    /// <summary>Metres between neighbouring cities along the row's x axis.</summary>
    public float Spacing { get; set; } = -2;

    /// <summary>Keeps the world map away, for looking at the cities alone.</summary>
    public bool DebugNoMap { get; set; }

    public Gui Gui => _gui;

    public CamAnim CamAnim => _camAnim;

    public SceneObject CitiesRoot => _citiesRoot;

    /// <summary>The cities' camera rig; the camera is its child.</summary>
    public SceneObject CameraRig => _camera;

    /// <summary>The city that the camera rests on, or glides to.</summary>
    public SceneObject? CurrentCity { get; private set; }

    /// <summary>The tier whose city was focused last.</summary>
    public CampaignTierDef? CurrentCityDef => _currentCityDef;

    /// <summary>The cities that are loaded, in no order.</summary>
    public IReadOnlyCollection<CityView> LoadedCities => _citiesIndex.Keys;

    private CampaignModule Campaign => _sharedLogic.Context.CampaignModule;

    private Material SkyMaterial => _skyBackground.OwnMaterial();

    // One that the container makes outside the game's scene has no cities, camera or sky, and does nothing.
    private bool HasScene =>
        _citiesRoot is not null
        && _camera is not null
        && _skyBackground is not null
        && _camAnim is not null
        && _map is not null;

    private bool IsReady => Initialized && HasScene;

    /// <summary>Shows or hides the city models; the camera stays on while the map is up or when asked.</summary>
    public void SetVisible(bool isCityVisible, bool isCameraEnabled)
    {
        if (!HasScene)
            return;

        _camera.IsActive = IsMapShown || isCameraEnabled;
        _citiesRoot.IsActive = isCityVisible;
    }

    /// <summary>The brighter sky behind registration; the map waits until the campaign asks again.</summary>
    public void SetTutorialSky()
    {
        if (!HasScene)
            return;

        _skyTweener?.Kill();
        SkyMaterial.Set(SkyBlend, TutorialSkyBlend);
        SuspendMap();
    }

    /// <summary>Fades the sky back to the campaign's darker blend, in real time.</summary>
    public void SetCitySky()
    {
        if (!HasScene)
            return;

        _skyTweener?.Kill();
        var sky = SkyMaterial;
        _skyTweener = Tween
            .To(() => sky.Get<float>(SkyBlend), value => sky.Set(SkyBlend, value), CitySkyBlend, CitySkySeconds, this)
            .InRealTime();
    }

    /// <summary>Plays the first-run flight over the cities, unless the player has seen it.</summary>
    public void FirstIntro()
    {
        if (!IsReady || _introSequence == null || _currentCity == null)
            return;
        if (_sharedLogic.Context.TutorialModule.IsStepPassed(TutorialFlags.IntroSequenceShow))
            return;

        _introSequence.Init(this, _sharedLogic, _commandProcessor);
        _introSequence.InitSequence(_currentCity);
    }

    // The cities stand still: a phone could once turn them by swiping.
    public void RotateCityCW() { }

    public void RotateCityToCenter() { }

    public void RotateCityCCW() { }

    public void OnDeinit()
    {
        _tweener?.Kill();
        _skyTweener?.Kill();
        if (!Initialized)
            return;

        if (_mediator != null)
            _mediator.OnReturnFromBattle -= OnReturnFromBattle;
        _sharedLogic.Context.PlayerIdentity.OnChangePlayerHomeCountry -= OnHomeCountryChanged;
        if (_isSubscribedToTutorial)
            _sharedLogic.Context.TutorialModule.OnTutorialFlagSet -= OnTutorialFlagSet;
        _isSubscribedToTutorial = false;
    }

    protected override void SafeStart()
    {
        if (!HasScene)
        {
            Enabled = false;
            return;
        }

        if (_mediator != null)
            _mediator.OnReturnFromBattle += OnReturnFromBattle;
        _sharedLogic.Context.PlayerIdentity.OnChangePlayerHomeCountry += OnHomeCountryChanged;
        if (!_sharedLogic.Context.TutorialModule.IsStepPassed(TutorialFlags.FirstFight))
        {
            _sharedLogic.Context.TutorialModule.OnTutorialFlagSet += OnTutorialFlagSet;
            _isSubscribedToTutorial = true;
        }

        AddCurrentCity();
        QueueCareer();
    }

    protected override void SafeUpdate()
    {
        CheckMapUnderDialogs();
        ReadAheadOne();
    }

    protected override void OnDestroy() => OnDeinit();

    private void OnTutorialFlagSet(TutorialFlags flag)
    {
        if (flag == TutorialFlags.FirstFight)
            AddCurrentCity();
    }

    // A bout may have opened levels, and with them the city's other look.
    private void OnReturnFromBattle()
    {
        if (_currentCity != null && _currentCityDef != null)
            _currentCity.UpdateView(_currentCityDef, _skyBackground);
        FindCampaignScreen();
    }
}
