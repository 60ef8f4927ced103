using KorvoLib.UI;
using UiData;

namespace Tavrel;

/// <summary>A new player's first choices: a country, then a name; then the coach's word, and on into the career.</summary>
public sealed class RegistrationScreen : Behaviour, IScreen, IReturnable
{
    public const int MAX_NAME_LENGTH = 15;
    public const string DefaultCountry = "zov";

    private RegistrationContext _viewModel = null!;

    /// <summary>Run after the screen has closed itself.</summary>
    public Action OnClose { get; set; } = static () => { };

    public RegistrationContext ViewModel => _viewModel;

    public void Apply() => throw new NotImplementedException();

    public void SetMaleGender() => throw new NotImplementedException();

    public void SetFemaleGender() => throw new NotImplementedException();

    public void GoBack() => throw new NotImplementedException();

    public void OnScreenEvent(ScreenEvent evt) => throw new NotImplementedException();

    protected override void OnCreate()
    {
        _viewModel = new RegistrationContext(this);
        Require<UIRootContext>().SetContext(_viewModel);
    }
}
