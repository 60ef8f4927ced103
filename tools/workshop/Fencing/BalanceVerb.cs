/*
 * Offers the "balance" command, which runs real bouts and by default prints a table of wins, one
 * row for each tier or for a named level and one column for each way of playing. Create declares
 * the options and picks a mode: a series check, a same-seed check, the event sweep, or the table
 * made by Run. Run chooses the levels and ways, Wins repeats a bout over seeds, and Fence plays
 * one bout with a new player, prepared by Ready. EventSweep comes back to the same Fence with its
 * own matches and hands. Tables go to standard output, while bout summaries and traces go to the
 * error stream.
 */
using System.CommandLine;
using System.Globalization;
using KorvoLib.SharedLogic.Defs;
using S;
using Tavrel.Engine;
using Tavrel.SharedLogic;
using Tavrel.Workshop.Roads;
using Tavrel.Workshop.Roads.Bouts;
using Command = System.CommandLine.Command;
using RoadPlayer = Tavrel.Workshop.Roads.Player;

namespace Tavrel.Workshop.Fencing;

/// <summary>
/// Fences real bouts without a window, at equal power, against each tier's opponent, in several ways of playing,
/// and prints how often each way wins.
/// </summary>
internal sealed class BalanceVerb : IVerb
{
    /// <summary>
    /// Serves the first column and each column of wins. Padding does not cut, so a longer name
    /// pushes the rest of its line to the right.
    /// </summary>
    private const int NameWidth = 16;
    private const string BattleHub = "Scenes/main/battle";

    /// <summary>
    /// Run sets this before its first bout and Fence reads it, which saves passing the flag through
    /// Wins and both overloads of Fence.
    /// </summary>
    private static bool s_trace;

    public Command Create()
    {
        var bouts = new Option<int>("--bouts")
        {
            Description = "Bouts for each tier and way of playing.",
            DefaultValueFactory = _ => 20,
        };
        var skill = new Option<float>("--skill")
        {
            Description = "The scripted fencer's skill, from 0 to 1.",
            DefaultValueFactory = _ => 0.7f,
        };
        var only = new Option<CampaignTier?>("--tier") { Description = "Only this tier, such as CampaignTierA." };
        var way = new Option<string?>("--way")
        {
            Description = "Only this way of playing: scripted, one key, rhythm, mashing or nothing.",
        };
        var series = new Option<int?>("--series")
        {
            Description =
                "Instead, fence this many bouts in a row in one game and check that none leaves anything behind.",
        };
        var sameSeed = new Option<bool>("--same-seed")
        {
            Description =
                "Instead, check that one seed and its keys give the same battle log, with and without a window.",
        };
        var level = new Option<string?>("--level")
        {
            Description =
                "Instead of each tier at equal power, fence this level's own opponent, with its cards and values.",
        };
        var outfit = new Option<string?>("--outfit")
        {
            Description = "Dress the player in this outfit's cards, such as dance_rare, in place of the first run's.",
        };
        var opponentSkill = new Option<int>("--opponent-skill")
        {
            Description = "The opponent's skill row of the tier, from 0 to 2.",
            DefaultValueFactory = _ => 0,
        };
        var opponentRow = new Option<string?>("--opponent-row")
        {
            Description =
                "Give the opponent this behaviour row, such as CampaignTierD_0, in place of its tier's, to see what the row decides.",
        };
        var events = new Option<bool>("--events")
        {
            Description =
                "Instead, fence every event of each tier (or of --tier, or the --level alone) with its own opponent, in each outfit of "
                + "--outfit (a list, such as power_rare,balance_rare,dance_rare), and print the share won.",
        };
        var power = new Option<float?>("--power")
        {
            Description = "Scale the player's values to this power, keeping the outfit's proportions.",
        };
        var trace = new Option<bool>("--trace")
        {
            Description = "Write what each bout goes through to the error stream.",
        };
        // Rejected while the line is parsed, so no mode starts with zero bouts. The sweep divides
        // wins by bouts, and 0/0 would print as NaN.
        bouts.Validators.Add(given =>
        {
            if (given.GetValueOrDefault<int>() < 1)
                given.AddError("Fence at least one bout.");
        });

        var command = new Command("balance", "Print win rates by tier and way of playing, in real bouts.")
        {
            bouts,
            skill,
            only,
            way,
            level,
            outfit,
            opponentSkill,
            opponentRow,
            events,
            power,
            trace,
            series,
            sameSeed,
        };
        // The order decides which mode wins when several are asked for: --series, then
        // --same-seed, then --events, then the table. A series is recognised by having a value at
        // all, which is why its option is a nullable int without a default.
        command.SetAction(line =>
            line.GetValue(series) is { } many ? Check(player => SeededSeries.Run(player, many))
            : line.GetValue(sameSeed) ? Check(SameSeed.Run)
            : line.GetValue(events)
                ? EventSweep.Run(
                    new EventSweep.Plan(
                        line.GetValue(bouts),
                        line.GetValue(skill),
                        line.GetValue(only),
                        line.GetValue(level),
                        line.GetValue(outfit),
                        line.GetValue(opponentSkill),
                        line.GetValue(power)
                    )
                )
            : Run(
                new Plan(
                    line.GetValue(bouts),
                    line.GetValue(skill),
                    line.GetValue(only),
                    line.GetValue(way),
                    line.GetValue(level),
                    line.GetValue(outfit),
                    line.GetValue(opponentSkill),
                    line.GetValue(opponentRow)
                ),
                line.GetValue(trace)
            )
        );
        return command;
    }

    private static int Run(Plan plan, bool trace)
    {
        s_trace = trace;
        var content = Game.OpenContent();
        var skill = plan.Skill;
        // The name is both the column's heading and what --way is matched against. The hands come
        // from a factory, not an instance, because they are bound to the world and dice of one
        // player, and each bout has a new player.
        List<(string Name, Func<RoadPlayer, IHands> Make)> ways =
        [
            (
                $"scripted {skill.ToString("0.##", CultureInfo.InvariantCulture)}",
                p => new ScriptedFencer(p.World, p.Dice, skill)
            ),
            ("one key", p => new OneKeyHands(p.World)),
            ("rhythm", p => new RhythmHands(p.World)),
            ("mashing", p => new MashingHands(p.World, p.Dice)),
            ("nothing", _ => new IdleHands()),
        ];
        // A case-sensitive match on the start of the name, so "scripted" finds "scripted 0.7"
        // whatever the skill, and "one" finds "one key".
        ways = [.. ways.Where(each => plan.Way == null || each.Name.StartsWith(plan.Way, StringComparison.Ordinal))];
        if (ways.Count == 0)
            throw new WorkshopException($"No way of playing is called \"{plan.Way}\".");
        var defs = DesignLoader.Load(content.Files.ReadText).Definitions;
        // Checked before the heading is printed, so that a wrong name ends with a clear message
        // instead of a failed lookup inside the first bout.
        if (plan.Outfit != null && !defs.ItemCardPresetsById.ContainsKey(plan.Outfit))
            throw new WorkshopException($"No outfit is called \"{plan.Outfit}\".");
        Console.WriteLine($"{"tier", -NameWidth}{string.Concat(ways.Select(way => way.Name.PadLeft(NameWidth)))}");
        foreach (var level in Levels(defs, plan))
        {
            // The query is lazy: the bouts are fenced while the line below joins the counts.
            // Reading row a second time would fence them all again.
            var row = ways.Select(way => Wins(content, level, plan, way.Make));
            var name = plan.Level == null ? level.Tier.ToString() : level.Id;
            Console.WriteLine(
                $"{name, -NameWidth}{string.Concat(row.Select(wins => $"{wins}/{plan.Bouts}".PadLeft(NameWidth)))}"
            );
        }

        return 0;
    }

    /// <summary>
    /// A check reports failure only by throwing. If it returns, the run counts as passed and the
    /// exit code is 0.
    /// </summary>
    private static int Check(Action<RoadPlayer> check)
    {
        using var player = new RoadPlayer(Game.OpenContent(), seed: 1, album: null);
        check(player);
        Console.WriteLine("passed");
        return 0;
    }

    // The first ordinary bout of each tier, or the one level asked for.
    private static List<CampaignLevelDef> Levels(Definitions defs, Plan plan)
    {
        // A named level is taken whatever its tier or event type, so --tier and IsPlainBout have
        // no say here.
        if (plan.Level != null)
            return defs.LevelDefsById.GetValueOrDefault(plan.Level) is { } asked
                ? [asked]
                : throw new WorkshopException($"No level is called \"{plan.Level}\".");
        // Grouping keeps the table's order within a tier, so First is the tier's earliest plain
        // bout in LevelDefs. A tier without one gets no row.
        return
        [
            .. defs
                .LevelDefs.Where(IsPlainBout)
                .GroupBy(level => level.Tier)
                .OrderBy(tier => tier.Key)
                .Select(tier => tier.First())
                .Where(level => plan.Tier == null || level.Tier == plan.Tier),
        ];
    }

    /// <summary>
    /// Other event types are left out because they call for other hands: the sweep, for one, gives
    /// sabre and marker bouts their own.
    /// </summary>
    internal static bool IsPlainBout(CampaignLevelDef level) =>
        level.EventType == CampaignEventType.CampaignEventTypeRegular && level.Level > 0;

    /// <summary>
    /// Seeds run from 1 to the number of bouts for each way and level, so the columns are compared
    /// on the same seeds and a later run can repeat them.
    /// </summary>
    private static int Wins(ContentStore content, CampaignLevelDef level, Plan plan, Func<RoadPlayer, IHands> hands)
    {
        var wins = 0;
        for (var seed = 1; seed <= plan.Bouts; seed++)
        {
            if (Fence(content, level, plan, hands, seed))
                wins++;
        }

        return wins;
    }

    /// <summary>
    /// Turns the plan into a match. Naming a level is what keeps that level's own opponent; a
    /// tier's row is fenced at equal power.
    /// </summary>
    private static bool Fence(
        ContentStore content,
        CampaignLevelDef level,
        Plan plan,
        Func<RoadPlayer, IHands> hands,
        int seed
    ) =>
        Fence(
            content,
            new Match(level, plan.Outfit, plan.OpponentSkill, OwnOpponent: plan.Level != null, Power: null)
            {
                OpponentRow = plan.OpponentRow,
            },
            hands,
            seed
        );

    /// <summary>Fences one real bout without a window.</summary>
    /// <returns>Whether the player won.</returns>
    internal static bool Fence(ContentStore content, Match match, Func<RoadPlayer, IHands> hands, int seed)
    {
        var level = match.Level;
        // A new player for each bout, disposed at its end, so that cards, flags and scores do not
        // carry over to the next seed.
        using var player = new RoadPlayer(content, seed, album: null);
        Ready(player);
        var defs = player.Service<Definitions>();
        // Must follow Ready, which starts the player afresh; the flag then marks the focus lesson
        // as already passed.
        if (HasLearntFocus(defs, level, player.Service<SharedLogicCore>().ConstantSettings.FocusTutorialLevelId))
            player
                .Service<CommandProcessor>()
                .ExecuteCommand(new CommandTutorInfoPassed { Flag = TutorialFlags.FocusTutor });
        // Comes after Ready, so that the outfit's cards replace the first run's and not the other
        // way round.
        if (match.Outfit != null)
            Dress(player.Service<CommandProcessor>(), defs.ItemCardPresetsById[match.Outfit]);
        var mediator = player.Service<GameBBMediator>();
        // Tier CampaignTierD at skill 0 gives "CampaignTierD_0". A skill for which the tier has no
        // row ends in the exception below.
        var behaviourId = match.OpponentRow ?? $"{level.Tier}_{match.OpponentSkill}";
        var behaviour =
            defs.AiBehaviorDefs.FirstOrDefault(row => row.Id == behaviourId)
            ?? throw new WorkshopException($"No opponent behaviour is named {behaviourId}.");
        // The level's own opponent keeps its cards; otherwise it gets the player's, for a bout at equal power.
        mediator.OnBattlePrepare += () =>
        {
            // Scaling comes before the copy below, so an opponent at equal power gets the scaled
            // values too.
            if (match.Power is { } power)
                ScaleTo(mediator.Player, power);
            // A clone, so that the two fencers do not share one container and a change to one
            // leaves the other alone.
            if (!match.OwnOpponent)
                mediator.Opponent.SetCardSetEffectContainer(mediator.Player.CardSetEffectsContainer.Clone());
            mediator.Opponent.OriginalBehaviourPreset = behaviour;
        };
        // The level, the mode and the handler above are all in place before StartBattle, so the
        // battle begins with the set-up asked for.
        mediator.CurrentLevelId = level.Id;
        mediator.CurrentGameMode = GameMode.Campaign;
        mediator.SetBattleMode(level.EventType);
        mediator.StartBattle();
        var fencer = hands(player);
        // Without tracing the resource is null, which using accepts, and the fencer plays
        // unwrapped. With it, the trace hooks into this bout's fencers, so it is made after the
        // battle has started and disposed as soon as there is a result.
        using (var trace = s_trace ? new BoutTrace(player.World, Console.Error) : null)
            player.FenceUntilResult(trace?.Watching(fencer) ?? fencer);
        var (me, them) = (mediator.Player, mediator.Opponent);
        // Goes to the error stream, so the table on standard output can be redirected without
        // these lines.
        Console.Error.WriteLine(
            $"{level.Id} {match.Outfit} {fencer.Name} seed {seed}: {me.Points}-{them.Points} touches {me.TotalBattleHits}-{them.TotalBattleHits}, "
                + $"moves {me.SportsmanAttack?.UsedBattleActions.Count}-{them.SportsmanAttack?.UsedBattleActions.Count}, "
                + $"power {me.CardSetEffectsContainer.Power:0}-{them.CardSetEffectsContainer.Power:0}, "
                + $"blocks {me.Blocks}-{them.Blocks}, {player.World.Time.Now:0} s"
        );
        // Only a win counts: a draw, a loss or a missing round logic all give false.
        return mediator.RoundLogic?.GetResultCode() == EloRatingGameResult.GameResultWin;
    }

    // The focus lesson comes at one event of the first city; a player meets every later bout with focus.
    private static bool HasLearntFocus(Definitions defs, CampaignLevelDef level, string lessonLevelId)
    {
        // With the lesson at level 3, levels 1 and 2 of its tier are fenced without the flag and
        // level 3 onwards with it. Level 0 and all other tiers count as past the lesson.
        var lesson = defs.LevelDefsById[lessonLevelId];
        return level.Tier != lesson.Tier || level.Level >= lesson.Level || level.Level == 0;
    }

    // Every value grows or shrinks alike, so the school's leaning stays.
    private static void ScaleTo(Sportsman fencer, float power)
    {
        var values = fencer.CardSetEffectsContainer.Clone();
        // From power 200 to 300 the factor is 1.5, so an attack of 40 becomes 60. A set without
        // power keeps its values, since dividing by zero would make them infinite or NaN.
        var factor = values.Power > 0 ? power / values.Power : 1;
        values.Attack *= factor;
        values.Protection *= factor;
        values.Energy *= factor;
        // Power follows from the three values, so it is worked out again before the fencer gets
        // the set; otherwise it would still describe the unscaled one.
        values.RecalculatePower();
        fencer.SetCardSetEffectContainer(values);
    }

    /// <summary>
    /// Equips the outfit's five cards one by one, with a command that does not ask the player to
    /// own them.
    /// </summary>
    private static void Dress(CommandProcessor commands, ItemCardPresetDef outfit)
    {
        foreach (
            var id in new[]
            {
                outfit.HeadCardId,
                outfit.BodyCardId,
                outfit.LegsCardId,
                outfit.WeaponCardId,
                outfit.BannerCardId,
            }
        )
        {
            commands.ExecuteCommand(
                new CommandEquipCardWithoutOwning
                {
                    itemCardState = new ItemCardState { Id = id, Quantity = 1 },
                }
            );
        }
    }

    /// <summary>Launches a new player past the first fight, with the first run's cards, the fencers and the battle hub.</summary>
    internal static void Ready(RoadPlayer player)
    {
        // The order matters: the player is started, the fencers are made, one step passes, and
        // only then are the cards equipped.
        player.StartAsNewPlayer();
        var commands = player.Service<CommandProcessor>();
        MakeTheBout(player.World);
        player.Wait(Clock.StepSeconds);
        EquipTheFirstRunsCards(commands, player.Service<Definitions>());
    }

    // What the first run equips. The fencers are made and have taken a step first, so that the player's new body,
    // rebuilt when its gender was first set, hears the cards.
    private static void EquipTheFirstRunsCards(CommandProcessor commands, Definitions defs)
    {
        // The default cards are the first run's set. An outfit given for the match is put on
        // later, by Dress.
        foreach (var card in defs.ItemCards.Where(card => card.IsDefault))
        {
            commands.ExecuteCommand(
                new CommandEquipCardWithoutOwning
                {
                    itemCardState = new ItemCardState { Id = card.Id, Quantity = 1 },
                }
            );
        }

        // The name and country are fixed, so each bout's player registers alike.
        commands.ExecuteCommand(new CommandRegistration { Name = "Balance", Country = "zov" });
    }

    // The fencers and the battle hub join start-up with the first lesson; until then they are made here, as start-up would.
    internal static void MakeTheBout(World world)
    {
        // A mediator in the scenes means that the fencers and hub are already there. Returning
        // here makes a second call harmless and avoids a second hub.
        if (world.Scenes.Find<GameBBMediator>() != null)
            return;

        // Players first, then the hub, and initialization last, because it covers only what the
        // scenes hold at that moment.
        new TaskMakePlayers().Run();
        world.Content.Require<Template>(BattleHub).Spawn();
        InitableBehaviour.Initialize(world.Scenes.FindAll<IInitable>());
    }

    /// <summary>One bout's set-up: the level, the player's outfit and power, and the opponent's skill and cards.</summary>
    internal sealed record Match(
        CampaignLevelDef Level,
        string? Outfit,
        int OpponentSkill,
        bool OwnOpponent,
        float? Power
    )
    {
        /// <summary>A behaviour row that the opponent takes in place of its tier's row at its skill.</summary>
        public string? OpponentRow { get; init; }
    }

    /// <summary>What to fence: how many bouts, how the player plays and dresses, and against whom.</summary>
    private sealed record Plan(
        int Bouts,
        float Skill,
        CampaignTier? Tier,
        string? Way,
        string? Level,
        string? Outfit,
        int OpponentSkill,
        string? OpponentRow
    );
}
