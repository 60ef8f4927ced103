namespace Tavrel;

/// <summary>The scoreboard: two digits for each fencer, showing the score of the round logic.</summary>
public sealed class ArenaHitDigits : ArenaDynamicObject
{
    private const int UnitsPosition = 0;

    [Authored(Required = true)]
    private Model _plrDigitUnitMesh = null!;

    [Authored(Required = true)]
    private Model _plrDigitTenMesh = null!;

    [Authored(Required = true)]
    private Model _oppDigitUnitMesh = null!;

    [Authored(Required = true)]
    private Model _oppDigitTenMesh = null!;

    [Authored]
    private int _digitsDuplicate = 1;

    private SegmentDigitMesh? _plrDigitUnit;
    private SegmentDigitMesh? _oppDigitUnit;
    private SegmentDigitMesh? _plrDigitTen;
    private SegmentDigitMesh? _oppDigitTen;
    private GameBBMediator? _gameMediator;

    public override void OnBattlePrepare()
    {
        _gameMediator ??= ContainerHolder.Container.Resolve<GameBBMediator>();
        _plrDigitUnit ??= new SegmentDigitMesh(_plrDigitUnitMesh, _digitsDuplicate);
        _oppDigitUnit ??= new SegmentDigitMesh(_oppDigitUnitMesh, _digitsDuplicate);
        _plrDigitTen ??= new SegmentDigitMesh(_plrDigitTenMesh, _digitsDuplicate);
        _oppDigitTen ??= new SegmentDigitMesh(_oppDigitTenMesh, _digitsDuplicate);
        Reset();
    }

    public override void OnPlayerHit(int hits) => SetPoints();

    public override void OnOpponentHit(int hits) => SetPoints();

    public override void OnRoundFinish() => SetPoints();

    public void SetPoints()
    {
        if (_gameMediator?.RoundLogic is not { } round)
            return;

        SetIndividualPoints(true, round.GetPlayerPoints());
        SetIndividualPoints(false, round.GetOpponentPoints());
    }

    /// <summary>
    /// Shows a fencer's points. The opponent's single digit is shown in the tens place, with a dim 0 beside it.
    /// </summary>
    public void SetIndividualPoints(bool isPlayer, int points)
    {
        var (unitMesh, tenMesh) = isPlayer ? (_plrDigitUnit, _plrDigitTen) : (_oppDigitUnit, _oppDigitTen);
        if (unitMesh == null || tenMesh == null)
            return;

        var units = points % 10;
        var tens = points % 100 / 10;
        var hasTens = points > 9;

        // Boards in the halls are wired this way round; the opponent's lone digit stands in the tens place.
        var (showsUnits, other, otherValue) = isPlayer || hasTens ? (unitMesh, tenMesh, tens) : (tenMesh, unitMesh, 0);
        showsUnits.SetValue(units, UnitsPosition);
        showsUnits.SetEnabled(true);
        other.SetValue(otherValue, UnitsPosition);
        other.SetEnabled(hasTens);
    }

    public void Reset()
    {
        if (_plrDigitUnit == null || _oppDigitUnit == null)
            return;

        SetIndividualPoints(true, 0);
        SetIndividualPoints(false, 0);
    }
}
