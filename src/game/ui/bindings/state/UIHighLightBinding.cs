using KorvoLib.UI;
using Tavrel;

namespace UiData;

/// <summary>Lifts its object above everything else, and covers certain screens so that only it can be used.</summary>
public sealed class UIHighLightBinding : UIBooleanBinding
{
    [Authored]
    private SortingLayer _foregroundLayerName = SortingLayer.Foreground;

    [Authored]
    private Template? _backGroundTemplate;

    /// <summary>A background of its own, in place of the blockers. It goes when the highlight is first off.</summary>
    [Authored]
    private SceneObject? _backGround;

    /// <summary>Whether it takes the pointer while it is lifted on a canvas made for that.</summary>
    [Authored]
    private bool _createGraphicsRaycaster = true;

    [Authored]
    private List<string> _blockedScreens = [];

    private readonly List<SceneObject> _blockers = [];
    private Action? _lower;

    public override IEnumerable<Need> Needs =>
        [.. base.Needs, .. _blockedScreens.Select(name => new Need.Screen(name))];

    protected override bool FollowsListSelection => false;

    protected override void OnCreate() => UpdateBinding();

    protected override void ApplyNewValue(bool value)
    {
        if (!value)
        {
            _lower?.Invoke();
            _lower = null;
            RemoveBlockers();
            return;
        }

        _lower ??= Lift();
        if (_backGround is not { IsAlive: true } && _blockers.Count == 0)
            _blockedScreens.ForEach(Block);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        RemoveBlockers();
    }

    /// <summary>Returns the way back.</summary>
    private Action Lift()
    {
        var own = Get<Canvas>();
        var canvas = own ?? Owner.Add<Canvas>(made => made.TakesPointer = _createGraphicsRaycaster);
        var before = (canvas.OverridesSorting, canvas.SortingLayer);
        (canvas.OverridesSorting, canvas.SortingLayer) = (true, _foregroundLayerName);
        return own == null ? canvas.DestroyNow : () => (own.OverridesSorting, own.SortingLayer) = before;
    }

    private void Block(string screenName)
    {
        if (ContainerHolder.Container.Resolve<Gui>()?.Get(screenName) is not { } screen)
            return;
        if (_backGroundTemplate?.Spawn(screen) is not { } blocker)
            return;

        blocker.Name = $"BackGroundFrom {Owner.Parent?.Name}.{Owner.Name}";
        _blockers.Add(blocker);
    }

    private void RemoveBlockers()
    {
        _backGround?.Destroy();
        _blockers.ForEach(blocker => blocker.Destroy());
        _blockers.Clear();
    }
}
