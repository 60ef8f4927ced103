using System.Globalization;
using Assets.External.ZUI.Core;
using KorvoLib.Localization;
using Tavrel;
using UiData;

namespace Assets.External.ZUI;

/// <summary>Puts texts into a format on its object's label.</summary>
public abstract class FormattedTextView : ZUIView
{
    [Authored]
    private string _format = "{0}";

    /// <summary>The values are keys of the texts.</summary>
    [Authored]
    private bool _localize = false;

    /// <summary>The format has keys between dollar signs.</summary>
    [Authored]
    private bool _localizeFormat = false;

    /// <summary>Keeps a rich label from reading tags in the values. For whatever a player has written, such as a name.</summary>
    [Authored]
    private bool _escapes = false;

    [Dependency]
    private LocalizationData _localization = null!;

    private TextGraphic _text = null!;

    protected override void OnCreate()
    {
        ContainerHolder.Container.BuildUp(this);
        _text = Require<TextGraphic>();
    }

    protected void Show(params IEnumerable<string?> values) =>
        _text.Text = string.Format(
            CultureInfo.InvariantCulture,
            _localizeFormat ? UIUtils.LocalizeFormat(_format, _localization) : _format,
            [.. values.Select(Prepared)]
        );

    private string? Prepared(string? value)
    {
        var text = _localize ? _localization.Get(value) : value;
        return _escapes && text != null ? RichText.Escape(text) : text;
    }

    protected IEnumerable<Need> NeedsOf(params IReadOnlyList<BindingParameters> values) =>
        [
            .. values.Select(each => new MemberNeed.OfValue(each, typeof(string))),
            new Need.Widget(typeof(TextGraphic)),
            new Need.Format(_localizeFormat ? _format : _format.Replace("$", "$$"), values.Count, Get<TextGraphic>()),
        ];
}
