using Tavrel.UI;
using UiData;

namespace Tavrel;

/// <summary>Puts a card view under its object and feeds it the card found at its path.</summary>
public sealed class UICardBinding : UIBinding
{
    [Authored]
    private Template? _cardTemplate;

    [Authored]
    private SceneObject? _cardParent;

    private Property<CardContext?>? _property;

    public override IEnumerable<Need> Needs => [new Need.Value(Path, typeof(CardContext))];

    /// <summary>The card view, once made.</summary>
    public SceneObject? CardRoot { get; private set; }

    public SceneObject CardParent => _cardParent ?? Owner;

    public UIRootContext? RootContext { get; private set; }

    /// <summary>Makes the card view, once; the reward card calls it before its own wake-up when it needs the view early.</summary>
    public void Init()
    {
        if (CardRoot != null)
            return;

        RootContext = Owner.GetOrAdd<UIRootContext>();
        CardRoot = _cardTemplate?.Spawn(CardParent);
        if (CardRoot != null && Owner.Get<FitOnScaledSize>() is { } fit)
            fit.TargetRect = CardRoot.Get<Box>();
    }

    protected override void OnCreate() => Init();

    protected override void Bind() => _property = Watch<CardContext?>(Path);

    protected override void OnChange()
    {
        if (_property?.GetValue() is { } card)
            RootContext?.SetContext(card);
    }

    protected override void Unbind() => _property = null;
}
