using System.Runtime.CompilerServices;
using Tavrel;

namespace Assets.External.ZUI;

/// <summary>Keeps copies of templates that are not in use, switched off under its own object.</summary>
public sealed class SceneObjectService : Behaviour, IService
{
    private readonly Dictionary<Template, Stack<SceneObject>> _spare = [];

    // Weak, because most copies are destroyed with their screens and never come back.
    private readonly ConditionalWeakTable<SceneObject, Template> _lent = [];

    [Authored]
    private List<PoolSettings> _poolSettingses = [];

    public void Run()
    {
        foreach (var pool in _poolSettingses)
        {
            _spare.Add(pool.SceneObject, []);
            for (var made = 0; made < pool.Min; made++)
                Keep(pool.SceneObject.Spawn(Owner), pool.SceneObject);
        }
    }

    public SceneObject Alloc(Template template, SceneObject parent)
    {
        if (_spare.TryGetValue(template, out var spare) && spare.TryPop(out var copy))
        {
            copy.SetParent(parent);
            copy.IsActive = true;
        }
        else
        {
            copy = template.Spawn(parent);
        }

        _lent.Add(copy, template);
        return copy;
    }

    /// <summary>Takes back what <see cref="Alloc"/> gave. Its local placement is kept for the next use.</summary>
    public void Free(SceneObject copy)
    {
        if (!_lent.TryGetValue(copy, out var template))
            throw new ArgumentException($"{copy.Path} is not on loan from the pool.", nameof(copy));

        _lent.Remove(copy);
        Keep(copy, template);
    }

    private void Keep(SceneObject copy, Template template)
    {
        copy.IsActive = false;
        copy.SetParent(Owner);
        _spare.TryAdd(template, []);
        _spare[template].Push(copy);
    }
}
