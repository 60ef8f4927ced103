using KorvoLib.UI;
using S;

namespace Tavrel.Tests;

/// <summary>The game's services and the bout's hub, with two plain full screens on which notices may be allowed.</summary>
public abstract class NotificationTest : BoutTest
{
    protected NotificationTest()
    {
        // The campaign's and the club's screens are stood in for: the story and the hints look them up by name.
        foreach (var page in (string[])["MenuPage", "ClubPage", "campaign/CampaignMMXScreen", "club/ClubScreen"])
            World.Write(
                $"screens/{page}.yaml",
                $"{{rect: {{}}, components: [{(page == "ClubPage" ? "ClubPage" : "MenuPage")}]}}"
            );
        Settings.Screens = ["MenuPage"];
        Settings.CustomPresets = [];
        // The main menu that start-up shows queues notices of its own; these tests begin without it.
        if (Gui.TopScreen is { } menu)
            Gui.Hide(menu.Owner);
        Service<ActionQueueService>().ClearActions();
        Stored.Clear();
    }

    protected static TavrelNotificationManager Manager => Service<TavrelNotificationManager>();

    protected static NotificationSettings Settings => Service<NotificationSettings>();

    protected static Gui Gui => Service<Gui>();

    protected static List<NotificationContainer> Stored => Logic.State.ActiveNotifications;

    /// <summary>The kinds of the notices waiting in the profile, in order.</summary>
    protected IEnumerable<string?> StoredKinds =>
        Stored.Select(entry =>
            Manager.Queue is TavrelNotificationQueue queue ? queue.Rebuild(entry)?.GetType().Name : null
        );

    protected static MessageBoxScreen? TopBox => Gui.TopDialog as MessageBoxScreen;

    protected void ShowPage(string template = "MenuPage")
    {
        Gui.Show(template, template == "ClubPage" ? typeof(ClubPage) : typeof(MenuPage), GuiScreenType.Screen, false);
        World.Step();
    }

    protected static void Store(NotificationContainer container) =>
        Service<CommandProcessor>().ExecuteCommand(container);

    protected static NotificationContainer Money(string revenueId = "") =>
        new() { CommandMoneyReceiveNotification = new CommandMoneyReceiveNotification { revenueId = revenueId } };

    /// <summary>Takes the top box away as a player does: a key completes its text, the next one dismisses it.</summary>
    /// <remarks>The box may come back at once with the next notice: it is the same template.</remarks>
    protected void Dismiss()
    {
        var box = TopBox ?? throw new InvalidOperationException("No box is open.");
        var hidden = false;
        void OnHide(MessageBoxScreen _) => hidden = true;
        box.OnHide += OnHide;
        for (var press = 0; press < 10 && !hidden; press++)
        {
            World.Run(0.5f);
            World.Press(Key.Enter);
        }

        box.OnHide -= OnHide;
        World.Step();
        Assert.True(hidden, $"{box.Owner.Name} is still open");
    }
}

public sealed class MenuPage : Behaviour;

public sealed class ClubPage : Behaviour;
