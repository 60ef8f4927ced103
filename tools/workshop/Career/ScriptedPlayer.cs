/*
 * Drives a career from registration to the last event, sending commands to the session and
 * recording each tier. The chain is split into tiers; in each, the player passes all events but
 * the last, plays the side modes, then meets the last one as the boss. Every attempt is followed
 * by a rest, which runs errands and moves the session's clock. An event that stays closed or takes
 * too many tries ends the career with an exception, and CurrentLevel then tells where.
 */
using KorvoLib.SharedLogic.Defs;
using S;
using Tavrel.SharedLogic;

namespace Tavrel.Workshop.Career;

/// <summary>Plays a whole career by commands alone: wins what is open, duels when blocked, and visits each side mode once a tier.</summary>
internal sealed class ScriptedPlayer
{
    private const int BoutsInADay = 8;
    private const int MostTriesAtAnEvent = 200;

    private readonly CareerSession _session;
    private readonly BoutModel _bouts;
    private readonly Errands _errands;
    private readonly SideModes _sideModes;
    private readonly List<CampaignLevelDef> _chain;

    /// <summary>
    /// The count of bouts fought when the present day began.
    /// </summary>
    private int _boutsBeforeToday;

    /// <param name="seed">Decides the bouts. The profile's own draws always start alike, and follow from them.</param>
    public ScriptedPlayer(CareerSession session, int seed)
    {
        _session = session;
        _bouts = new BoutModel(session, new Random(seed));
        _errands = new Errands(session);
        _sideModes = new SideModes(session, _bouts);
        // Keeps the order of the definitions, which becomes the order of play. At least one level
        // must have a positive number, or the next line throws.
        _chain = session.Defs.LevelDefs.FindAll(level => level.Level > 0);
        CurrentLevel = _chain[0];
    }

    public List<TierRecord> Tiers { get; } = [];

    /// <summary>The event being played, or the one at which the career failed.</summary>
    public CampaignLevelDef CurrentLevel { get; private set; }

    private int CoinsEverEarned => _session.Modules.PlayerStatisticsModule.TotalMoney;

    /// <exception cref="InvalidOperationException">The career has a dead end.</exception>
    public void PlayCareer()
    {
        _session.Send(new() { CommandProcessStateVersion = new() });
        _session.Send(
            new()
            {
                CommandRegistration = new()
                {
                    Name = "Işık",
                    Country = "tur",
                    SetHomeCountry = true,
                },
            }
        );
        // GroupBy yields tiers by first appearance and keeps the levels' order within each, so the
        // last of a group is the tier's boss.
        foreach (var levels in _chain.GroupBy(level => level.Tier))
            PlayTier([.. levels]);
    }

    private void PlayTier(List<CampaignLevelDef> levels)
    {
        var tier = new TierRecord(levels[0].Tier) { PowerOnArrival = _session.Power };
        var (boutsBefore, coinsBefore) = (_bouts.Fought, CoinsEverEarned);
        // Added before any bout, so a career that fails leaves its unfinished tier in the list.
        Tiers.Add(tier);

        foreach (var level in levels.SkipLast(1))
            Pass(level, tier);

        // Comes before the boss, so the power noted next includes whatever the side modes brought.
        tier.SideBouts = PlaySideModes();
        tier.PowerAtBoss = _session.Power;
        Pass(levels[^1], tier);

        // If the count went from 100 to 160 and 25 of those were side bouts, 35 were needed. Duels
        // fought in Pass against a blocker stay in that figure.
        tier.NeededBouts = _bouts.Fought - boutsBefore - tier.SideBouts;
        tier.CoinsEarned = CoinsEverEarned - coinsBefore;
        tier.CoinsLeft = _session.Modules.MoneyModule.Ingame;
        tier.GemsLeft = _session.Modules.MoneyModule.Real;
        tier.Rating = _session.Modules.LeaguesModule.Rating;
    }

    private int PlaySideModes()
    {
        var before = _bouts.Fought;
        _sideModes.ClimbTower();
        _sideModes.EarnDailyPackage();
        Rest();
        return _bouts.Fought - before;
    }

    private void Pass(CampaignLevelDef level, TierRecord tier)
    {
        CurrentLevel = level;
        // Duels go on until the locker lets the event through; none is fought if it is not
        // blocked.
        RepeatUntil(() => !_session.Modules.LockerModule.IsBlocked(level.Id), _sideModes.Duel);

        var campaign = _session.Modules.CampaignModule;
        // An event without any state fails here as well, since null is not Opened.
        if (campaign.GetLevelState(level.Id)?.EventState != EventState.Opened)
            throw new InvalidOperationException($"Nothing opens '{level.Id}'.");

        // Judged once, after the blocker's duels and before the first attempt, with the cards
        // equipped at that moment.
        if (DifficultyOf(level) == SportsmanRelevantDifficult.CrazyHard)
            tier.OutOfReach.Add(level);

        RepeatUntil(() => campaign.IsEventPassed(level.Id), () => Attempt(level));
    }

    /// <summary>
    /// The goal is tested before each try, so one already met costs nothing, and success on the
    /// 200th try still counts.
    /// </summary>
    private void RepeatUntil(Func<bool> isDone, Action attempt)
    {
        for (var tries = 0; !isDone(); tries++)
        {
            if (tries == MostTriesAtAnEvent)
                throw new InvalidOperationException($"{tries} tries do not get past '{CurrentLevel.Id}'.");

            attempt();
            Rest();
        }
    }

    private void Attempt(CampaignLevelDef level)
    {
        if (!level.IsMultiStaged(_session.Defs))
        {
            _bouts.Fight(level, level.BotPower);
            return;
        }

        // Each attempt starts the step over, so a defeat at the third stage means fighting the
        // first again.
        _session.Send(
            new()
            {
                CommandResetCampaignStep = new() { Tier = level.Tier, Step = level.LadderStep },
            }
        );
        var stages = _session.Defs.LevelDefs.Where(row =>
            row.Tier == level.Tier && row.LadderStep == level.LadderStep && row.Stage > 0
        );
        foreach (var stage in stages)
        {
            if (!_bouts.Fight(stage, stage.BotPower))
                return;
        }
    }

    private SportsmanRelevantDifficult DifficultyOf(CampaignLevelDef level) =>
        _session.Modules.SportsmansPowerCompareModule.CompareSportsman(
            _session.Modules.ItemCardModule.EquippedCards,
            null,
            [],
            CampaignLevelUtils.GetAdditionEffects(level)
        );

    /// <summary>
    /// Called once per attempt, not per bout. With 7 bouts behind it, an attempt of three stages
    /// makes 10: one day passes and the count restarts from there, so the extra two are not carried
    /// over. The clock moves before the daily errands, which thus see the new day.
    /// </summary>
    private void Rest()
    {
        _errands.RunAfterBout();
        if (_bouts.Fought - _boutsBeforeToday < BoutsInADay)
            return;

        _boutsBeforeToday = _bouts.Fought;
        _session.Now += TimeSpan.FromDays(1);
        _errands.RunDaily();
    }
}
