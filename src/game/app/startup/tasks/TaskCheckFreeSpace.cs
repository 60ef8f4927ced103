using System.IO;
using KorvoLib.Localization;

namespace Tavrel;

/// <summary>Refuses to start where there may be no room to save.</summary>
public sealed class TaskCheckFreeSpace : StartUpTask
{
    private const long LeastFreeBytes = 60 << 20;

    [Dependency]
    private LocalizationData _texts = null!;

    protected override void Start()
    {
        EngineLog.Info("Checking free space!");
        if (World.Current.Data.FreeBytes < LeastFreeBytes)
            Fail(new IOException(_texts.Get("sorry_you_dont_have_enought_free_space")));
        else
            Complete();
    }
}
