using KorvoLib.Localization;
using KorvoLib.SharedLogic.Defs;
using KorvoLib.SharedLogic.Modules;
using KorvoLib.UI;
using S;
using Tavrel.SharedLogic;

#pragma warning disable CS0414, CS0169, CS0067

namespace Tavrel;

/// <summary>
/// One club mission on the screen: starts it with the chosen friends, notices when its time is over and collects
/// its reward.
/// </summary>
public sealed class ClubMissionModel
{
    [Dependency]
    private SharedTime _sharedTime = null!;

    [Dependency]
    private SharedLogicCore _sharedLogic = null!;

    [Dependency]
    private CommandProcessor _commandProcessor = null!;

    [Dependency]
    private PushNotificationsTracker _pushNotifications = null!;

    [Dependency]
    private LocalizationData _localization = null!;

    private readonly ClubMissionState _state;
    private readonly ClubMission _def;
    private bool _finished;

    public ClubMissionModel(ClubMissionState state)
    {
        ContainerHolder.Container.BuildUp(this);
        _state = state;
        _def = _sharedLogic.Defs.ClubMission.First(row => row.Id == state.Id);
        ViewModel = new ClubMissionContext(this);
        throw new NotImplementedException();
    }

    public event Action<ClubMissionModel> OnRemove = static _ => { };

    public event Action OnStartMission = static () => { };

    public event Action OnFinishedMission = static () => { };

    /// <summary>The profiles of the friends whom the player has chosen.</summary>
    public List<SportsmanState> Friends { get; set; } = [];

    public ClubMissionContext ViewModel { get; }

    public string Id => _state.Id;

    public float Probability => throw new NotImplementedException();

    public int ProbabilityPercent => (int)MathF.Round(Probability * 100f, MidpointRounding.ToEven);

    public bool Finished => _state.WasStarted && TimeToComplete <= TimeSpan.Zero;

    public TimeSpan TimeToComplete => throw new NotImplementedException();

    /// <summary>In seconds.</summary>
    public long MissionDuration => _def.Duration;

    public void Update() => throw new NotImplementedException();

    public void StartMission() => throw new NotImplementedException();

    public void GetRevenue() => throw new NotImplementedException();
}
