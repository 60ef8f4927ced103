using KorvoLib.UI;
using UiData;

namespace Tavrel;

/// <summary>The dialog that switches the game's language at once and keeps the choice for the next start.</summary>
public sealed class LanguagePickerScreen : Behaviour, IReturnable
{
    private LanguagePickerContext _viewModel = null!;

    public LanguagePickerContext ViewModel => _viewModel;

    /// <summary>The language last applied here.</summary>
    public LanguageContext? CurrentLanguage { get; private set; }

    public void Apply() => throw new NotImplementedException();

    public void Close() => throw new NotImplementedException();

    public void GoBack() => Close();

    protected override void OnCreate()
    {
        _viewModel = new LanguagePickerContext(this);
        Require<UIRootContext>().SetContext(_viewModel);
    }
}
