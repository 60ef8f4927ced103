using System.Numerics;
using KorvoLib.Localization;
using KorvoLib.UI;
using Tavrel.SharedLogic;

namespace Tavrel;

/// <summary>
/// The world map laid over the city: it names the city of a tier above the current one, and when a tier opens it
/// draws the route from the last city, flies the airplane along it and waits for a tap to return to the campaign.
/// </summary>
public sealed partial class CitiesMap : InitableBehaviour
{
    private const float MapLeftEdge = 0.05f;
    private const float MapRightEdge = 0.95f;

    [Authored(Required = true)]
    private SceneObject _root = null!;

    [Authored(Required = true)]
    private SceneObject _locatorsRoot = null!;

    [Authored(Required = true)]
    private Widget3dSpawner _destinationWidgetSpawner = null!;

    [Authored(Required = true)]
    private Widget3dSpawner _departureWidgetSpawner = null!;

    /// <summary>The headline over a tier's flight, which names where it goes.</summary>
    [Authored]
    private Widget3dSpawner? _headlineWidgetSpawner;

    [Authored]
    private SceneObject? _route;

    [Authored]
    private SceneObject? _airplane;

    [Authored]
    private float _flySpeed = 1;

    [Authored]
    private Curve _flySpeedCurve = new(new Vector2(0, 0), new Vector2(1, 1));

    [Authored]
    private Curve _planeScaleCurve = Curve.Constant(1);

    [Authored(Required = true)]
    private SceneObject _mapAnimation = null!;

    private readonly List<SceneObject> _citiesLocators = [];
    private CityMapMarker? _destinationMarker;
    private CityMapMarker? _departureMarker;
    private Material? _mapMaterial;
    private Texture? _mapTexture;
    private Camera? _camera;
    private SceneObject? _bindedCity;
    private Routine? _routeRoutine;
    private bool _isInteractable;
    private bool _isClosing;
    private STATE _state = STATE.HIDDEN;

    [Dependency]
    private CommandProcessor? _commandProcessor;

    [Dependency]
    private Gui? _gui;

    [Dependency]
    private LocalizationData? _localizationData;

    [Dependency]
    private SharedLogicCore? _sharedLogicCore;

    [Dependency]
    private FadeEffect? _fadeEffect;

    /// <summary>Where the map stands between its shows.</summary>
    public enum STATE
    {
        HIDDEN = 0,
        SHOWN = 1,
        SUSPENDED = 2,
    }

    /// <summary>Raised on every hide.</summary>
    public event Action EventMapHidden = delegate { };

    /// <summary>Raised once the map has faded back to the campaign screen after a flight.</summary>
    public event Action OnCampaignScreenShown = delegate { };

    public bool IsSuspended => _state == STATE.SUSPENDED;

    public STATE State => _state;

    public SceneObject? BindedCity => _bindedCity;

    public Camera? Camera => _camera;

    public bool IsInteractable => _isInteractable;

    public CityMapMarker? DestinationMarker => _destinationMarker;

    /// <summary>The flight's headline, once it has been made.</summary>
    public SceneObject? Headline => _headlineWidgetSpawner?.Widget is { IsAlive: true } widget ? widget.Owner : null;

    public CityMapMarker? DepartureMarker => _departureMarker;

    public bool IsShown() => _state == STATE.SHOWN;

    public void BindToCity(SceneObject? node) => _bindedCity = node;

    /// <summary>The camera that the map is fitted to, and that its markers follow their cities through.</summary>
    public void SetCamera(Camera? camera)
    {
        _camera = camera;
        foreach (var marker in Markers())
            marker.BindCamera(camera);
    }
}
