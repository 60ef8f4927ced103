using KorvoLib.Localization;
using KorvoLib.UI;
using Tavrel.Engine;
using Tavrel.SharedLogic;

namespace Tavrel.Samples;

/// <summary>The screen manager with the game's texts and a new profile: enough to show a screen without starting the game.</summary>
public static class InterfaceStage
{
    public static Gui Open(World world)
    {
        var design = DesignLoader.Load(world.Content.Files.ReadText).Definitions;
        var container = ContainerHolder
            .Container.RegisterInstance(
                new SharedLogicCore(DefaultState.CreateDefaultState(design, userId: -1, world.Time.UtcNow), design)
            )
            .RegisterInstance(new LocalizationData(design.LocalizationDef))
            .RegisterSceneSingleton<ButtonsManager>()
            .RegisterSceneSingleton<CustomButtonManager>()
            .RegisterSceneSingleton<SafeAreaManager>()
            .RegisterSceneSingleton<TextFitManager>()
            .RegisterSceneSingleton<DelayedInvokingSystem>()
            .RegisterSceneType<Gui>()
            .RegisterSceneType<FadeEffect>()
            .RegisterSceneSingleton<Assets.External.ZUI.Core.ViewModelService>();
        world.Scenes.LoadFirst("interface");
        // The views of the second layer find their view models' members through its index.
        container.Require<Assets.External.ZUI.Core.ViewModelService>().Run();
        return container.Require<Gui>();
    }
}
