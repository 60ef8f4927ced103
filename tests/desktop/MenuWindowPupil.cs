using S;

namespace Tavrel.Tests;

/// <summary>
/// Goes round the menus in the real window with the real mouse and keys, frame by frame as the window draws them: the
/// main menu, a locked feature's explanation, the campaign and back with Escape, the profile from the top bar and back.
/// </summary>
internal sealed class MenuWindowPupil(World world, string? shots) : WindowScript(world, shots)
{
    public const string FencerName = "Marchand";

    protected override IEnumerator<Step> Script()
    {
        Xdotool.Send("search --name ^Tavrel$ windowfocus");
        yield return new("the window has the keyboard", () => World.HasFocus, 10);
        yield return new("the privacy box offers \"Accept\"", () => LabelSaying("Accept") != null, 60);
        // A player who has had the first lesson and registered, so that the menu opens.
        var commands = ContainerHolder.Container.Require<CommandProcessor>();
        commands.ExecuteCommand(new CommandTutorInfoPassed { Flag = TutorialFlags.FirstFight });
        commands.ExecuteCommand(new CommandRegistration { Name = FencerName, Country = "fra" });
        foreach (var step in Click("Accept"))
            yield return step;

        yield return new("the main menu opens", () => OnTop<MainMenuScreen>(), 120);
        foreach (var step in Settle("menu"))
            yield return step;

        foreach (var step in Click("Duels"))
            yield return step;
        yield return new("the duel's lock explains itself", () => Gui?.TopDialog is MessageBoxEventScreen, 10);
        foreach (var step in Settle("menu-locked"))
            yield return step;
        yield return new("Enter reads the explanation to its end", ReadWithEnter, 20);

        foreach (var step in Click("Fence on"))
            yield return step;
        yield return new(
            "the campaign opens and its story is read",
            () => OnTop<CampaignMMXScreen>() && ReadWithEnter(),
            60
        );
        foreach (var step in Settle("menu-campaign"))
            yield return step;

        Xdotool.Send("key Escape");
        yield return new("Escape leads back to the main menu", () => OnTop<MainMenuScreen>() && ReadWithEnter(), 20);
        foreach (var step in Click(FencerName))
            yield return step;
        yield return new(
            "the name on the top bar opens the profile",
            () => OnTop<ProfileTabsScreen>() && ReadWithEnter(),
            20
        );
        foreach (var step in Settle("menu-profile"))
            yield return step;

        Xdotool.Send("key Escape");
        yield return new("Escape leads back from the profile", () => OnTop<MainMenuScreen>(), 20);
    }
}
