using KorvoLib.UI;
using S;
using UiData;

namespace Tavrel;

/// <summary>The dialog in which a registered player takes a new name.</summary>
public sealed class NameChangeScreen : Behaviour, IReturnable
{
    public const int MAX_NAME_LENGTH = PlayerNameRules.MaxLength;

    // Shows the name as the rules rewrite it.
    [Authored]
    private InputField? _nameField;

    [Dependency]
    private CommandProcessor? _commandProcessor;

    [Dependency]
    private Gui? _gui;

    // Asked for when needed, so that the screen also stands where the game's services are not all there.
    private static CensorManager? Censor => ContainerHolder.Container.Resolve<CensorManager>();

    private NameChangeContext _viewModel = null!;

    public NameChangeContext ViewModel => _viewModel;

    // The rename judges a name in its own order: forbidden words, then length, then the censor.
    public void Apply()
    {
        var name = PlayerNameRules.Normalise(_viewModel.Name);
        ShowName(name);
        if (PlayerNameRules.RefusesAtFirstSight(name, "common_yes"))
            return;

        if (BadWordsFilter.IsBadWord(name))
        {
            PlayerNameRules.ShowForbidden();
            return;
        }

        if (PlayerNameRules.IsTooLong(name))
        {
            PlayerNameRules.ShowCutOffer(name, Retry);
            return;
        }

        if (Censor?.HasCensor(name) == true)
        {
            PlayerNameRules.ShowForbidden();
            return;
        }

        _commandProcessor?.ExecuteCommand(new CommandRegistration { Name = name });
        Close();
    }

    public void Close() => _gui?.Close(Owner);

    public void GoBack() => Close();

    protected override void OnCreate()
    {
        ContainerHolder.Container.BuildUp(this);
        _viewModel = new NameChangeContext(this);
        Require<UIRootContext>().SetContext(_viewModel);
    }

    private void ShowName(string? name)
    {
        _viewModel.Name = name;
        if (_nameField != null)
            _nameField.Text = name ?? "";
    }

    private void Retry(string cut)
    {
        ShowName(cut);
        Apply();
    }
}
