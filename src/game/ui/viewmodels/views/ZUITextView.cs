/*
 * Puts the value of one bound string property through the label's format, again at each change.
 */
using Assets.External.ZUI.Core;
using UiData;

namespace Assets.External.ZUI;

/// <summary>Shows one text.</summary>
public sealed class ZUITextView : FormattedTextView
{
    [Authored(Required = true)]
    private BindingParameters _bindingParameters = null!;

    public override IEnumerable<Need> Needs => NeedsOf(_bindingParameters);

    protected override void OnCreate()
    {
        // Fetches the label and the localization that Show uses, so it precedes Follow.
        base.OnCreate();
        Follow<string>(_bindingParameters, value => Show([value]));
    }
}
