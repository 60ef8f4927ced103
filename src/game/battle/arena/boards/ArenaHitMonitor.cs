namespace Tavrel;

/// <summary>A row of lamps for each fencer that lights one more lamp for each touch of the round.</summary>
public sealed class ArenaHitMonitor : ArenaDynamicObject
{
    private const string TintColorProperty = "_TintColor";

    [Authored]
    private List<Model> _playerHitIndicators = [];

    [Authored]
    private List<Model> _opponentHitIndicators = [];

    [Authored]
    private Colour _defaultColor = Colour.Black;

    [Authored]
    private Colour _playerColor = new(1, 0, 0);

    [Authored]
    private Colour _opponentColor = new(0, 1, 0);

    public override void OnBattlePrepare() => ResetIndicators();

    public override void OnRoundPrepare() => ResetIndicators();

    public override void OnBattleEnd() => ResetIndicators();

    public override void OnPlayerHit(int hits) => SetColor(_playerHitIndicators, hits, _playerColor);

    public override void OnOpponentHit(int hits) => SetColor(_opponentHitIndicators, hits, _opponentColor);

    public void ResetIndicators()
    {
        foreach (var lamp in _playerHitIndicators.Concat(_opponentHitIndicators))
            lamp.OwnMaterial().Set(TintColorProperty, _defaultColor);
    }

    /// <summary>Lights the first lamps of the row; a count that the row cannot show changes nothing.</summary>
    public void SetColor(List<Model> indicators, int count, Colour color)
    {
        if (count < 0 || count > indicators.Count)
            return;

        for (var index = 0; index < count; index++)
            indicators[index].OwnMaterial().Set(TintColorProperty, color);
    }
}
