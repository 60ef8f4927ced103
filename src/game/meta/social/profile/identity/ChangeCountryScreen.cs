using KorvoLib.UI;
using UiData;

namespace Tavrel;

/// <summary>The dialog that changes the flag shown with the player; the home country stays.</summary>
public sealed class ChangeCountryScreen : Behaviour, IScreen, IReturnable
{
    private ChangeCountryContext _viewModel = null!;

    public ChangeCountryContext ViewModel => _viewModel;

    public void Apply() => throw new NotImplementedException();

    public void Close() => throw new NotImplementedException();

    public void GoBack() => Close();

    public void OnScreenEvent(ScreenEvent evt) => throw new NotImplementedException();

    protected override void OnCreate()
    {
        _viewModel = new ChangeCountryContext(this);
        Require<UIRootContext>().SetContext(_viewModel);
    }
}
