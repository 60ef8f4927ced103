using System.Numerics;

namespace Tavrel.Tests;

/// <summary>The base of tests that show widgets, with the services that those ask for.</summary>
public abstract class WidgetTest : BoundScreenTest
{
    protected WidgetTest() =>
        ContainerHolder
            .Container.RegisterSceneSingleton<ButtonsManager>()
            .RegisterSceneSingleton<CustomButtonManager>()
            .RegisterSceneSingleton<DelayedInvokingSystem>()
            .RegisterSceneSingleton<TextFitManager>();

    protected InputState Input => World.World.Input;

    protected void PressAt(Vector2 point)
    {
        Input.PostMove(point);
        Input.PostDown(Key.Pointer);
        World.Step();
    }
}
