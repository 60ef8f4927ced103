namespace UiData.UI.Card;

/// <summary>Shows a card's bar of copies while the card asks for it and has a level left to reach.</summary>
public sealed class CardBarVisibilityBinding : UIBaseBinding
{
    private Property<bool>? _isShown;
    private Property<int>? _toLevelUp;

    public string IsShowCardsCountBar { get; set; } = "IsShowCardsCountBar";

    public string ToLevelUpPath { get; set; } = "ToLvlUp";

    public override IEnumerable<Need> Needs =>
        [new Need.Value(IsShowCardsCountBar, typeof(bool)), new Need.Value(ToLevelUpPath, typeof(int))];

    protected override void Bind()
    {
        (_isShown, _toLevelUp) = (Watch<bool>(IsShowCardsCountBar), Watch<int>(ToLevelUpPath));
        if (_isShown == null || _toLevelUp == null)
            Debug.LogError("Cannot find properties", this);
    }

    protected override void OnChange()
    {
        if (_isShown != null && _toLevelUp != null)
            Owner.IsActive = _isShown.GetValue() && _toLevelUp.GetValue() > 0;
    }
}
