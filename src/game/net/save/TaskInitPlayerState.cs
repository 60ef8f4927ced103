using KorvoLib.Localization;
using S;
using Tavrel.SharedLogic;

namespace Tavrel;

/// <summary>Chooses between the saved profile and the server's, asking the player if it must, and builds the rules on it.</summary>
public sealed class TaskInitPlayerState : StartUpTask
{
    private const float CompletionDelay = 0.1f;

    [Dependency]
    private Config _config = null!;

    [Dependency]
    private NetworkState _network = null!;

    [Dependency]
    private RequestQueue _requests = null!;

    [Dependency]
    private Definitions _defs = null!;

    [Dependency]
    private UpdateProvider _updates = null!;

    [Dependency]
    private LocalizationData _texts = null!;

    [Dependency]
    private SaveFile _file = null!;

    [Dependency]
    private ITavrelStats _stats = null!;

    // Null when there is a save but none of it can be read.
    private SportsmanState? _local;
    private byte[]? _localBytes;
    private bool _isDecided;

    // Whatever is played offline later replaces the server's copy, so a new profile must first be compared with that.
    private SportsmanState? OfflineProfile => _localBytes != null || _config.UseLocalState ? _local : null;

    protected override void Start()
    {
        InitializeExtensions.LogEventOnce(_stats, "InitPlayerStateOnce");
        LoadLocalState();
        _requests.OnConnectionProblem += OnConnectionProblem;
        _network.ConnectionRestored += AskServer;
        if (_network.OfflineMode && !AccountMove.IsPending && OfflineProfile is { } local)
            InitSharedLogic(local);
        else
            AskServer();
    }

    /// <summary>The events won; -1 for a profile that has never had a command.</summary>
    private static int CalculateStateValue(SportsmanState state) =>
        state.CommandSerialNumber == 0 ? -1 : state.Levels.Count(level => level.EventState == EventState.Passed);

    private void LoadLocalState()
    {
        if (_file.Exists)
        {
            var read = _file.Read();
            (_local, _localBytes) = (read?.Profile, read?.Bytes);
            return;
        }

        _updates.World.Preferences.DeleteAll();
        _local = DefaultState.CreateDefaultState(_defs, userId: -1, _updates.World.Time.UtcNow);
    }

    private void AskServer() =>
        _requests.SendRequest(new Request { InitRequest = new() { State = _localBytes } }, OnReply);

    // With no readable save there is nothing to go on with, and the question is put again when the server is back.
    // After a move to another player's progress only the server's copy of it will do.
    private void OnConnectionProblem(Exception problem)
    {
        if (!AccountMove.IsPending && OfflineProfile is { } local)
            InitSharedLogic(local);
    }

    private void OnReply(Response response, DataCollection reply)
    {
        if (_isDecided)
            return;

        StopListening();
        var bytes = reply.Data ?? [];
        var remote = TavrelSerializer.Deserialize<SportsmanState>(bytes);
        if (AccountMove.IsPending)
        {
            ForceRemoteState(remote, bytes);
            AccountMove.Clear();
        }
        else if (_local is not { } local)
        {
            // The server's career makes up for the save; without one, the player hears what was lost first.
            if (remote.CommandSerialNumber == 0)
                UnreadableSaveBox.Show(_file, _texts, () => ForceRemoteState(remote, bytes));
            else
                ForceRemoteState(remote, bytes);
        }
        else if (local.CommandSerialNumber == remote.CommandSerialNumber)
            InitSharedLogic(remote);
        else if (local.CommandSerialNumber > remote.CommandSerialNumber)
            ForceLocalState(local);
        else if (CalculateStateValue(local) == CalculateStateValue(remote))
            ForceRemoteState(remote, bytes);
        else
            AskPlayer(local, remote, bytes);
    }

    private void AskPlayer(SportsmanState local, SportsmanState remote, byte[] remoteBytes)
    {
        var (here, there) = (CalculateStateValue(local), CalculateStateValue(remote));
        var box = MessageBoxScreen.Show(
            "init_progress_replace_caption",
            string.Format(
                _texts.Get("init_progress_replace_description") ?? "",
                there,
                there >= 0 && here > 0 ? here : 0
            ),
            "init_progress_replace_force_remote",
            "init_progress_replace_force_local",
            () => ForceRemoteState(remote, remoteBytes),
            () => ForceLocalState(local)
        );

        // The same box may have shown the connection error, which no press hides.
        box.IsAutoHide = true;
    }

    private void ForceLocalState(SportsmanState local)
    {
        _requests.SendRequest(
            new Request { ReplaceStateRequest = new() { State = TavrelSerializer.Serialize(local) } }
        );
        InitSharedLogic(local);
    }

    private void ForceRemoteState(SportsmanState remote, byte[] bytes)
    {
        // Where the disk refuses, the first save of the run writes this profile in its place.
        _file.TryWrite(bytes);
        InitSharedLogic(remote);
    }

    private void InitSharedLogic(SportsmanState chosen)
    {
        StopListening();
        _defs.PopulateOptimizedCollections();
        var core = new SharedLogicCore(chosen, _defs);
        _stats.InitializeSharedLogicCore(core);
        _stats.SubscribeToEvents();
        ContainerHolder.Container.RegisterInstance(core).RegisterInstance<ISharedLogic>(core);
        StartUpContent.LoadStartingCityNext(World.Current.Content, _defs, core);

        // At once: a connection that returned during the wait below would otherwise leave the server with the other copy.
        _network.BaseStateRecieved = true;
        _updates.StartRoutine(CompleteSoon());
    }

    // The first decision stands.
    private void StopListening()
    {
        _isDecided = true;
        _requests.OnConnectionProblem -= OnConnectionProblem;
        _network.ConnectionRestored -= AskServer;
    }

    private IEnumerator<Wait> CompleteSoon()
    {
        yield return Wait.Seconds(CompletionDelay);
        Complete();
    }
}
