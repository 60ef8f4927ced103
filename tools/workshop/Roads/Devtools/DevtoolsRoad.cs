/*
 * Plays a series of stretches in a fixed order, starting the game anew several times. One
 * DebugMenuHand serves the menu stretches across two launches; it looks the menu up afresh on each
 * use, so it outlives the game that it was made for. From Switches to Profiler, each stretch takes
 * the menu open at its root and leaves it there, which is what lets them follow one another. Exit
 * ends that launch, Crash needs one of its own, and the remaining stretches work without the hand.
 */
using S;
using VX.Core.Engine;

namespace Tavrel.Workshop.Roads.Devtools;

/// <summary>
/// The developers' tools by keys and pointer: under the developers' switch Left Alt and D open the menu, every
/// submenu is walked and every entry pressed and checked in the profile, the screen or the log, and the profiler
/// and the console are opened, and the keypad's Enter measures the feint's reach in a bout; without the switch the
/// same keys reach nothing.
/// </summary>
internal sealed partial class DevtoolsRoad : IRoad
{
    /// <summary>
    /// Compared as a sequence, so order and number count: an entry added to the menu's root must be
    /// added here at the same place.
    /// </summary>
    private static readonly string[] RootEntries =
    [
        "Campaign",
        "Battle",
        "Utils",
        "Rendering",
        "Cheats",
        "Npgsql",
        "Tutorial",
        "Others",
        "Exit",
    ];

    public string Name => "devtools";

    public void Play(Player player)
    {
        player.Server.AllowOperatorRequests();
        // Made before the game starts, so that it hears the log from the beginning; leaving the
        // block stops the listening before the stretches that have no use for it.
        using (var hand = new DebugMenuHand(player))
        {
            DebugMenuHand.StartAsDeveloper(player);
            OpenByKeys(player, hand);
            Switches(player, hand);
            Utils(player, hand);
            Rendering(player, hand);
            Cheats(player, hand);
            Tutorial(player, hand);
            EmptyOnes(player, hand);
            Profiler(player, hand);
            // Exit quits the game, so whatever needs this launch must come before it; Crash then
            // starts the game again.
            Exit(player, hand);
            Crash(player, hand);
        }

        ReachMeterStretch.Play(player);
        // Launches on the machine that the reach stretch set up, as no change of machine comes
        // between.
        WithoutTheSwitch(player);

        // The console and the replay begin with a new player of their own.
        player.ChangeMachine();
        ConsoleAndReplayStretch.Play(player);
    }

    private static void OpenByKeys(Player player, DebugMenuHand hand)
    {
        // The hand finds labels through the surface and throws at once when a caption is missing,
        // so the surface must exist before the first click.
        player.WaitUntil("the debug menu is made", () => ZovDebugMenu.TryInstance?.Surface != null);
        player.Expect(VX.Core.Engine.Console.TryInstance != null, "the console is made under the switch");

        // Folded, the console leaves the screens to the left of the menu within reach.
        player.Click("Visible True");
        // Comparing with false also rejects null, so a console that has vanished does not pass for
        // a folded one.
        player.Expect(VX.Core.Engine.Console.TryInstance?.IsVisible == false, "the console folds");
        player.Expect(!hand.Menu.IsEnabled, "the menu starts closed");
        hand.PressHotkey();
        player.Expect(hand.Menu.IsEnabled, "Left Alt and D open the menu");
        player.Expect(hand.Captions().SequenceEqual(RootEntries), $"the root lists {string.Join(", ", RootEntries)}");
        player.Shot("debug-menu");

        // The menu is closed from inside a submenu, which gives the last check its meaning: closed
        // at the root, it would reopen there in any case.
        hand.Into("Campaign");
        hand.PressHotkey();
        player.Expect(!hand.Menu.IsEnabled, "Left Alt and D close it again");
        hand.PressHotkey();
        player.Expect(hand.Menu.Current.Name == "", "it opens again at the root");
    }

    private static void Switches(Player player, DebugMenuHand hand)
    {
        var session = player.Service<GameSessionData>();
        hand.Into("Campaign");
        player.Expect(hand.Captions()[0] == "Back", "\"Back\" comes first in \"Campaign\"");
        // The leading space belongs to the caption: Flip joins it to "Enable" or "Disable", giving
        // "Enable fast win". The spelling must match the menu's letter for letter.
        Flip(player, hand, " fast win", () => session.FastWin);
        Flip(player, hand, " fast loss", () => session.FastLose);
        Flip(player, hand, " skip cards reward screen", () => session.SkipCardRewardScreen);
        player.Shot("debug-menu-campaign");
        hand.Back();

        hand.Into("Battle");
        Flip(player, hand, " Alwayes evasions", () => session.AlwayesEvasions);
        Flip(player, hand, " Alwayes second chance", () => session.AlwaesSecondChance);
        hand.Back();
    }

    /// <summary>On, and off again, so that later stretches play as usual.</summary>
    private static void Flip(Player player, DebugMenuHand hand, string text, Func<bool> flag)
    {
        hand.Click("Enable" + text);
        // The flag is passed as a function so that it is read anew after each click. The entry's
        // caption must turn over too, since the next click looks for "Disable".
        player.Expect(flag() && hand.Shows("Disable" + text), $"\"Enable{text}\" sets its switch and says so");
        hand.Click("Disable" + text);
        player.Expect(!flag() && hand.Shows("Enable" + text), $"\"Disable{text}\" clears its switch");
    }

    private static void Tutorial(Player player, DebugMenuHand hand)
    {
        hand.Into("Tutorial");
        hand.Click("Skip new player tutorial");
        hand.Click("Skip old player tutorial");
        var state = player.Logic.State;
        // Adding the flags gives the full mask as long as each is a separate bit: 1 + 2 + 4 = 7. A
        // member combining others would spoil it, as 1 + 2 + 3 gives 6 where the mask is 3.
        var allNew = Enum.GetValues<MetaTutorialNewPlayersFlags>().Sum(flag => (int)flag);
        var allOld = Enum.GetValues<MetaTutorialOldPlayersFlags>().Sum(flag => (int)flag);
        // Masking first means that further bits in the profile do no harm, while one missing step
        // fails the check.
        player.Expect(
            (state.MetaTutorialNewPlayersFlags & allNew) == allNew
                && (state.MetaTutorialOldPlayersFlags & allOld) == allOld,
            "every step of both tours is passed"
        );
        hand.Back();
    }

    private static void EmptyOnes(Player player, DebugMenuHand hand)
    {
        hand.Into("Npgsql");
        player.Expect(hand.Captions().SequenceEqual(["Back"]), "\"Npgsql\" holds only \"Back\"");
        hand.Back();
    }

    private static void Exit(Player player, DebugMenuHand hand)
    {
        hand.Click("Exit");
        // The entry only raises a request to quit; the launch itself is ended by the call below.
        player.Expect(player.World.IsQuitRequested, "\"Exit\" quits the game");
        player.Quit();
    }

    private static void Crash(Player player, DebugMenuHand hand)
    {
        // Launches directly instead of registering again, so the profile from the earlier
        // stretches is used.
        player.Launch(new LaunchOptions(player.Server.Link, IsDeveloper: true));
        player.WaitForStartUp();
        player.WaitUntil("the debug menu is made", () => ZovDebugMenu.TryInstance?.Surface != null);
        hand.PressHotkey();
        hand.Into("Utils");
        // The click runs inside ExpectFailure because the crash is the wanted outcome, recognised
        // by its message.
        player.ExpectFailure(ZovDebugMenu.CrashMessage, () => hand.Click("Force Crash"));
        player.Quit();
    }

    /// <summary>
    /// The keys are posted directly, since the hand's own steps rely on a menu that must not exist
    /// here. The wait after them gives anything that would open the time to appear, so that its
    /// absence means something.
    /// </summary>
    private static void WithoutTheSwitch(Player player)
    {
        player.Launch();
        player.WaitForStartUp();
        player.Wait(0.5f);
        player.World.Input.PostDown(Tavrel.Engine.Key.LeftAlt);
        player.Press(Tavrel.Engine.Key.D);
        player.World.Input.PostUp(Tavrel.Engine.Key.LeftAlt);
        player.Wait(0.5f);
        player.Expect(
            ZovDebugMenu.TryInstance == null
                && GameProfiler.TryInstance == null
                && VX.Core.Engine.Console.TryInstance == null
                && !player.Shows(DebugMenu<ZovDebugMenu>.Title)
                && player.Service<GameBBMediator>().Player.Get<MoveDistanceMeter>() == null,
            "without the switch there is no menu, profiler, console or reach meter, and Left Alt and D open nothing"
        );
        player.Quit();
    }
}
