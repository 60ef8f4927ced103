/*
 * Checks the language picker: which languages it offers, what applying a choice changes, and
 * whether the current language is in view on opening. Open registers the design definitions and
 * shows the picker as a dialog. The tests then select through the view model, call Apply, and read
 * the outcome from the localization data, the preferences and the Gui. The current language or an
 * added one must be set before Open, because the list is checked as it stands on opening.
 */
using KorvoLib.Localization;
using KorvoLib.UI;

namespace Tavrel.Tests;

public sealed class LanguagePickerScreenTests : InterfaceTest
{
    [Fact]
    public void A_language_picked_is_spoken_at_once_and_kept_for_the_next_start()
    {
        var picker = Open();
        var texts = ContainerHolder.Container.Require<LocalizationData>();

        picker.ViewModel.Languages.SelectItem(picker.ViewModel.Languages.IndexOf(Language(picker, "ru_RU")));
        picker.Apply();

        Assert.Equal("ru_RU", texts.CurrentLocale);
        Assert.Equal("ru_RU", World.World.Preferences.GetText(LocalizationData.LocalePreference));
        // A new instance over the same rows plays the next start: it can know the choice only from
        // the stored preference.
        Assert.Equal("ru_RU", new LocalizationData(Rows()).CurrentLocale);
        Assert.Null(Gui.Get<LanguagePickerScreen>());
    }

    [Fact]
    public void Applying_with_nothing_selected_only_closes()
    {
        var picker = Open();
        var texts = ContainerHolder.Container.Require<LocalizationData>();
        var before = texts.CurrentLocale;
        // Index -1 clears the selection. Apply must then store no preference, not even the
        // language already in use.
        picker.ViewModel.Languages.SelectItem(-1);

        picker.Apply();

        Assert.Equal(before, texts.CurrentLocale);
        Assert.False(World.World.Preferences.Has(LocalizationData.LocalePreference));
        Assert.Null(Gui.Get<LanguagePickerScreen>());
    }

    [Fact]
    public void Every_language_of_the_table_is_offered_and_the_current_one_is_selected()
    {
        var picker = Open();

        // The number follows the content's table of languages and has to change with it.
        Assert.Equal(7, picker.ViewModel.Languages.Count);
        Assert.Equal(
            ContainerHolder.Container.Require<LocalizationData>().CurrentLocale,
            picker.ViewModel.Languages.SelectedItem?.Locale
        );
    }

    /// <summary>
    /// The two ends of the list are the telling cases: the first row needs no scrolling, the last
    /// may lie below the visible part.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_current_language_stands_whole_in_the_list_when_the_picker_opens(bool isLast)
    {
        // Uses the same filter as the offer, so that a place in this list equals the row's number,
        // which is also the row's name.
        var offered = ContainerHolder
            .Container.Require<SharedLogic.SharedLogicCore>()
            .Defs.Locales.Where(LocalizationData.CanShow)
            .ToList();
        var place = isLast ? offered.Count - 1 : 0;
        var language = offered[place];
        ContainerHolder.Container.Require<LocalizationData>().CurrentLocale = language.Locale;

        var picker = Open();
        World.Run(0.5f);

        var view = picker.Owner.GetAllBelow<ScrollView>().Single();
        var row = view.Content.Owner.Children.ToArray().Single(each => each.Name == $"{place}");
        var (shown, bounds) = (((Box)view.Content.Parent!).Bounds, row.Box.Bounds);
        Assert.Equal(language.Locale, picker.ViewModel.Languages.SelectedItem?.Locale);
        // Both edges of the row must lie within the box around the scrolled content, with half a
        // unit allowed for rounding.
        Assert.InRange(bounds.Min.Y, shown.Min.Y - 0.5f, shown.Max.Y);
        Assert.InRange(bounds.Max.Y, shown.Min.Y, shown.Max.Y + 0.5f);
    }

    [Fact]
    public void A_language_that_no_font_here_can_write_is_neither_offered_nor_spoken()
    {
        var design = ContainerHolder.Container.Require<SharedLogic.SharedLogicCore>().Defs;
        // The name consists of two code points that Unicode leaves unassigned, so no font is
        // expected to have glyphs for them.
        design.Locales.Add(
            new()
            {
                Id = "xx",
                Locale = "xx_XX",
                Name = "\u0378\u0379",
            }
        );
        // Even a stored preference for this language must be turned down, and the default language
        // used in its place.
        World.World.Preferences.SetText(LocalizationData.LocalePreference, "xx_XX");
        var picker = Open();

        Assert.DoesNotContain(picker.ViewModel.Languages.Items, each => each.Locale == "xx_XX");
        Assert.Equal(LocalizationData.DefaultLanguage, new LocalizationData().CurrentLocale);
    }

    private static IEnumerable<KorvoLib.SharedLogic.Defs.LocalizationDef> Rows() =>
        ContainerHolder.Container.Require<SharedLogic.SharedLogicCore>().Defs.LocalizationDef;

    private static LanguageContext Language(LanguagePickerScreen picker, string locale) =>
        picker.ViewModel.Languages.Items.First(each => each.Locale == locale);

    private LanguagePickerScreen Open()
    {
        var container = ContainerHolder.Container;
        container.RegisterInstance(container.Require<SharedLogic.SharedLogicCore>().Defs);
        return Gui.Show<LanguagePickerScreen>(GuiScreenType.Dialog);
    }
}
