/*
 * Turns another player's record, or a generated bot, into settings for the AI opponent and starts
 * the bout with them. StartRealPlayerDuel passes the record through ToSettings, which checks it
 * and then gathers the AI row, the card effects and the preset; a null there leads to
 * StartBotDuel. Both ways end in StartDuelInternal, which does nothing unless StartAllowed is
 * still set. The card methods look ids up directly in the tables, so DuelOpponentCheck has to pass
 * first. FormPlayerState works the other way and builds the player's own record for the search
 * request.
 */
using KorvoLib.SharedLogic.Defs;
using KorvoLib.Utils;
using S;
using Tavrel.SharedLogic;

namespace Tavrel;

// Who is fenced: another player's record made into an AI opponent, or a bot.
public sealed partial class DuelScreen
{
    private const string CustomPresetId = "custom";
    private const string CustomizationAnimation = "Customization";

    /// <summary>The player as the server will offer them to others.</summary>
    public DuelPlayerState FormPlayerState()
    {
        var identity = Modules.PlayerIdentity;
        var cards = Modules.ItemCardModule;
        var state = new DuelPlayerState
        {
            CountryBanner = identity.HomeCountry,
            PlayerName = identity.PlayerName,
            PlayerId = Requests.PlayerId,
        };
        foreach (var card in cards.EquippedCards)
            state.DuelCardState.Add(new DuelCardState { Id = card.Id, Quantity = card.Quantity });

        // Power is worked out from the equipped cards through the same CardUtils.GetEffects that
        // measures an opponent; the cast drops any fraction.
        var owned = CardUtils.Convert(cards.EquippedCards, cards.OwnedCards, _sharedLogic);
        state.Power = (int)CardUtils.GetEffects(owned, _sharedLogic).Power;
        return state;
    }

    /// <summary>The AI's strength for an opponent's power; none when the tables have no zone or row for it.</summary>
    public AISettingsDef? GetAiSettings(int power)
    {
        var defs = _sharedLogic.Defs;
        // Half of the power above the constant, never below zero: with a constant of 100, power
        // 350 gives rating 125 and power 40 gives 0.
        var rating = Math.Max(0, (power - _sharedLogic.ConstantSettings.DuelPowerConstant) / 2);
        // Both bounds belong to the zone, and the first matching row wins where zones touch.
        // Without a zone the candidate list below comes out empty, so both misses leave by the
        // same null.
        var zone = defs.RatingZones.Find(row => row.MinRating <= rating && rating <= row.MaxRating);
        var candidates = defs.PvpBotSettingsDef.Where(row => zone != null && row.RateId == zone.RateId).ToList();
        if (candidates.Count == 0)
            return null;

        var chosen = candidates[World.GameplayDice.Range(0, candidates.Count)];
        // Also null when the chosen row names an AI id that the table lacks.
        return defs.AISettingsDefsById.GetValueOrDefault(chosen.AiSettingsId);
    }

    /// <summary>
    /// The opponent's attack, protection and energy, each the sum over its cards of the card's value times the
    /// coefficient of its rarity at the level that its copies reach; none when a level has no coefficient.
    /// </summary>
    public CardSetEffectsContainer? GetCardsEffectsContainer(DuelPlayerState opponent)
    {
        var defs = _sharedLogic.Defs;
        var cards = opponent
            .DuelCardState.Select(card => new ItemCardState { Id = card.Id, Quantity = card.Quantity })
            .ToList();
        var extra = new AdditionEffects();
        foreach (var card in cards)
        {
            // Throws on an unknown card id, so a record must have passed FindFault before it comes
            // here.
            var def = defs.ItemCardsById[card.Id];
            var level = Modules.CardEffectsModule.GetLevelOfCard(card).Level;
            var row = defs.CardsRarity.Find(rarity => rarity.Type == def.Rarity && rarity.Level == level);
            // One card without a row voids the whole set instead of counting as zero, and
            // ToSettings then gives the duel to a bot.
            if (row == null)
                return null;

            // Coefficients 2 and 3 on cards with attack 10 and 4 add 20 and 12, so the set brings
            // 32 attack.
            extra.Attack += row.Coef * def.Attack;
            extra.Protection += row.Coef * def.Protection;
            extra.Energy += row.Coef * def.Energy;
        }

        return CardUtils.GetEffects(cards, _sharedLogic, extra);
    }

    /// <summary>
    /// Sorts the record's cards into the preset's five slots by kind. A later card of the same kind
    /// replaces an earlier one and a missing kind leaves an empty id; neither happens to a record
    /// that FindFault accepted.
    /// </summary>
    public ItemCardPresetDef GetPresetDef(DuelPlayerState opponent)
    {
        var byType = new Dictionary<ItemCardType, string>();
        foreach (var card in opponent.DuelCardState)
            byType[_sharedLogic.Defs.ItemCardsById[card.Id].Type] = card.Id;

        return new ItemCardPresetDef
        {
            Id = CustomPresetId,
            BannerCardId = byType.GetValueOrDefault(ItemCardType.Banner, ""),
            BodyCardId = byType.GetValueOrDefault(ItemCardType.Body, ""),
            HeadCardId = byType.GetValueOrDefault(ItemCardType.Head, ""),
            WeaponCardId = byType.GetValueOrDefault(ItemCardType.Weapon, ""),
            LegsCardId = byType.GetValueOrDefault(ItemCardType.Legs, ""),
        };
    }

    private void StartRealPlayerDuel(DuelPlayerState opponent)
    {
        // Runs before the record is checked, so the id is remembered even when a bot ends up
        // fencing.
        _commandProcessor.ExecuteCommand(new CommandRememberDuelOpponent { PlayerId = opponent.PlayerId });
        if (ToSettings(opponent) is { } settings)
            StartDuelInternal(settings);
        else
            StartBotDuel();
    }

    // Another game wrote this record: what the tables cannot fence is met by a bot instead.
    private PvpBotSettings? ToSettings(DuelPlayerState opponent)
    {
        // Has to stay ahead of the two card methods below, which throw on a card that the tables
        // do not know.
        if (DuelOpponentCheck.FindFault(opponent, _sharedLogic.Defs) is { } fault)
        {
            EngineLog.Warning($"Duel opponent {opponent.PlayerId} is fenced by a bot: {fault}");
            return null;
        }

        // The AI row follows the Power written in the record, while the effects are worked out
        // from its cards and their copies.
        var ai = GetAiSettings(opponent.Power);
        var effects = GetCardsEffectsContainer(opponent);
        if (ai == null || effects == null)
        {
            EngineLog.Warning($"Duel opponent {opponent.PlayerId} is fenced by a bot: the tables have no match for it");
            return null;
        }

        return new PvpBotSettings
        {
            CardSetEffectsContainer = effects,
            AiSettingsDef = ai,
            Name = DuelOpponentCheck.PlainName(opponent.PlayerName),
            CountryFlag = opponent.CountryBanner,
            PresetDef = GetPresetDef(opponent),
        };
    }

    private void StartBotDuel() => StartDuelInternal(_botGenerator.GenerateBot(_player.GetGender()));

    private void StartDuelInternal(PvpBotSettings settings)
    {
        // StopDuel clears this flag on the Hide event, so a server reply or an offline signal that
        // arrives after the screen has closed starts nothing.
        if (!_viewModel.StartAllowed)
            return;

        _viewModel.Loading = false;
        _mediator.CurrentLevelId = DuelLevelId;
        _mediator.CurrentGameMode = GameMode.Duel;
        _mediator.SetBattleMode(_sharedLogic.Defs.LevelDefsById[DuelLevelId].EventType);
        _opponent.SetGender(_player.GetGender());
        _opponent.ViewModel.Name = settings.Name;

        var cards = Modules.ItemCardModule.GetCardsByPresetDef(settings.PresetDef);
        // The opponent's strength enters through the settings' totals, passed below as the extra
        // effects; each card itself counts as a single copy, whatever quantity the record held.
        foreach (var card in cards)
            card.Quantity = 1;
        var given = settings.CardSetEffectsContainer;
        var extra = new AdditionEffects
        {
            Attack = given.Attack,
            Protection = given.Protection,
            Energy = given.Energy,
        };
        _opponent.SetCardSetEffectContainer(
            Modules.CardEffectsModule.CardsEffectsFactory.GetContainer(cards, extra, false, false)
        );
        _opponent.SetBehaviourById(settings.AiSettingsDef.Id);
        _opponent.SetEquipmentCards(cards, true);
        // Comes after SetBehaviourById because it copies and replaces the behaviour row that the
        // opponent holds at that moment.
        DressInFlags(settings);
        _cityGrid.SetVisible(false, false);
        _gui.Hide(Owner);
        _mediator.StartPvpBattle();
    }

    // The banner and country go on a copy of the behaviour row, so that the design table stays as it was loaded.
    private void DressInFlags(PvpBotSettings settings)
    {
        if (_opponent.OriginalBehaviourPreset is { } row)
        {
            var dressed = new AIBehaviorDef();
            row.CopyTo(dressed);
            // A banner id that the card table lacks gives an empty BannerId, not an exception.
            dressed.BannerId =
                _sharedLogic.Defs.ItemCardsById.GetValueOrDefault(settings.PresetDef.BannerCardId)?.ItemId ?? "";
            dressed.CountryId = settings.CountryFlag;
            _opponent.OriginalBehaviourPreset = dressed;
        }

        // Runs with or without a row to dress, but only after the dressed copy is in place.
        _room.SetOpponentFlag();
        if (_room.OpponentCustomization is { } customization)
        {
            customization.SetAnim(CustomizationAnimation);
            customization.Owner.ChangeLayersRecursively(Layers.Character);
        }
    }
}
