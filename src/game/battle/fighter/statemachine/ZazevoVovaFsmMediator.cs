using System.Collections.Concurrent;
using System.Reflection;
using Tavrel;
using Tavrel.Engine;

namespace KorvoLib.ZazevoVovaFSM;

/// <summary>
/// Wires public events of the components beside it to the machine events of the same names, so that those
/// components raise their own events and never call a machine.
/// </summary>
public sealed class ZazevoVovaFsmMediator : Behaviour
{
    /// <summary>The machine's holder; anything else fails each time a bound event is raised.</summary>
    public Component? Fsm;

    public List<StoredEvent> Events = [];

    public IZazevoVovaFsm FastFsm =>
        Fsm as IZazevoVovaFsm ?? throw new InvalidOperationException($"{Owner.Path} has no machine to send events to.");

    public void RegisterEvent(StoredEvent stored)
    {
        if (string.IsNullOrEmpty(stored.EventName) || stored.TargetType is not { } type)
            return;

        var found = type.GetEvent(stored.EventName, BindingFlags.Public | BindingFlags.Instance | BindingFlags.Static);
        if (found?.EventHandlerType != typeof(Action))
        {
            Debug.LogWarning(string.Format("Event was '{0}' not found", stored.EventName));
            return;
        }

        var isStatic = found.AddMethod?.IsStatic ?? false;
        var component = Owner.Get(type);
        if (component == null && !isStatic)
        {
            Debug.LogWarning("Can't find component " + type.Name);
            return;
        }

        var name = stored.EventName;
        found.AddEventHandler(isStatic ? null : component, new Action(() => FastFsm.ProcessEvent(name)));
    }

    protected override void OnStart()
    {
        foreach (var stored in Events)
            RegisterEvent(stored);
    }

    /// <summary>One component event that feeds the machine event of the same name.</summary>
    public sealed class StoredEvent : IPrepared
    {
        // Every fighter names the same few classes, and looking through the loaded types is slow.
        private static readonly ConcurrentDictionary<string, Type> Resolved = new();

        public Type? TargetType;

        public string EventName = "";

        /// <summary>The type as scene data names it: a full name with its assembly, a full name or a plain one.</summary>
        [Authored]
        private string _targetTypeName = "";

        public string TargetTypeName => TargetType?.AssemblyQualifiedName ?? _targetTypeName;

        public void Prepare(Source source, ContentStore content)
        {
            TargetType ??= Resolve(_targetTypeName);
            if (TargetType == null && _targetTypeName != "")
                throw source.Fault($"no component class is named \"{_targetTypeName}\"");
        }

        // The game's own classes first, then those of any loaded assembly; a plain name must be one component's.
        private static Type? Resolve(string name)
        {
            if (name == "")
                return null;

            if (Resolved.TryGetValue(name, out var known))
                return known;

            var own = typeof(ZazevoVovaFsmMediator).Assembly;
            if ((own.GetType(name) ?? Type.GetType(name)) is { } named)
                return Resolved[name] = named;

            // A component's class can only lie in the engine or in an assembly built against it.
            var engine = typeof(Component).Assembly;
            var matches = AppDomain
                .CurrentDomain.GetAssemblies()
                .Where(assembly => !assembly.IsDynamic && (assembly == engine || References(assembly, engine)))
                .SelectMany(assembly => assembly.GetTypes())
                .Where(type => type.IsAssignableTo(typeof(Component)) && (type.Name == name || type.FullName == name))
                .Take(2)
                .ToList();
            return matches is [var only] ? Resolved[name] = only : null;
        }

        private static bool References(Assembly assembly, Assembly engine) =>
            assembly
                .GetReferencedAssemblies()
                .Any(reference => AssemblyName.ReferenceMatchesDefinition(reference, engine.GetName()));
    }
}
