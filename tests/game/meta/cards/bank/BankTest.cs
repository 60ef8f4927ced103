using System.Numerics;
using KorvoLib.UI;
using S;
using Tavrel.SharedLogic;

namespace Tavrel.Tests;

/// <summary>The game's services and the menu's screens over a new profile, talking to a scripted server, with the shops ready.</summary>
public abstract class BankTest : NetworkTest
{
    private const string Scene =
        "include: scenes/main/interface\nchildren: [{include: scenes/main/battle}, {include: scenes/main/menu}]\n";

    /// <param name="synced">The server's clock has been heard once, as it is soon after start-up.</param>
    /// <param name="settings">Rows that replace those of the same names in the settings table.</param>
    protected BankTest(bool synced = true, params string[] settings)
    {
        ContainerHolder.Container.RegisterInstance(new LaunchOptions(Service<ServerLink>()));
        var (link, config, design) = (Service<ServerLink>(), Service<Config>(), Service<Definitions>());
        new TaskInitDependencyInjection().Run();
        ContainerHolder.Container.RegisterInstance(link).RegisterInstance(config).RegisterInstance(design);
        if (settings.Length == 0)
            StartFromANewProfile();
        else
            StartWith(settings);
        Service<ITavrelStats>().InitializeSharedLogicCore(Logic);
        Server.Response.Timestamp = World.Calendar.GetUtcNow().UtcTicks;
        if (synced)
            Connect();
        else
            Server.Cut();
        Commands.ExecuteCommand(new CommandTutorInfoPassed { Flag = TutorialFlags.FirstFight });
        World.Write("scenes/BankTestMain.yaml", Scene);
        World.World.Scenes.LoadFirst("BankTestMain");
        new TaskMakePlayers().Run();
        InitableBehaviour.Initialize(World.World.Scenes.FindAll<IInitable>());
        GameInitState.InitComplete = true;
        new TaskInitService().Run();
        World.Step();
    }

    protected static Gui Gui => Service<Gui>();

    private void StartWith(string[] settings)
    {
        var names = settings.Select(Name).ToHashSet();
        var files = new ContentFiles().AddFolder(ContentFiles.ShippedFolder);
        string? Read(string file) =>
            file.EndsWith("SettingsList.csv", StringComparison.Ordinal) && files.ReadText(file) is { } table
                ? string.Join('\n', table.Split('\n').Where(row => !names.Contains(Name(row))).Concat(settings))
                : files.ReadText(file);
        var design = DesignLoader.Load(Read).Definitions;
        var profile = DefaultState.CreateDefaultState(design, userId: 1, World.World.Time.UtcNow);
        var core = new SharedLogicCore(profile, design);
        ContainerHolder.Container.RegisterInstance(design).RegisterInstance(core).RegisterInstance<ISharedLogic>(core);
    }

    private static string Name(string row) => row.Split(',')[0].Trim();

    protected static CommandProcessor Commands => Service<CommandProcessor>();

    protected static MoneyModule Wallet => Logic.Context.MoneyModule;

    protected static TutorialModule Tutorial => Logic.Context.TutorialModule;

    /// <summary>Credits coins and gems, as a developer's command does.</summary>
    protected static void Give(int coins = 0, int gems = 0) =>
        Commands.ExecuteCommand(new CommandUnlockAll { ingameAmount = coins, realAmount = gems });

    /// <summary>Takes everything from the wallet.</summary>
    protected static void Empty()
    {
        Wallet.SpendIngame(Wallet.Ingame);
        Wallet.SpendReal(Wallet.Real);
    }

    protected static void Pass(MetaTutorialNewPlayersFlags flag) =>
        Commands.ExecuteCommand(new CommandSetNewPlayerMetaTutorialStepPassed { flag = flag });

    protected static void Unlock(string lockerId) =>
        Commands.ExecuteCommand(new CommandUnlockLocker { LockerId = lockerId });

    /// <summary>The box in front, or none.</summary>
    protected static MessageBoxScreen? Box => Gui.TopDialog as MessageBoxScreen;

    /// <summary>Taps beside the box in front until it has gone, as a story message is dismissed.</summary>
    protected void TapAway()
    {
        for (var tap = 0; tap < 5 && Gui.AnyVisibleDialog; tap++)
        {
            World.Run(1);
            World.Click(new Vector2(960, 540));
        }

        World.Step(2);
    }

    /// <summary>Presses the main button of the box in front.</summary>
    protected void Confirm()
    {
        World.Step(2);
        World.Press(Key.Enter);
        World.Step(2);
    }
}
