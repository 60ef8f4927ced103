using KorvoLib.TaskQueueLib;

namespace Tavrel;

/// <summary>
/// Starts the social service on the phones that have one, and tells it that the game is open; elsewhere, and in an
/// editor, there is nothing to start.
/// </summary>
public sealed class TaskInitFacebook : Task
{
    public override void Run()
    {
        var device = DeviceSettings.Read(World.Current.Content.Files);
        if (device.IsEditor || !(device.IsAndroid || device.IsIPhone))
        {
            Complete();
            return;
        }

        var network = FacebookWrapper.Network;
        network.Init(
            () =>
            {
                network.ActivateApp();
                Complete();
            },
            static _ => { }
        );
    }
}
