using Tavrel.UI;
using UiData;

namespace Tavrel;

/// <summary>
/// Puts a card view under its object and feeds it the card found at its path; with no path, the card that its own
/// data context holds, as a list's item has it.
/// </summary>
public sealed class UICardBinding : UIBinding
{
    [Authored]
    private Template? _cardTemplate;

    [Authored]
    private SceneObject? _cardParent;

    private Property<CardContext?>? _property;

    public override IEnumerable<Need> Needs => Optional(Path, typeof(CardContext));

    /// <summary>The card view, once made.</summary>
    public SceneObject? CardRoot { get; private set; }

    public SceneObject CardParent => _cardParent ?? Owner;

    /// <summary>The data context of the card view; its own bindings read the card through it.</summary>
    public UIRootContext? RootContext { get; private set; }

    /// <summary>Makes the card view, once; the reward card calls it when it needs the view before this wakes.</summary>
    public void Init()
    {
        if (CardRoot != null || _cardTemplate == null)
            return;

        // The view's own context sits on the view, so that this binding still reads its path from outside it.
        CardRoot = _cardTemplate.Spawn(CardParent, root => RootContext = root.GetOrAdd<UIRootContext>());
        // What the parent's own template puts over the card stays over it.
        CardRoot.SiblingIndex = 0;
        if (Owner.Get<FitOnScaledSize>() is { } fit)
            fit.TargetRect = CardRoot.Get<Box>();
    }

    protected override void OnCreate() => Init();

    protected override void Bind() => _property = Path == "" ? null : Watch<CardContext?>(Path);

    protected override void OnChange()
    {
        var card = Path == "" ? GetContext(Path)?.Context as CardContext : _property?.GetValue();
        if (card == null || RootContext is not { } root || root.Context == card)
            return;

        root.SetContext(card);
        // Bindings that have already read the card before read the new one; the others read it when they start.
        foreach (var binding in CardRoot!.GetAllBelow<UIBaseBinding>(includeInactive: true))
        {
            if (binding.HasBound)
                binding.OnContextChange();
        }
    }

    protected override void Unbind() => _property = null;
}
