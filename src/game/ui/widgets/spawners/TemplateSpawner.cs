namespace Tavrel;

/// <summary>Makes one copy of a template below itself.</summary>
public sealed class TemplateSpawner : Behaviour
{
    [Authored(Required = true)]
    private Template _template = null!;

    protected override void OnCreate() => _template.Spawn(Owner);
}
