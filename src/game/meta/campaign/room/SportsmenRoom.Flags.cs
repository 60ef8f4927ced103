using KorvoLib.SharedLogic.Defs;
using S;

namespace Tavrel;

/// <summary>The flags and country names that the two fencers carry in the room.</summary>
public sealed partial class SportsmenRoom
{
    public const string PlayerFlagName = "PlayerFlag";
    public const string OpponentFlagName = "OpponentFlag";
    private const string RandomBanner = "RandomBanner";

    [Dependency]
    private CustomizationDataStorage? _banners;

    /// <summary>The player's country, as the flags show it.</summary>
    public string PlayerCountryId { get; private set; } = TextureCache.DefaultCountry;

    /// <summary>The opponent's country, as the flags show it.</summary>
    public string OpponentCountryId { get; private set; } = TextureCache.DefaultCountry;

    /// <summary>The banner that the player's fencer carries, as the room draws it.</summary>
    public Texture? PlayerBanner { get; private set; }

    /// <summary>The banner that the opponent carries, as the room draws it.</summary>
    public Texture? OpponentBanner { get; private set; }

    /// <summary>The profile's banner card and country.</summary>
    public void SetPlayerFlag()
    {
        var queries = _logic.Context.Queries;
        Apply(isPlayer: true, queries.Banner, queries.Country);
    }

    public void TryToSetPlayerFlag(string bannerId)
    {
        if (PlayerCustomization != null)
            Apply(isPlayer: true, bannerId, _logic.Context.Queries.Country);
    }

    public void SetAllFlagsTo(string flagId)
    {
        Apply(isPlayer: true, flagId, flagId);
        Apply(isPlayer: false, flagId, flagId);
    }

    /// <summary>The opponent's banner and country, from its preset and the bout it is about to fence.</summary>
    public void SetOpponentFlag()
    {
        var (banner, country) = OpponentFlags();
        Apply(isPlayer: false, banner, country);
    }

    /// <summary>The opponent's board stands only where the opponent may: the equipment screen's cards stand there.</summary>
    public void SetOpponentFlagVisible(bool visible)
    {
        if (FindSlot(OpponentFlagName) is { } board)
            board.IsActive = visible;
    }

    public void SetPlayerFlagVisible(bool visible)
    {
        if (FindSlot(PlayerFlagName) is { } board)
            board.IsActive = visible;
    }

    /// <summary>Works out which banner and country the opponent of the current bout fences under.</summary>
    public (string Banner, string Country) OpponentFlags()
    {
        var preset = _opponent.OriginalBehaviourPreset;
        var banner = preset?.BannerId ?? "";
        var country = preset?.CountryId ?? "";
        var mode = _mediator.CurrentGameMode;
        var level = _logic.Defs.LevelDefsById.GetValueOrDefault(_mediator.CurrentLevelId);
        if (mode == GameMode.Duel || level == null)
            return (banner, country);

        var defs = _logic.Defs;
        var names = defs.OpponentNames.Find(row => row.ManName == level.NameMan || row.WomanName == level.NameWoman);
        // A lesson is fenced at home, in the club's hall, so the coach carries the club's colours. The tier's country
        // would not do: for a player who has not yet chosen a country it is moved abroad, like any tier set at home.
        country = IsLesson(mode)
            ? TextureCache.DefaultCountry
            : _logic.Context.CampaignModule.GetCurrentCountry(level.Tier).Id;
        if (mode == GameMode.Campaign)
        {
            banner = country;
            if (names != null && !level.City.Contains(names.CountryId, StringComparison.Ordinal))
                (banner, country) = (names.CountryId, names.CountryId);
        }
        else
        {
            banner = level.OppBanner;
            if (banner == RandomBanner && defs.OpponentNames.Count > 0)
            {
                var row = defs.OpponentNames[World.PresentationDice.Range(0, defs.OpponentNames.Count)];
                country = row.CountryId;
                _opponent.ViewModel.Name =
                    _logic.Context.Queries.Gender == PlayerChar.Woman ? row.WomanName : row.ManName;
                banner = country;
            }

            if (banner == "")
                banner = country;
        }

        if (mode is GameMode.LearnAction or GameMode.FeatureTutorial)
            country = TextureCache.DefaultCountry;

        return (banner, country);
    }

    private static bool IsLesson(GameMode mode) =>
        mode is GameMode.BasicTutorial or GameMode.LearnAction or GameMode.FeatureTutorial;

    private void Apply(bool isPlayer, string bannerId, string countryId)
    {
        SportsmanCustomizationBase? customization = isPlayer ? PlayerCustomization : OpponentCustomization;
        var banner = TextureCache.LoadTextureFromCache(
            TextureCache.FlagsFolder,
            bannerId,
            TextureCache.FlagWidth,
            TextureCache.FlagHeight,
            TextureFormat.RGB565
        );
        var hud = TextureCache.HudFlagPath(countryId, isRight: !isPlayer);
        if (World.Content.Load<Sprite>(hud) is not { } hudImage)
        {
            Debug.LogError("Resource Path Hud: " + hud);
            return;
        }

        var versus = TextureCache.LoadTextureFromCache(
            TextureCache.FlagsFolder,
            countryId,
            TextureCache.FlagWidth,
            TextureCache.FlagHeight,
            TextureFormat.RGB565
        );
        // The plain banner flies no country of its own, so the fencer flies their country's flag instead, on the
        // board over the mark and on the body alike.
        var carried = IsPlain(bannerId) ? versus ?? banner : banner;
        var known = TextureCache.IsKnown(TextureCache.FlagsFolder, countryId) ? countryId : TextureCache.DefaultCountry;
        if (isPlayer)
            (PlayerBanner, PlayerCountryId) = (carried, known);
        else
            (OpponentBanner, OpponentCountryId) = (carried, known);

        // The banner goes last, so that whoever hears of it finds the side's other two renditions already new.
        var side = isPlayer ? CustomizationFlagType.Left : CustomizationFlagType.Right;
        _banners?.SetFlagForHud(side, hudImage.ToTexture());
        if (versus != null)
            _banners?.SetFlagForVsBackground(side, versus);
        if (carried != null)
            _banners?.SetFlag(side, carried);

        ShowBanner(isPlayer ? PlayerFlagName : OpponentFlagName, carried);
        var countryText = TextureCache.LoadTextureFromCache(
            TextureCache.CountryTextFolder,
            countryId,
            TextureCache.CountryTextWidth,
            TextureCache.CountryTextHeight,
            TextureFormat.RGB565
        );
        if (countryText != null)
            customization?.SetCountryText(countryText);
    }

    private static bool IsPlain(string bannerId) => bannerId is "" or TextureCache.DefaultCountry;

    /// <summary>The room's flag boards behind each mark show the fencers' banners.</summary>
    private void ShowBanner(string boardName, Texture? banner)
    {
        if (banner == null || FindSlot(boardName)?.Get<Model>() is not { } board)
            return;

        board.OwnMaterial().Texture = banner;
    }
}
