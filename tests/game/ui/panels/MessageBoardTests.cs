/*
 * Tests which message a board shows, when a waiting one follows, and how its buttons answer. The
 * constructor writes a scene with one board and three buttons, brings up Notices and subscribes to
 * its events. Shown messages, callbacks and answers all go into _told in the order they happen,
 * and the tests compare that whole list.
 */
using VX.Core.Engine.UI;
using static VX.Core.Engine.UI.MessageBoardButtonType;

namespace Tavrel.Tests.Panels;

public sealed class MessageBoardTests : IDisposable
{
    private readonly TestWorld _world = TestWorld.WithContent();
    private readonly List<string> _told = [];
    private readonly Notices _notices;
    private readonly MessageBoardPanel _board;

    public MessageBoardTests()
    {
        _world.Write(
            "scenes/scripts/UI/panel_conatainers/Notices.yaml",
            """
            rect: {size: [800, 600]}
            components: [Notices: {messageBoards: ["@board"]}]
            children:
              - id: board
                components: [Label, MessageBoardPanel: {label: "@", buttons: ["@a", "@b", "@c"]}]
                children:
                  - {each: [a, b, c], id: $(item), components: [Label, MessageBoardButton: {label: "@"}]}
            """
        );
        // Reading Instance brings up the scene, so the file must have been written before.
        _notices = Notices.Instance!;
        _board = _notices.MessageBoards[0];
        _notices.EventShowMessage += () => _told.Add(_board.Message);
        _notices.EventDefaultCallback += () => _told.Add("pushed");
        _notices.EventAllMessageBoardsHidden += () => _told.Add("none");
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Each_button_of_the_message_answers_once()
    {
        Show("a", priority: 0);

        // The second click on button 0 adds nothing to the record, while button 1 can still
        // answer.
        foreach (var index in new[] { 0, 0, 1 })
            _board.Buttons[index].OnPointerClick();

        Assert.Equal(["Say a", "a: Yes", "a: No"], _told);
        // The message sets up two buttons, so the board's third one is hidden.
        Assert.Equal([true, true, false], _board.Buttons.Select(button => button.Owner.IsActive));
        Assert.Equal("Take a", _board.Buttons[0].Text);
    }

    [Fact]
    public void Only_a_higher_priority_pushes_a_message_away_and_the_latest_request_follows_it()
    {
        Show("a", priority: 5);

        // An equal priority is refused. The 6 then pushes the 5 away, and the 1 is accepted
        // because it only replaces the request that waits, so c is never shown.
        Assert.False(Show("b", priority: 5));
        Assert.True(Show("c", priority: 6));
        Assert.True(Show("d", priority: 1));
        // This click falls between the two messages and must not count as an answer to either.
        _board.Buttons[0].OnPointerClick();
        _world.Step(3);
        _board.Buttons[1].OnPointerClick();
        _notices.HidePanel();
        _world.Step(3);

        Assert.Equal(["Say a", "pushed", "Say d", "d: No", "none"], _told);
        Assert.False(_board.Owner.IsActive);
    }

    /// <summary>
    /// The name fills {0} in the message and the first button, and also marks the answer, so the
    /// record tells which request was answered.
    /// </summary>
    private bool Show(string name, int priority) =>
        _notices.ShowMessage(
            _board,
            new()
            {
                Priority = priority,
                Message = "Say {0}",
                ButtonsSettings = [new("Take {0}", Yes), new("Leave", No)],
            },
            answer => _told.Add($"{name}: {answer}"),
            name
        );
}

/// <summary>
/// The type argument makes the inherited Instance return this very type.
/// </summary>
public sealed class Notices : MessageBoardContainer<Notices>;
