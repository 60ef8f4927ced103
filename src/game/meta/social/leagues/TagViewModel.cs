/*
 * Turns a reward tag into an icon and a quantity text, both set in the static pass, since they
 * depend on the tag alone and not on the player's progress.
 */
using Assets.External.ZUI.Core;
using KorvoLib.Localization;
using KorvoLib.SharedLogic.Defs;
using KorvoLib.SharedLogic.Modules;
using KorvoLib.UI;
using Tavrel.SharedLogic;

namespace Tavrel;

/// <summary>One reward tag of a drop: its icon and the amount or number of cards it gives.</summary>
public sealed class TagViewModel : ViewModel<CardTagDef>
{
    private const string CardCountFormat = "X {0}";

    public TagViewModel() { }

    public TagViewModel(CardTagDef tag) => SetModel(tag);

    public StringProperty Image { get; } = new();

    public StringProperty Count { get; } = new();

    public override void UpdateStaticData()
    {
        Image.Value = Model.Icon;
        var quantity = CardUtils.GetCardQuantity(Model);
        // Soft and Hard tags show the bare number, as "250"; the other types show a count, as "X
        // 3". The invariant culture keeps the text the same on devices of any region.
        Count.Value = Model.Type is CardTagType.Soft or CardTagType.Hard
            ? quantity.ToString(System.Globalization.CultureInfo.InvariantCulture)
            : string.Format(System.Globalization.CultureInfo.InvariantCulture, CardCountFormat, quantity);
    }

    public override void UpdateDynamicData() { }
}
