/*
 * Runs the command when the field raises EditingEnded. The subscription lasts from creation to
 * destruction, while Command is looked up again at each binding, so Submit uses the current one.
 */
using UiData;

namespace Tavrel;

/// <summary>Runs a command when the editing of its field ends, unless that was cancelled.</summary>
public sealed class UIInputFieldSubmitBinding : UICommandBinding
{
    private InputField? _field;

    public override IEnumerable<Need> Needs => [.. base.Needs, new Need.Widget(typeof(InputField))];

    protected override void OnCreate()
    {
        _field = TakeWidget<InputField>("UIInputFieldSubmit requires InputField component");
        _field?.EditingEnded += Submit;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _field?.EditingEnded -= Submit;
    }

    private void Submit(string text)
    {
        // Without a command, or after a cancelled edit, nothing is announced either.
        if (Command is not { } command || _field is { WasCancelled: true })
            return;
        command();
        Announce();
    }
}
