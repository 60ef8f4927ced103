using System.IO;
using System.Reflection;
using Assets.External.ZUI;
using Tavrel.Engine;
using Tavrel.Workshop.Checks;
using UiData;

namespace Tavrel.Workshop.Screens;

/// <summary>
/// A copy of a template in a view of the real size, with one copy of each template that it spawns where that would
/// be. Nothing in it ever comes to life.
/// </summary>
internal sealed class DormantScreen
{
    private readonly List<Template> _templates = [];

    private DormantScreen(string file, Template template)
    {
        File = file;
        View = SceneObject.WithBox("View");
        (View.IsActive, View.Box.Size) = (false, Display.LogicalSize);
        Add(template, View, isItem: false, list: null, within: []);
    }

    public string File { get; }

    public SceneObject View { get; }

    public List<Written> Components { get; } = [];

    /// <summary>A file whose name is in lower case is made to be included, and is only complete where it is.</summary>
    public bool IsFragment => char.IsLower(Path.GetFileName(File)[0]);

    /// <summary>Every template once, and those that another spawns only within that other.</summary>
    public static IEnumerable<DormantScreen> AllOf(ContentSurvey survey)
    {
        var spawned = survey
            .Templates.SelectMany(each => each.Copy.Components)
            .SelectMany(each => TemplatesOf(each.Component))
            .ToHashSet();
        HashSet<Template> seen = [];
        foreach (var (file, template, _) in survey.Templates.OrderBy(each => spawned.Contains(each.Template)))
        {
            if (seen.Contains(template))
                continue;
            var screen = new DormantScreen(file, template);
            seen.UnionWith(screen._templates);
            yield return screen;
        }
    }

    /// <summary>One template alone, with what it spawns.</summary>
    public static DormantScreen Of(string file, Template template) => new(file, template);

    /// <summary>All of a class's instance fields, with the private ones of its bases.</summary>
    public static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type?.GetFields(
                BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly
            )
            .Concat(FieldsOf(type.BaseType))
        ?? [];

    private static IEnumerable<Template> TemplatesOf(Component component) =>
        ValuesOf(component)
            .Select(value =>
                value switch
                {
                    SceneObjectSpawner spawner => spawner.Template,
                    SpawnData items => items.Template,
                    _ => value,
                }
            )
            .OfType<Template>();

    private static IEnumerable<object?> ValuesOf(Component component) =>
        FieldsOf(component.GetType()).Select(field => field.GetValue(component));

    /// <param name="isItem">Whether the copy stands for an item of a collection, as a list's rows do.</param>
    private void Add(Template template, SceneObject parent, bool isItem, UIItemsSourceBinding? list, Template[] within)
    {
        var copy = template.Inspect();
        _templates.Add(template);
        copy.Root.SetParent(parent);
        if (isItem)
            copy.Root.GetOrAdd<UIItemDataContext>().ItemsSource = list;

        foreach (var (component, source) in copy.Components)
        {
            Components.Add(new Written(component, source, copy.FieldsOf(component), File));
            if (component is Canvas { Target: null } && component.Transform is Box { Parent: not Box } outermost)
                outermost.Size = Display.LogicalSize;

            var filler = component is UIListItemTemplate or UIItemsSourceBinding
                ? component.Get<UIItemsSourceBinding>()
                : null;
            // A spawner of items gives each its own data context, whose view model its template may name.
            var items = ValuesOf(component).OfType<SpawnData>().FirstOrDefault();
            foreach (var inner in TemplatesOf(component).Except([template, .. within]))
                Add(
                    inner,
                    filler?.Containers.FirstOrDefault()
                        ?? (inner == items?.Template ? items.Parent : null)
                        ?? component.Owner,
                    filler != null || inner == items?.Template,
                    filler,
                    [template, .. within]
                );
        }
    }
}
