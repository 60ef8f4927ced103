using KorvoLib.Localization;
using KorvoLib.UI;
using S;
using UiData;

namespace Tavrel;

/// <summary>Shows the man's and the woman's fencer as two pages, and marks the one that the player now is.</summary>
public sealed class ChangeCharacterScreen : Behaviour, IReturnable
{
    private static readonly (PlayerChar Id, string Key, string Model)[] s_pages =
    [
        (PlayerChar.Man, "reg_male", "sportsman_01_body"),
        (PlayerChar.Woman, "reg_female", "sportsmans_girlfriend"),
    ];

    [Dependency]
    private Gui _gui = null!;

    [Dependency("Player")]
    private Player? _player;

    [Dependency]
    private LocalizationData _localization = null!;

    public ChangeCharacterContext ViewModel { get; private set; } = null!;

    public void UpdateSelectedCharacter()
    {
        var gender = _player?.GetGender() ?? PlayerChar.Undefined;
        foreach (var page in ViewModel.Objects.Items)
        {
            page.Activated = page.Id == gender;
            if (page.Activated)
                ViewModel.Objects.SelectItem(ViewModel.Objects.IndexOf(page));
        }

        // A player who has not chosen yet still sees a page, the first, to choose from.
        if (!ViewModel.Objects.HasSelection)
            ViewModel.Objects.SelectItem(0);
    }

    public void NextPage() =>
        ViewModel.Objects.SelectItem(Math.Min(ViewModel.Objects.SelectedIndex + 1, ViewModel.Objects.Count - 1));

    public void PrevPage() => ViewModel.Objects.SelectItem(Math.Max(ViewModel.Objects.SelectedIndex - 1, 0));

    public void GoBack() => _gui.Show<MainMenuScreen>();

    protected override void OnCreate()
    {
        ContainerHolder.Container.BuildUp(this);
        ViewModel = new ChangeCharacterContext(this);
        foreach (var (id, key, model) in s_pages)
        {
            var text = _localization.Get(key);
            ViewModel.Objects.Add(
                new ObjectContext
                {
                    Id = id,
                    Name = text,
                    Description = text,
                    Model = model,
                    Activated = id == PlayerChar.Man,
                }
            );
        }

        ViewModel.Objects.OnSelectionChange += TryOnSelectedPage;
        Get<UIRootContext>()?.SetContext(ViewModel);
        if (_player != null)
            _player.OnChangeCharacter += UpdateSelectedCharacter;
    }

    // Each time it is shown: pages turned last time without a choice are not where the player stands now.
    protected override void OnEnable() => UpdateSelectedCharacter();

    // A page only tried on is taken off again: the studio's fencer leaves in the player's own body.
    protected override void OnDisable()
    {
        if (_player is { IsAlive: true, Owner.IsAlive: true })
            _player.BodyConstructor?.WearOwnBody();
    }

    protected override void OnDestroy()
    {
        if (_player != null)
            _player.OnChangeCharacter -= UpdateSelectedCharacter;
    }

    // The studio's fencer wears the page's body as the pages turn, while the profile waits for the choice.
    private void TryOnSelectedPage()
    {
        if (ViewModel.Objects.SelectedItem is { } page)
            _player?.BodyConstructor?.TryOnBodyOf(page.Id);
    }
}
