using KorvoLib.TaskQueueLib;

namespace Tavrel;

/// <summary>Makes sure that the game's content is there before start-up goes on. It ships with the program, so it always is.</summary>
public sealed class TaskDownloadObb : Task
{
    public static bool IsObbDownloaded => true;

    public override void Run() => Complete();
}
