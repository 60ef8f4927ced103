using KorvoLib.UI;
using UiData;

namespace Tavrel;

/// <summary>The world map reached from the campaign screen; its way back leads to the campaign.</summary>
public sealed class MapScreen : Behaviour, IReturnable
{
    private MapContext _viewModel = null!;

    [Dependency]
    private Gui? _gui;

    public MapContext ViewModel => _viewModel;

    public void GoBack() => _gui?.Show<CampaignMMXScreen>(GuiScreenType.Screen, preload: false, addToStack: true);

    protected override void OnCreate()
    {
        ContainerHolder.Container.BuildUp(GetType(), this);
        _viewModel = new MapContext(this);
        Require<UIRootContext>().SetContext(_viewModel);
    }
}
