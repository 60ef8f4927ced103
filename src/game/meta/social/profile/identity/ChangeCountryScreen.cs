/*
 * Offers the countries and registers the picked one as the player's flag. OnCreate fills the list,
 * each Show selects and scrolls to the player's current country, and Apply sends the selected row
 * before closing. Close and GoBack leave without sending anything.
 */
using KorvoLib.Localization;
using KorvoLib.UI;
using S;
using Tavrel.SharedLogic;
using UiData;

namespace Tavrel;

/// <summary>The dialog that changes the flag shown with the player; the home country stays.</summary>
public sealed class ChangeCountryScreen : Behaviour, IScreen, IReturnable
{
    // Asked for when needed, so that the screen also stands where the game's services are not all there.
    private static Definitions? Definitions => ContainerHolder.Container.Resolve<Definitions>();

    [Dependency]
    private Gui? _gui;

    [Dependency]
    private LocalizationData? _localization;

    [Dependency]
    private CommandProcessor? _commandProcessor;

    [Dependency]
    private SharedLogicCore? _sharedLogic;

    [Dependency]
    private SportsmenRoom? _room;

    private ChangeCountryContext _viewModel = null!;

    public ChangeCountryContext ViewModel => _viewModel;

    public void Apply()
    {
        if (_viewModel.Countries.SelectedItem is { } country)
        {
            // SetHomeCountry is false here, where the first registration passes true. The room's
            // flag is set after the command, so that the new country is registered first.
            _commandProcessor?.ExecuteCommand(new CommandRegistration { Country = country.Id, SetHomeCountry = false });
            _room?.SetPlayerFlag();
        }

        Close();
    }

    public void Close() => _gui?.Close(Owner);

    public void GoBack() => Close();

    public void OnScreenEvent(ScreenEvent evt)
    {
        // An empty list has no row to select, and index 0 below would be out of range.
        if (evt is not ScreenEvent.Show || _viewModel.Countries.Count == 0)
            return;

        var current = _sharedLogic?.Context.PlayerIdentity.PlayerCountry;
        var index = _viewModel.Countries.Items.ToList().FindIndex(each => each.Id == current);
        // FindIndex gives -1 when the player's country is unknown or not among those offered, so
        // the first row is selected instead.
        if (index < 0)
        {
            Debug.LogWarning("Unable to find country");
            index = 0;
        }

        _viewModel.Countries.SelectItem(index);
        SelectedRowScroller.Show(Owner, index, _viewModel.Countries.Count);
    }

    protected override void OnCreate()
    {
        ContainerHolder.Container.BuildUp(this);
        _viewModel = new ChangeCountryContext(this);
        Require<UIRootContext>().SetContext(_viewModel);
        foreach (var country in PlayerNameRules.OfferedCountries(Definitions?.Countries ?? [], _localization))
            _viewModel.Countries.Add(country);
    }
}
