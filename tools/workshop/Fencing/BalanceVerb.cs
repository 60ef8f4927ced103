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
    private const int NameWidth = 16;
    private const string BattleHub = "Scenes/main/battle";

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
            Description = "Only this way of playing: scripted, one key or nothing.",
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
        var trace = new Option<bool>("--trace")
        {
            Description = "Write what each bout goes through to the error stream.",
        };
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
            trace,
            series,
            sameSeed,
        };
        command.SetAction(line =>
            line.GetValue(series) is { } many ? Check(player => SeededSeries.Run(player, many))
            : line.GetValue(sameSeed) ? Check(SameSeed.Run)
            : Run(
                line.GetValue(bouts),
                line.GetValue(skill),
                line.GetValue(only),
                line.GetValue(way),
                line.GetValue(trace)
            )
        );
        return command;
    }

    private static int Run(int bouts, float skill, CampaignTier? only, string? onlyWay, bool trace)
    {
        s_trace = trace;
        var content = Game.OpenContent();
        List<(string Name, Func<RoadPlayer, IHands> Make)> ways =
        [
            (
                $"scripted {skill.ToString("0.##", CultureInfo.InvariantCulture)}",
                p => new ScriptedFencer(p.World, p.Dice, skill)
            ),
            ("one key", p => new OneKeyHands(p.World)),
            ("nothing", _ => new IdleHands()),
        ];
        ways = [.. ways.Where(each => onlyWay == null || each.Name.StartsWith(onlyWay, StringComparison.Ordinal))];
        if (ways.Count == 0)
            throw new WorkshopException($"No way of playing is called \"{onlyWay}\".");
        Console.WriteLine($"{"tier", -NameWidth}{string.Concat(ways.Select(way => way.Name.PadLeft(NameWidth)))}");
        foreach (var tier in Tiers(content).Where(tier => only == null || tier == only))
        {
            var row = ways.Select(way => Wins(content, tier, way.Make, bouts));
            Console.WriteLine(
                $"{tier, -NameWidth}{string.Concat(row.Select(wins => $"{wins}/{bouts}".PadLeft(NameWidth)))}"
            );
        }

        return 0;
    }

    private static int Check(Action<RoadPlayer> check)
    {
        using var player = new RoadPlayer(Game.OpenContent(), seed: 1, album: null);
        check(player);
        Console.WriteLine("passed");
        return 0;
    }

    // The tiers whose opponents the career meets in an ordinary bout.
    private static List<CampaignTier> Tiers(ContentStore content)
    {
        var defs = DesignLoader.Load(content.Files.ReadText).Definitions;
        return [.. defs.LevelDefs.Where(IsPlainBout).Select(level => level.Tier).Distinct().Order()];
    }

    internal static bool IsPlainBout(CampaignLevelDef level) =>
        level.EventType == CampaignEventType.CampaignEventTypeRegular && level.Level > 0;

    private static int Wins(ContentStore content, CampaignTier tier, Func<RoadPlayer, IHands> hands, int bouts)
    {
        var wins = 0;
        for (var seed = 1; seed <= bouts; seed++)
        {
            if (Fence(content, tier, hands, seed))
                wins++;
        }

        return wins;
    }

    private static bool Fence(ContentStore content, CampaignTier tier, Func<RoadPlayer, IHands> hands, int seed)
    {
        using var player = new RoadPlayer(content, seed, album: null);
        Ready(player);
        var defs = player.Service<Definitions>();
        var mediator = player.Service<GameBBMediator>();
        var level = defs.LevelDefs.First(level => level.Tier == tier && IsPlainBout(level));
        var behaviour =
            defs.AiBehaviorDefs.FirstOrDefault(row => row.Id == $"{tier}_0")
            ?? throw new WorkshopException($"No opponent behaviour is named {tier}_0.");
        mediator.OnBattlePrepare += () => Equalise(mediator, behaviour);
        mediator.CurrentLevelId = level.Id;
        mediator.CurrentGameMode = GameMode.Campaign;
        mediator.SetBattleMode(level.EventType);
        mediator.StartBattle();
        var fencer = hands(player);
        using (s_trace ? new BoutTrace(player.World, Console.Error) : null)
            player.FenceUntilResult(fencer);
        var (me, them) = (mediator.Player, mediator.Opponent);
        Console.Error.WriteLine(
            $"{tier} {fencer.Name} seed {seed}: {me.Points}-{them.Points} touches {me.TotalBattleHits}-{them.TotalBattleHits}, "
                + $"moves {me.SportsmanAttack?.UsedBattleActions.Count}-{them.SportsmanAttack?.UsedBattleActions.Count}, "
                + $"{player.World.Time.Now:0} s"
        );
        return mediator.RoundLogic?.GetResultCode() == EloRatingGameResult.GameResultWin;
    }

    /// <summary>Launches a new player past the first fight, with the first run's cards, the fencers and the battle hub.</summary>
    internal static void Ready(RoadPlayer player)
    {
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
        foreach (var card in defs.ItemCards.Where(card => card.IsDefault))
        {
            commands.ExecuteCommand(
                new CommandEquipCardWithoutOwning
                {
                    itemCardState = new ItemCardState { Id = card.Id, Quantity = 1 },
                }
            );
        }

        commands.ExecuteCommand(new CommandRegistration { Name = "Balance", Country = "zov" });
    }

    // The fencers and the battle hub join start-up with the first lesson; until then they are made here, as start-up would.
    internal static void MakeTheBout(World world)
    {
        if (world.Scenes.Find<GameBBMediator>() != null)
            return;

        new TaskMakePlayers().Run();
        world.Content.Require<Template>(BattleHub).Spawn();
        InitableBehaviour.Initialize(world.Scenes.FindAll<IInitable>());
    }

    // Both fencers get the player's cards, and the opponent the tier's behaviour whatever the player's progress.
    private static void Equalise(GameBBMediator mediator, AIBehaviorDef behaviour)
    {
        mediator.Opponent.SetCardSetEffectContainer(mediator.Player.CardSetEffectsContainer.Clone());
        mediator.Opponent.OriginalBehaviourPreset = behaviour;
    }
}
