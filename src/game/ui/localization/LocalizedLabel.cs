using Tavrel;
using UiData;

namespace KorvoLib.Localization;

/// <summary>Shows the text of one key, and again whenever the language changes, even while it is hidden.</summary>
public abstract class LocalizedLabel : Behaviour, IHasNeeds
{
    private LocalizationData? _localizationData;

    [Authored(Required = true)]
    public string Key { get; private set; } = "";

    public string LocalizedText => _localizationData?.Get(Key) ?? Key;

    public virtual IEnumerable<Need> Needs => [new Need.Text(Key, Get<TextGraphic>())];

    protected abstract void Apply();

    protected override void OnStart()
    {
        _localizationData = ContainerHolder.Container.Resolve<LocalizationData>();
        _localizationData?.OnChangeLocale += Apply;
        Apply();
    }

    protected override void OnDestroy() => _localizationData?.OnChangeLocale -= Apply;
}
