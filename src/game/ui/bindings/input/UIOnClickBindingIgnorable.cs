using KorvoLib.UI;
using Tavrel;

namespace UiData;

/// <summary>A click binding that does nothing while any of certain screens is showing.</summary>
public sealed class UIOnClickBindingIgnorable : UIOnClickBinding
{
    [Authored]
    private List<string> _ignorableScreens = [];

    public override IEnumerable<Need> Needs =>
        [.. base.Needs, .. _ignorableScreens.Select(name => new Need.Screen(name))];

    public override void OnClick()
    {
        var gui = ContainerHolder.Container.Resolve<Gui>();
        if (!_ignorableScreens.Exists(name => gui?.Get(name) is { IsActiveInScene: true }))
            base.OnClick();
    }
}
