using S;

namespace Tavrel.Workshop.Roads;

/// <summary>What the roads of the command pipeline share. They test the pipeline itself, so they send commands directly.</summary>
internal static class Errands
{
    /// <summary>
    /// A new player who has had the first lesson, as its profile says before start-up ends: the bout's hub then waits
    /// in the menu instead of beginning the lesson.
    /// </summary>
    public static void StartAsNewPlayer(this Player player)
    {
        player.Launch();
        player.WaitForText("Accept");
        player
            .Service<CommandProcessor>()
            .ExecuteCommand(new CommandTutorInfoPassed { Flag = TutorialFlags.FirstFight });
        player.Click("Accept");
        player.WaitForStartUp();
    }

    /// <summary>
    /// A fencer who has had the first lesson and is registered with a name and a country, as the profile says before
    /// start-up ends; <paramref name="prepare"/> sends whatever else it holds meanwhile.
    /// </summary>
    /// <param name="gender">The body chosen at registration, or none for the profile's own.</param>
    public static void StartRegisteredAs(
        this Player player,
        string name,
        string country,
        PlayerChar? gender = null,
        Action<CommandProcessor>? prepare = null,
        LaunchOptions? options = null
    )
    {
        player.Launch(options ?? new LaunchOptions(player.Server.Link));
        player.WaitForText("Accept");
        var commands = player.Service<CommandProcessor>();
        commands.ExecuteCommand(new CommandTutorInfoPassed { Flag = TutorialFlags.FirstFight });
        commands.ExecuteCommand(
            new CommandRegistration
            {
                Name = name,
                Country = country,
                SetHomeCountry = true,
            }
        );
        if (gender is { } body)
            commands.ExecuteCommand(new CommandSetGender { Gender = body });
        prepare?.Invoke(commands);
        player.Click("Accept");
        player.WaitForStartUp();
    }

    /// <summary>Pays one coin and draws cards, so that a command that is lost or applied twice shows in the wallet and in the hash.</summary>
    public static void EarnACoin(this Player player)
    {
        var commands = player.Service<CommandProcessor>();
        commands.ExecuteCommand(new CommandUnlockAll { ingameAmount = 1 });
        commands.ExecuteCommand(new CommandRefreshShopCards());
    }

    public static void WaitUntilInStep(this Player player)
    {
        player.Wait(0.1f);
        player.WaitUntil(
            "all is sent",
            () => player.Service<RequestQueue>().IsEmpty && !player.Service<NetworkState>().OfflineMode
        );
        player.Expect(
            player.Server.StoredProfile.SequenceEqual(player.Logic.SerializedState),
            "both copies of the profile are the same"
        );
    }
}
