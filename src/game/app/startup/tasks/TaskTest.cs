using KorvoLib.TaskQueueLib;

namespace Tavrel;

/// <summary>A start-up step that does nothing, for trying out the queue: it is done as soon as it runs.</summary>
public sealed class TaskTest : Task
{
    public override void Run() => Complete();
}
