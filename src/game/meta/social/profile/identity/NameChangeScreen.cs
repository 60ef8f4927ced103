using KorvoLib.UI;
using UiData;

namespace Tavrel;

/// <summary>The dialog in which a registered player takes a new name.</summary>
public sealed class NameChangeScreen : Behaviour, IReturnable
{
    public const int MAX_NAME_LENGTH = 15;

    private NameChangeContext _viewModel = null!;

    public NameChangeContext ViewModel => _viewModel;

    public void Apply() => throw new NotImplementedException();

    public void Close() => throw new NotImplementedException();

    public void GoBack() => Close();

    protected override void OnCreate()
    {
        _viewModel = new NameChangeContext(this);
        Require<UIRootContext>().SetContext(_viewModel);
    }
}
