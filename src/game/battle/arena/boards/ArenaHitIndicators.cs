/*
 * Lights one side's flares, lamps and fencer when that side scores, then darkens both sides after
 * a delay. Both hit callbacks go through Light, which clears everything, paints the scorer's side
 * and starts the TurnOff routine; that routine counts down frame by frame and calls ResetAll. The
 * start of a round and the end of a battle call ResetAll as well. The two fencers are filled in by
 * OnStart, and while one is null only the models in the lists are coloured for that side.
 */
namespace Tavrel;

/// <summary>The scoring lamps: after a touch the scorer's lamps and helmet lights glow in the scorer's colour for a moment.</summary>
public sealed class ArenaHitIndicators : ArenaDynamicObject
{
    private const string TintColorProperty = "_TintColor";
    private const string HelmetFlaresProperty = "_HelmetFlares";
    private const string TurnOffRoutine = "turn-off";

    private static readonly Colour Red = new(1, 0, 0);
    private static readonly Colour Green = new(0, 1, 0);

    [Authored]
    private List<Model> _playerFlares = [];

    [Authored]
    private List<Model> _opponentFlares = [];

    [Authored]
    private List<Model> _playerHitIndicators = [];

    [Authored]
    private List<Model> _opponentHitIndicators = [];

    [Authored]
    private float _turnOffDelay = 1;

    [Authored]
    private Colour _defaultColor = Colour.Black;

    [Authored]
    private Colour _playerColor = Red;

    [Authored]
    private Colour _opponentColor = Green;

    [Dependency(TaskMakePlayers.PlayerName)]
    private SportsmanConstructor? _playerConstructor;

    [Dependency(TaskMakePlayers.OpponentName)]
    private SportsmanConstructor? _opponentConstructor;

    private Routine? _activeRoutine;

    /// <summary>When set, the lamps are black when off and pure red or pure green when lit.</summary>
    [Authored]
    public bool EnableAdditionColors { get; set; }

    /// <summary>
    /// Follows the countdown and not the lamps' colours.
    /// </summary>
    public bool IsLit => _activeRoutine is { IsDone: false };

    public override void OnPlayerHit(int hits)
    {
        // A report of zero hits lights nothing and leaves a running glow alone.
        if (hits > 0)
            Light(_playerFlares, _playerHitIndicators, _playerColor, Red, _playerConstructor, helmetLit: true);
    }

    // The opponent's helmet lights stay dark; only its body takes the colour.
    public override void OnOpponentHit(int hits)
    {
        if (hits > 0)
            Light(
                _opponentFlares,
                _opponentHitIndicators,
                _opponentColor,
                Green,
                _opponentConstructor,
                helmetLit: false
            );
    }

    public override void OnRoundStarted() => ResetAll();

    public override void OnBattleEnd() => ResetAll();

    public void ResetAll()
    {
        SetState(_playerFlares, _playerHitIndicators, _defaultColor, false, Colour.Black);
        SetState(_opponentFlares, _opponentHitIndicators, _defaultColor, false, Colour.Black);
        if (_playerConstructor != null)
            ShowSportsmanHitIndicators(_playerConstructor, Colour.Black, false);
        if (_opponentConstructor != null)
            ShowSportsmanHitIndicators(_opponentConstructor, Colour.Black, false);
    }

    /// <summary>Shows or hides the flares, keeping their colour, and gives the lamps theirs.</summary>
    public void SetState(List<Model> flares, List<Model> renderers, Colour color, bool state, Colour additionColor)
    {
        foreach (var flare in flares)
        {
            // Only the alpha changes, so the flare's own tint survives: (1, 0.5, 0, 1) switched
            // off becomes (1, 0.5, 0, 0).
            var material = flare.OwnMaterial();
            material.Set(TintColorProperty, material.Get<Colour>(TintColorProperty) with { A = state ? 1 : 0 });
        }

        foreach (var lamp in renderers)
            lamp.OwnMaterial().Set(TintColorProperty, EnableAdditionColors ? additionColor : color);
    }

    /// <summary>Lights or darkens the fencer's helmet lights, and gives its body the colour.</summary>
    public void ShowSportsmanHitIndicators(SportsmanConstructor constructor, Colour color, bool state)
    {
        // Unlike SetState this replaces the whole tint, and alpha 0 keeps the helmet dark even
        // when a bright colour is passed.
        foreach (var flare in constructor.HelmetFlares)
            flare.OwnMaterial().Set(TintColorProperty, color with { A = state ? 1 : 0 });

        if (constructor.BodyRenderer is not { } body)
            return;

        // The body ignores the on/off state: the colour alone decides, and black stands for off.
        // Each material of the model is set in turn.
        for (var part = 0; part < body.Materials.Count; part++)
            body.OwnMaterial(part).Set(HelmetFlaresProperty, color);
    }

    protected override void OnStart() => ContainerHolder.Container.BuildUp(typeof(ArenaHitIndicators), this);

    private void Light(
        List<Model> flares,
        List<Model> lamps,
        Colour color,
        Colour additionColor,
        SportsmanConstructor? body,
        bool helmetLit
    )
    {
        // Has to come before the painting, which it would otherwise wipe. It darkens the other
        // side too, so the latest touch alone stays lit.
        ResetAll();
        // An earlier touch's countdown, left running, would darken the new glow too soon.
        _activeRoutine?.Stop();
        SetState(flares, lamps, color, true, additionColor);
        if (body != null)
            ShowSportsmanHitIndicators(body, additionColor, helmetLit);
        _activeRoutine = StartRoutine(TurnOff(), TurnOffRoutine);
    }

    private IEnumerator<Wait> TurnOff()
    {
        var left = _turnOffDelay;
        // With a delay of 1 and frames of 0.25 s, the rest goes 0.75, 0.5, 0.25, 0 and the loop
        // ends after four frames. A delay of zero or less skips it.
        while (left > 0)
        {
            yield return Wait.Frame;
            left -= Time.Delta;
        }

        ResetAll();
        _activeRoutine = null;
    }
}
