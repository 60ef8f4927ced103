namespace KorvoLib.UI;

/// <summary>Lets keys click its object, whenever the pointer could: not under a dialog, and not during a fight.</summary>
public sealed class KeyShortcut : Behaviour
{
    [Authored(Required = true)]
    public List<Key> Keys { get; set; } = [];

    // Before the input fields, which stop editing on Escape.
    protected override int UpdateOrder => -1;

    protected override void OnUpdate()
    {
        foreach (var key in Keys)
        {
            if (
                World.Input.WasPressedForMenus(key)
                && !IsForTyping(key)
                && IsWithinReach()
                && World.Get<Turn>().TryTake(key)
            )
                Click();
        }
    }

    /// <summary>
    /// True when a shortcut has clicked something with this key in the current step, so that whatever else listens
    /// for it leaves this press alone: one press does one thing.
    /// </summary>
    public static bool HasTaken(World world, Key key) => world.Get<Turn>().HasTaken(key);

    // Enter ends the typing and goes on.
    private bool IsForTyping(Key key) =>
        World.Scenes.FindAll<InputField>().Exists(field => field.IsEditing && (key != Key.Enter || field.IsMultiline));

    private bool IsWithinReach()
    {
        if (
            Get<Control>() is { IsUsable: false }
            || World.Scenes.FindAll<EventDispatcher>().Find(each => each.IsRunning) is not { } pointer
        )
            return false;

        // A control slid out of view, as a hidden side panel's, is out of the pointer's reach too.
        var centre = Box.Bounds.Centre;
        if (centre.X < 0 || centre.Y < 0 || centre.X > Display.LogicalSize.X || centre.Y > Display.LogicalSize.Y)
            return false;

        List<SceneObject> found = [];
        pointer.FindAt(centre, found);
        return found is [var front, ..] && front.IsWithin(Owner);
    }

    private void Click()
    {
        var pointer = new PointerEvent(Box.Bounds.Centre);
        var pressed = Owner.GetAbove<IPressHandler>() is Component handler ? handler.Owner.GetAll<IPressHandler>() : [];
        pressed.ForEach(each => each.OnPress(pointer));
        pressed.ForEach(each => each.OnRelease(pointer));
        if (Owner.IsActiveInScene)
            EventDispatcher.Click(Owner, pointer.Position);
    }

    /// <summary>One key clicks one thing, not also what that click uncovers.</summary>
    private sealed class Turn : WorldSystem
    {
        private int _takenInFrame = -1;
        private Key _takenKey;

        public bool TryTake(Key key)
        {
            var isFree = _takenInFrame != World.Time.Frame;
            if (isFree)
                (_takenInFrame, _takenKey) = (World.Time.Frame, key);
            return isFree;
        }

        public bool HasTaken(Key key) => _takenInFrame == World.Time.Frame && _takenKey == key;
    }
}
