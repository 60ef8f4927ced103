using KorvoLib.UI;
using UiData;

namespace Tavrel;

/// <summary>Lets a new player pick a man or a woman from two fencers standing side by side.</summary>
public sealed class ChooseGenderScreen : Behaviour, IScreen
{
    private ChooseGenderContext _viewModel = null!;

    public ChooseGenderContext ViewModel => _viewModel;

    public void SetMale() => throw new NotImplementedException();

    public void SetFemale() => throw new NotImplementedException();

    public void Apply() => throw new NotImplementedException();

    public void Skip() => throw new NotImplementedException();

    public void OnScreenEvent(ScreenEvent evt) => throw new NotImplementedException();

    protected override void OnCreate()
    {
        _viewModel = new ChooseGenderContext(this);
        Require<UIRootContext>().SetContext(_viewModel);
    }
}
