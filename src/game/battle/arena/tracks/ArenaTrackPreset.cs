/*
 * Settles on one track, then uses it to switch on scenery and select intro clips. OnCreate gathers
 * the dependents below the owner and turns them off, OnStart sets ArenaTrackId, and Init applies
 * it when the mediator reports that the loading screen has closed. Init therefore has to follow
 * OnStart, or it would dress the arena for the default track.
 */
using S;
using Tavrel.SharedLogic;

namespace Tavrel;

/// <summary>Chooses the arena's track as it starts, and dresses the arena and the intro for it once loading is over.</summary>
public sealed class ArenaTrackPreset : Behaviour
{
    public const string Tag = "ArenaTrackPreset";

    [Authored]
    private List<ArenaTrackDependentAnimation> _introCameraClips = [];

    [Authored]
    private List<ArenaTrackDependentAnimation> _outroCameraClips = [];

    [Authored]
    private List<ArenaCustomLevelAnimation> _customCameraClips = [];

    [Authored]
    private int _tracksNum = 1;

    private List<ArenaTrackDependent> _arenaTrackDependent = [];

    [Dependency]
    private GameBBMediator? _gameMediator;

    [Dependency]
    private Definitions? _definitions;

    [Dependency]
    private IntroCamera? _introCamera;

    public ArenaTrackId ArenaTrackId { get; private set; } = ArenaTrackId.ArenaTrackId_1;

    /// <summary>Outro clips by track, for the arena's own use; nothing here reads them.</summary>
    public IReadOnlyList<ArenaTrackDependentAnimation> OutroCameraClips => _outroCameraClips;

    /// <summary>Shows what belongs to the chosen track and gives the intro its clips.</summary>
    public void Init()
    {
        ContainerHolder.Container.BuildUp(this);
        foreach (var dependent in _arenaTrackDependent)
        {
            // The test passes on a match for a plain entry and on a mismatch for an inverted one:
            // with track 2 chosen, an inverted entry for track 1 gives false != true and is shown.
            // Init only switches on, relying on OnCreate for the rest.
            if ((dependent.TrackId == ArenaTrackId) != dependent.Invert)
                dependent.SetEnabled(true);
        }

        _introCamera?.OverrideAnimations(IntroClips());
    }

    protected override void OnCreate()
    {
        _arenaTrackDependent = Owner.GetAllBelow<ArenaTrackDependent>();
        foreach (var dependent in _arenaTrackDependent)
            dependent.SetEnabled(false);
    }

    protected override void OnStart()
    {
        ContainerHolder.Container.BuildUp(this);
        if (_gameMediator != null)
            _gameMediator.OnLoadingScreenClose += Init;

        var levelTrack = _gameMediator is { } mediator
            ? _definitions?.LevelDefsById.GetValueOrDefault(mediator.CurrentLevelId)?.ArenaTrackId
            : null;
        // A level that is unknown or names no track is treated like an explicitly random one. The
        // roll is cast straight to the enum, so the enum's numbers must follow the track numbers
        // from 1.
        ArenaTrackId = levelTrack is null or ArenaTrackId.ArenaTrackIdRandom
            ? (ArenaTrackId)World.PresentationDice.Range(1, _tracksNum + 1)
            : levelTrack.Value;
    }

    protected override void OnDestroy()
    {
        if (_gameMediator != null)
            _gameMediator.OnLoadingScreenClose -= Init;
    }

    private List<Clip> IntroClips()
    {
        var levelId = _gameMediator?.CurrentLevelId ?? "";
        // One entry for the current level is enough to replace the track's clips entirely. Without
        // a level id nothing matches, and the track's clips are used.
        var custom = _customCameraClips.Where(entry => levelId != "" && entry.LevelId == levelId).ToList();
        return custom.Count > 0
            ? [.. custom.Select(entry => entry.Clip)]
            : [.. _introCameraClips.Where(entry => entry.TrackId == ArenaTrackId).Select(entry => entry.Clip)];
    }
}
