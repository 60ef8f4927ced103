/*
 * Fills a popup with one card's details, row by row, and hides the rows that have nothing to tell.
 * The owning screen first calls BaseInitialize with its ray caster, so that clicks outside can
 * close the popup, and then Show for each card. Show fills the dependencies, points the bindings
 * at the card, writes the header, figures and bonuses, and last marks the card as seen. The
 * authored parts and rows may be missing, and each is checked for null before use, so one class
 * can serve layouts that leave some out.
 */
using System.Globalization;
using KorvoLib.Localization;
using S;
using UiData;

namespace Tavrel.Popups;

/// <summary>The full details of one card: name, rarity, power against the equipped card, figures, bonuses and school.</summary>
public sealed class DetailedCardInfoPopup : Popup<SelectedCardContext>
{
    /// <summary>
    /// Figures up to and including this count as nothing and hide their row: 0.05 is hidden, 0.06
    /// is shown.
    /// </summary>
    public const float FloatComparison = 0.05f;

    [Authored]
    private SceneObject? _schoolPart;

    [Authored]
    private SceneObject? _setPart;

    [Authored]
    private SceneObject? _masteryPart;

    [Authored]
    private SceneObject? _boostPart;

    [Authored]
    private SceneObject? _equipLine;

    [Authored]
    private InfoRow? _cardNameInfo;

    [Authored]
    private InfoRow? _cardRarity;

    [Authored]
    private InfoRow? _powerInfo;

    [Authored]
    private InfoRow? _protectionInfo;

    [Authored]
    private InfoRow? _attackInfo;

    [Authored]
    private InfoRow? _energyInfo;

    [Authored]
    private InfoRow? _masteryBonusInfo;

    [Authored]
    private InfoRow? _boostBonusInfo;

    [Authored]
    private InfoRow? _schoolInfo;

    [Authored]
    private ClickRaycastPopup? _clickRaycastPopup;

    /// <summary>
    /// Set in the layout, not taken from the card: it alone decides whether the set part shows.
    /// </summary>
    [Authored]
    private bool _hasSet;

    [Authored]
    private Colour _bonusColor = new(1, 0.92f, 0.016f, 1);

    /// <summary>
    /// This colour and the next two tint the power by how it compares with the equipped card's.
    /// </summary>
    [Authored]
    private Colour _equalsStateColor = Colour.White;

    [Authored]
    private Colour _greaterStateColor = new(0, 1, 0, 1);

    [Authored]
    private Colour _lessStateColor = new(1, 0, 0, 1);

    [Authored]
    private Colour _commonColor = new(152 / 255f, 152 / 255f, 152 / 255f, 1);

    [Authored]
    private Colour _rareColor = new(237 / 255f, 112 / 255f, 238 / 255f, 1);

    [Authored]
    private Colour _legendaryColor = new(234 / 255f, 171 / 255f, 55 / 255f, 1);

    [Dependency]
    private LocalizationData? _localization;

    [Dependency]
    private CommandProcessor? _commandProcessor;

    // After the way back of the screen behind, which closes the popup itself where it has one.
    protected override int UpdateOrder => 2;

    /// <summary>The owning screen's ray caster, so that a click beside the popup closes it and reaches its aim.</summary>
    public void BaseInitialize(CanvasRaycaster canvasRaycaster)
    {
        _clickRaycastPopup?.BaseInitialize(canvasRaycaster);
        // Removing the handler before adding it leaves exactly one, however often the screen
        // initializes the popup; otherwise one click would call Hide several times.
        _clickRaycastPopup?.Clicked -= Hide;
        _clickRaycastPopup?.Clicked += Hide;
    }

    public override void Show(SelectedCardContext parameter)
    {
        base.Show(parameter);
        // Must come before the rows are filled, since the header and school texts need
        // _localization and MarkSeen needs _commandProcessor.
        ContainerHolder.Container.BuildUp(this);
        ShowCard(parameter);
        _setPart?.IsActive = _hasSet;
        _equipLine?.IsActive = parameter.IsEquipped;
        ShowHeader(parameter);
        ShowFigures(parameter);
        ShowBonuses(parameter);
        // Comes last because it clears IsNew on the same context that the popup has just been
        // filled from.
        MarkSeen(parameter);
    }

    /// <summary>Enter or Escape puts the popup away, as a click beside it does.</summary>
    protected override void OnUpdate()
    {
        if (IsShow && (World.Input.WasPressedForMenus(Key.Enter) || World.Input.WasPressed(Key.Escape)))
            Hide();
    }

    // The card itself is drawn by the popup's own bindings; those that drew another card before read this one.
    private void ShowCard(SelectedCardContext card)
    {
        // Without a root there is nothing to bind, and if the root already holds this very context
        // the bindings need no second reading.
        if (Get<UIRootContext>() is not { } root || root.Context == card)
            return;

        root.SetContext(card);
        // Inactive objects are included because parts hidden for the last card may be shown for
        // this one. Bindings that have not bound yet are passed over, as they hold no earlier
        // card.
        foreach (var binding in Owner.GetAllBelow<UIBaseBinding>(includeInactive: true))
        {
            if (binding.HasBound)
                binding.OnContextChange();
        }
    }

    private void ShowHeader(SelectedCardContext card)
    {
        // Falls back in steps: the translated name, then the name as it stands, then an empty
        // text.
        _cardNameInfo?.Text = _localization?.Get(card.Name ?? "") ?? card.Name ?? "";
        if (_cardRarity == null)
            return;

        _cardRarity.Text = card.CardRarityTypeText ?? "";
        // A rarity without a colour of its own gives null, and the row then keeps the colour it
        // has.
        if (RarityColour(card.CardRarity) is { } colour)
            _cardRarity.ApplyColor = colour;
    }

    private Colour? RarityColour(CardRarity rarity) =>
        rarity switch
        {
            CardRarity.Legendary => _legendaryColor,
            CardRarity.Rare => _rareColor,
            CardRarity.Common => _commonColor,
            _ => null,
        };

    private void ShowFigures(SelectedCardContext card)
    {
        if (_powerInfo != null)
        {
            _powerInfo.Text = card.CardPower.ToString(CultureInfo.InvariantCulture);
            // Against an equipped power of 120, a card of 119 takes the less colour, 120 the equal
            // one and 121 the greater one.
            _powerInfo.ApplyColor =
                card.CardPower < card.EquippedCardPower ? _lessStateColor
                : card.CardPower == card.EquippedCardPower ? _equalsStateColor
                : _greaterStateColor;
        }

        ShowStat(_protectionInfo, card.Protection);
        ShowStat(_attackInfo, card.Attack);
        ShowStat(_energyInfo, card.Energy);
    }

    /// <summary>
    /// Hides the row of a figure the card lacks, and leaves its old text alone, since it is written
    /// again before the row is next shown.
    /// </summary>
    private static void ShowStat(InfoRow? row, float value)
    {
        if (row == null)
            return;

        row.SetActive(value > FloatComparison);
        if (value > FloatComparison)
            row.Text = value.ToString(CultureInfo.InvariantCulture);
    }

    private void ShowBonuses(SelectedCardContext card)
    {
        // The part is switched on or off for every card, because the popup is reused and would
        // otherwise keep the last card's bonus.
        _boostPart?.IsActive = card.BoostBonus > 0;
        if (card.BoostBonus > 0 && _boostBonusInfo != null)
        {
            _boostBonusInfo.Text = card.BoostBonus.ToString(CultureInfo.InvariantCulture);
            _boostBonusInfo.ApplyColor = _bonusColor;
        }

        var hasSchool = card.SchoolType != StyleSchoolType.NoneStyle;
        _schoolPart?.IsActive = hasSchool;
        if (hasSchool && _schoolInfo != null)
        {
            // The enum member's name serves three ends: in lower case after "name_" it is the text
            // key, as it stands it names the image, and it is the text itself when no translation
            // is found. Renaming a member therefore breaks its text and picture.
            var school = card.SchoolType.ToString();
            _schoolInfo.Text = _localization?.Get("name_" + school.ToLowerInvariant()) ?? school;
            _schoolInfo.ApplyImage(school);
        }

        _masteryPart?.IsActive = card.MasteryBonus > 0;
        if (card.MasteryBonus > 0 && _masteryBonusInfo != null)
        {
            _masteryBonusInfo.Text = card.MasteryBonus.ToString(CultureInfo.InvariantCulture);
            _masteryBonusInfo.ApplyColor = _bonusColor;
        }
    }

    private void MarkSeen(SelectedCardContext card)
    {
        // Sends the command just once for a context: the flag is cleared below, so showing the
        // same card again stops here.
        if (!card.IsNew)
            return;

        _commandProcessor?.ExecuteCommand(new CommandSetCardAsNotNew { cardId = card.CardId ?? "" });
        card.IsNew = false;
    }
}
