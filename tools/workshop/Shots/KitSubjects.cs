/*
 * Spawns each sheet on an interface canvas and compares every control's object name with the
 * ControlState names, so renaming an object in a sheet changes the state it shows.
 */
using Tavrel.Engine;
using Tavrel.Samples;

namespace Tavrel.Workshop.Shots;

/// <summary>The kit's sheets. A control on them that is named after a state is put into that state.</summary>
internal sealed class KitSubjects : ISubjects
{
    private static readonly string[] Sheets = ["controls", "pieces"];

    public IEnumerable<Subject> FindIn(ContentStore content) =>
        Sheets.Select(sheet => new Subject($"kit-{sheet}", world => Stage(world, sheet)));

    private static void Stage(World world, string name)
    {
        var canvas = InterfaceStage.Open(world).MainCanvas.Owner;
        var sheet = world.Content.Require<Template>($"screens/kit/sheets/{name}").Spawn(canvas);
        foreach (var control in sheet.GetAllBelow<Control>())
        {
            control.OnHover(control.Owner.Name == nameof(ControlState.Hover));
            // The and keeps a control disabled if the sheet already made it so.
            control.Interactable &= control.Owner.Name != nameof(ControlState.Disabled);
            // Other kinds of control named Pressed get no press.
            if (control is Button && control.Owner.Name == nameof(ControlState.Pressed))
                control.OnPress(default);
        }
    }
}
