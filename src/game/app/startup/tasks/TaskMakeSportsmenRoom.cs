namespace Tavrel;

/// <summary>Makes sure that the menu's studio stands before the menu is first shown, and sounds its opening.</summary>
public sealed class TaskMakeSportsmenRoom : StartUpTask
{
    public const string OpeningSound = "loading";

    // Asking for it is what makes the container find or make the room.
    [Dependency]
    private SportsmenRoom? _room;

    protected override void Start()
    {
        if (_room?.PreviewRoom == null)
            EngineLog.Warning("The menu room has not been made");

        World.Current.Get<Audio>().Play(OpeningSound);
        Complete();
    }
}
