/*
 * Builds the fixture shared by the binding tests: a test world over the shipped content, one
 * registered set of texts, and a Hall as view model. Show wraps a node's keys in a screen whose
 * root context is the Hall, so a test changes Model and then looks at the node it was given.
 */
using KorvoLib.Localization;
using KorvoLib.SharedLogic.Defs;
using UiData;

namespace Tavrel.Tests;

/// <summary>The base of tests that bind one node, in the middle of the view, to a view model of many kinds of value.</summary>
public abstract class BoundScreenTest : IDisposable
{
    protected BoundScreenTest()
    {
        Texts = new([
            new LocalizationDef
            {
                Id = "win",
                en_US = "Win",
                fr_FR = "Victoire",
            },
        ])
        {
            CurrentLocale = "en_US",
        };
        // Property initializers run before this body, so World already exists when the texts are
        // registered.
        ContainerHolder.Container.RegisterInstance(Texts);
    }

    protected TestWorld World { get; } = new(new ContentFiles().AddFolder(ContentFiles.ShippedFolder));

    protected LocalizationData Texts { get; }

    protected Hall Model { get; } = new();

    protected static System.Numerics.Vector2 Middle => Display.LogicalSize / 2;

    public void Dispose() => World.Dispose();

    /// <param name="node">The node's keys, without the braces.</param>
    protected SceneObject Show(string node)
    {
        // The context is set in prepare, as part of spawning, and one frame is stepped before the
        // node is handed back.
        var screen = World
            .Template($"{{rect: {{}}, components: [Canvas, EventDispatcher, UIRootContext], children: [{{{node}}}]}}")
            .Spawn(prepare: root => root.Require<UIRootContext>().SetContext(Model));
        World.Step();
        return screen.Children[0];
    }

    /// <summary>
    /// The type's short name doubles as the component name: Show&lt;Label&gt;("X: {}") builds
    /// "components: [Label, X: {}]".
    /// </summary>
    protected T Show<T>(string binding)
        where T : class => Show($"components: [{typeof(T).Name}, {binding}]").Require<T>();

    public sealed class Hall : Context, IModelReference<Desk>
    {
        public readonly VariableContext<Rival> ChampionVariableContext = new(new Rival("Varga"));

        public Desk Model { get; } = new();
        public Collection<Rival> Rivals { get; } = new();
        public StringProperty TextProperty { get; } = new();
        public IntProperty CountProperty { get; } = new();
        public IntProperty GoalProperty { get; } = new();
        public FloatProperty LevelProperty { get; } = new();
        public BoolProperty FlagProperty { get; } = new();
        /// <summary>
        /// A plain member without a property object; its fixed 7 turns up in expected texts such as
        /// "a7".
        /// </summary>
        public int Plain { get; set; } = 7;
        public string Broken => throw new InvalidOperationException();
    }

    public sealed class Desk
    {
        public int Rings { get; private set; }

        public void Ring() => Rings++;
    }
}
