using System.Collections.Concurrent;
using System.Numerics;
using S;
using Tavrel.Engine;
using VX.Core.Engine;

namespace Tavrel.Workshop.Roads.Devtools;

/// <summary>Works the developers' menu by keys and pointer, as a developer does, and hears what the game logs meanwhile.</summary>
internal sealed class DebugMenuHand : IDisposable
{
    public const string FencerName = ZovDebugMenu.FindPlayerName;

    // The list's window, in points from the bottom of the screen, less a margin.
    private const float ListBottom = 20;
    private const float ListTop = 1006;
    private const int MostTurns = 20;

    private readonly Player _player;
    private readonly ConcurrentQueue<string> _heard = [];

    public DebugMenuHand(Player player)
    {
        _player = player;
        EngineLog.Written += Hear;
    }

    public ZovDebugMenu Menu => ZovDebugMenu.TryInstance ?? throw new WorkshopException("There is no debug menu.");

    /// <summary>A registered fencer who has had the first lesson, with hard currency for the tower's refill.</summary>
    public static void StartAsDeveloper(Player player) =>
        player.StartRegisteredAs(
            FencerName,
            "fra",
            prepare: commands => commands.ExecuteCommand(new CommandUnlockAll { realAmount = 99 }),
            options: new LaunchOptions(player.Server.Link, IsDeveloper: true)
        );

    public void Dispose() => EngineLog.Written -= Hear;

    public void PressHotkey()
    {
        _player.World.Input.PostDown(Key.LeftAlt);
        _player.Press(Key.D);
        _player.World.Input.PostUp(Key.LeftAlt);
        _player.Wait(0.1f);
    }

    /// <summary>Clicks the menu's entry of exactly that caption.</summary>
    public void Click(string caption)
    {
        var label = ScrolledTo(caption);
        _player.World.Input.PostMove(label.Box.Bounds.Centre);
        _player.Press(Key.Pointer);
        _player.Wait(0.1f);
    }

    /// <summary>Opens a submenu from the root, or from where the menu is, and checks where "Back" stands in it.</summary>
    public void Into(string submenu)
    {
        Click(submenu);
        _player.Expect(Menu.Current.Name == submenu, $"\"{submenu}\" is open");
    }

    public void Back()
    {
        var from = Menu.Current.Name;
        Click(BackItem.DefaultName);
        _player.Expect(Menu.Current.Name != from, $"\"Back\" leaves \"{from}\"");
    }

    public bool Shows(string caption) => Caption(caption) != null;

    /// <summary>The captions of the open submenu, in the order shown.</summary>
    public List<string> Captions() => [.. Menu.Current.Elements.Select(item => item.Name)];

    /// <summary>Puts the text into the row's field, by pointer and keys, in place of what it held.</summary>
    public void Type(string row, string text)
    {
        var field = _player
            .World.Scenes.FindAll<InputField>()
            .Single(each => each.Owner.Name == DebugMenuTextField.FieldPrefix + row);
        _player.World.Input.PostMove(field.Box.Bounds.Centre);
        _player.Press(Key.Pointer);
        for (var left = field.Text.Length; left > 0; left--)
            _player.Press(Key.Backspace);

        _player.World.Input.PostText(text);
        _player.Wait(0.1f);
    }

    public void Enter()
    {
        _player.Press(Key.Enter);
        _player.Wait(0.1f);
    }

    /// <summary>Whether a line that begins so was logged since the last time this was asked.</summary>
    public bool Heard(string start)
    {
        var found = _heard.Any(line => line.StartsWith(start, StringComparison.Ordinal));
        _heard.Clear();
        return found;
    }

    public void WaitToHear(string start, string what) =>
        _player.WaitUntil(what, () => _heard.Any(line => line.StartsWith(start, StringComparison.Ordinal)));

    public string? LastHeard(string start) =>
        _heard.LastOrDefault(line => line.StartsWith(start, StringComparison.Ordinal));

    /// <summary>Turns the wheel over the list until the entry is within it.</summary>
    private Label ScrolledTo(string caption)
    {
        for (var turn = 0; turn < MostTurns; turn++)
        {
            var label =
                Caption(caption)
                ?? throw new WorkshopException($"The debug menu shows no \"{caption}\" in \"{Menu.Current.Name}\".");
            var y = label.Box.Bounds.Centre.Y;
            if (y is > ListBottom and < ListTop)
                return label;

            _player.World.Input.PostMove(new Vector2(label.Box.Bounds.Centre.X, Display.LogicalSize.Y / 2));
            _player.World.Input.PostWheel(new Vector2(0, y <= ListBottom ? -1 : 1));
            _player.Wait(0.1f);
        }

        throw new WorkshopException(
            $"The wheel does not bring \"{caption}\" into the debug menu's list: {Caption(caption)?.Box.Bounds}"
        );
    }

    private void Hear(LogEntry entry) => _heard.Enqueue(entry.Message);

    private Label? Caption(string caption) =>
        ZovDebugMenu
            .TryInstance?.Surface?.GetAllBelow<Label>()
            .FirstOrDefault(label => label.Text == caption && label.Owner.IsActiveInScene);
}
