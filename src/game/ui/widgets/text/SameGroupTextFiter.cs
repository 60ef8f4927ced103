using Assets.Scripts.Tavrel.Utils;
using UiData;

namespace Tavrel;

/// <summary>Keeps its label at the size of its group. The label is hidden for its first frame, until it has been fitted.</summary>
public sealed class SameGroupTextFiter : Behaviour, IHasNeeds
{
    [Dependency]
    private DelayedInvokingSystem _delayedInvokingSystem = null!;

    [Dependency]
    private TextFitManager _fitManager = null!;

    /// <summary>What writes the label's text, if that is not on its own object.</summary>
    [Authored]
    private Component? _changeSourceSerialize;

    private ITextChanger? _changeSource;

    /// <summary>One of the names that the <see cref="TextFitManager"/> lists.</summary>
    [Authored(Required = true)]
    public string GroupName { get; set; } = "";

    public IEnumerable<Need> Needs => [new Need.TextGroup(GroupName)];

    private ITextFontSizeFitAdaptor Text => field ??= TextAdapterUtils.Create(Owner);

    public void HideText() => Text.HideAlpha();

    public void ShowText() => Text.ShowAlpha();

    protected override void OnCreate()
    {
        ContainerHolder.Container.BuildUp(this);
        HideText();
        _changeSource = _changeSourceSerialize == null ? Get<ITextChanger>() : _changeSourceSerialize as ITextChanger;
        _changeSource?.EventTextChange += Refit;
        _delayedInvokingSystem.ExecutInNextFrame(ShowText);
    }

    protected override void OnEnable() => _fitManager.AddTextToGroup(GroupName, Text);

    protected override void OnDisable() => _fitManager.RemoveTextToGroup(GroupName, Text);

    protected override void OnDestroy() => _changeSource?.EventTextChange -= Refit;

    private void Refit() => _fitManager.StartUpdateGroup(GroupName);
}
