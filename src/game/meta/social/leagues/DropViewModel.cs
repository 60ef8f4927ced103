/*
 * Turns a drop id, held as the model, into one TagViewModel for each tag that the drop's slots
 * yield.
 */
using Assets.External.ZUI.Core;
using KorvoLib.Localization;
using KorvoLib.SharedLogic.Defs;
using KorvoLib.SharedLogic.Modules;
using KorvoLib.UI;
using Tavrel.SharedLogic;

namespace Tavrel;

/// <summary>The reward tags of one drop, in slot order.</summary>
public sealed class DropViewModel : ViewModel<string>
{
    [Dependency]
    private SharedLogicCore _sharedLogic = null!;

    public ViewModelCollection<TagViewModel> Items { get; } = [];

    public override void UpdateStaticData()
    {
        // Cleared before the lookup, so an unknown id leaves an empty list rather than the
        // previous drop's tags, and a repeated update adds no duplicates.
        Items.Clear();
        if (!_sharedLogic.Defs.CardDropById.TryGetValue(Model, out var drop))
            return;

        foreach (var tag in drop.GetAllSlot(_sharedLogic))
            Items.Add(new TagViewModel(tag));
    }

    public override void UpdateDynamicData() { }
}
