using KorvoLib.UI;

namespace Tavrel;

/// <summary>Shows the top bar's zones that the zone table gives the screen in front, each time a full screen comes up.</summary>
public sealed class PlayerStatsScreenViewChanger
{
    private readonly Dictionary<string, PlayerStatsScreenViewParams> _rows = [];

    private Gui? _gui;
    private PlayerStatsContext? _viewModel;

    /// <summary>A zone row has been applied.</summary>
    public static event Action<PlayerStatsScreenViewParams>? OnChangeView;

    /// <exception cref="ArgumentException">Two rows name the same screen.</exception>
    public void Init(PlayerStatsContext viewModel, IEnumerable<PlayerStatsScreenViewParams> rows)
    {
        if (_viewModel != null)
            return;

        _gui = ContainerHolder.Container.Require<Gui>();
        _viewModel = viewModel;
        foreach (var row in rows)
            _rows.Add(row.ScreenName, row);
        _gui.OnChangeScreen += OnChangeScreen;
    }

    public void Deinit() => _gui?.OnChangeScreen -= OnChangeScreen;

    /// <summary>Applies the row of the screen of that name, or the zones of a screen that has none.</summary>
    public void Apply(string screenName)
    {
        if (_viewModel is not { } viewModel)
            return;

        if (!_rows.TryGetValue(screenName, out var row))
        {
            viewModel.ShowProfileZone = false;
            viewModel.ShowEquipmentZone = true;
            viewModel.ShowProfileWithStyle = false;
            viewModel.ShowStoreZone = true;
            return;
        }

        // The row's style flag is not applied.
        viewModel.ShowProfileZone = row.ProfileZone;
        viewModel.ShowEquipmentZone = row.EquipmentZone;
        viewModel.ShowStoreZone = row.StoreZone;
        viewModel.ShowProfileWithStyle = row.ProfileWithStyleZone;
        OnChangeView?.Invoke(row);
    }

    private void OnChangeScreen(Component? previous, Component? screen)
    {
        if (screen != null)
            Apply(screen.Owner.Name);
    }
}
