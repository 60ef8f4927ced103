using KorvoLib.Localization;
using KorvoLib.UI;
using Tavrel.SharedLogic;
using UiData;

namespace Tavrel;

/// <summary>The dialog that switches the game's language at once and keeps the choice for the next start.</summary>
public sealed class LanguagePickerScreen : Behaviour, IReturnable
{
    [Dependency]
    private Gui? _gui;

    [Dependency]
    private LocalizationData? _localization;

    // Asked for when needed, so that the screen also stands where the game's services are not all there.
    private static Definitions? Definitions => ContainerHolder.Container.Resolve<Definitions>();

    private LanguagePickerContext _viewModel = null!;

    public LanguagePickerContext ViewModel => _viewModel;

    /// <summary>The language last applied here.</summary>
    public LanguageContext? CurrentLanguage { get; private set; }

    /// <summary>Switches to the selected language; with none selected, only closes.</summary>
    public void Apply()
    {
        if (_viewModel.Languages.SelectedItem is { } selected && _localization != null)
        {
            CurrentLanguage = selected;
            _localization.CurrentLocale = selected.Locale;
            World.Preferences.SetText(LocalizationData.LocalePreference, selected.Locale);
            World.Preferences.Save();
        }

        Close();
    }

    public void Close() => _gui?.Close(Owner);

    public void GoBack() => Close();

    protected override void OnCreate()
    {
        ContainerHolder.Container.BuildUp(this);
        _viewModel = new LanguagePickerContext(this);
        Require<UIRootContext>().SetContext(_viewModel);
        foreach (var row in (Definitions?.Locales ?? []).Where(LocalizationData.CanShow))
            _viewModel.Languages.Add(new LanguageContext(row.Id, row.Locale, row.Name));

        // Where several rows share the locale, the last one wins.
        var current = _viewModel
            .Languages.Items.ToList()
            .FindLastIndex(each => each.Locale == _localization?.CurrentLocale);
        if (current >= 0)
            _viewModel.Languages.SelectItem(current);

        // A language low in the list would otherwise open out of sight.
        SelectedRowScroller.Show(Owner, current, _viewModel.Languages.Count);
    }
}
