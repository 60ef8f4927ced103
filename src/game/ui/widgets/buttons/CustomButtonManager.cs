namespace Tavrel;

/// <summary>Finds the fight's buttons that the pointer is down on, whatever is drawn over them.</summary>
public sealed class CustomButtonManager : Behaviour
{
    public HashSet<SceneObject> AllRaycasts { get; } = [];

    public HashSet<Box> Buttons { get; } = [];

    /// <summary>When false, neither the pointer nor a key holds any of the buttons.</summary>
    public bool IsEnabled { get; set; } = true;

    // Before the buttons, so that a press counts in the step in which it comes.
    protected override int UpdateOrder => -2;

    protected override void OnUpdate()
    {
        AllRaycasts.Clear();
        if (!IsEnabled || World.Input.Touch is not { } touch)
            return;

        foreach (var button in Buttons)
        {
            if (button.Contains(touch.Position))
                AllRaycasts.Add(button.Owner);
        }
    }
}
