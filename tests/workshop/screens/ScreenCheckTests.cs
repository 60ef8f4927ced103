/*
 * Runs the screen check on the shipped content and on small screens written here as YAML. Inspect
 * puts such a screen into a content store as Room.yaml, loads it in a world and returns the faults
 * found there. The theories then compare the single fault's message, and for the large screen its
 * line as well. ClubRoom, Club and Member are the behaviour and contexts that the YAML names, so
 * renaming a member means changing the YAML and the expected messages with it.
 */
using Tavrel.Engine;
using Tavrel.Workshop;
using Tavrel.Workshop.Screens;
using UiData;

namespace Tavrel.Tests.Screens;

/// <summary>Spoils a sound screen in one place, and expects the check to point there and nowhere else.</summary>
[Collection(OneWorld.Name)]
public sealed partial class ScreenCheckTests
{
    /// <summary>
    /// Every fragment that a case below spoils must occur here once, since Replace changes all
    /// matches while the expected line comes from the first. Rows spawned from "row" have a Member
    /// as their context, and "#1." climbs from there to the Club.
    /// </summary>
    private const string Screen = """
        rect: {}
        components:
          - UIRootContext
          - ClubRoom: {openSound: Gong}
          - TextFitManager: {textGroupName: [titles]}
          - ClipPlayer: {clip: {markers: [{name: Leave, time: 0.1}]}}
        templates:
          row:
            rect: {size: [300, 60]}
            children:
              - components: [Label, UITextBinding: {path: Name, format: "$hello$ {0}"}]
              - components: [Button, UIOnClickBinding: {path: "#1.Leave"}]
              - components: [UIVisibilityBinding: {checkType: is-list-selection}]
        children:
          - components: [UIListItemTemplate: {template: "@row"}, UIItemsSourceBinding: {path: Members}]
          - {include: parts/badge, with: {count: Members.ItemsCount}}
          - {active: true, components: [UIVisibilityBinding: {path: Members.SelectedItem.IsCoach}]}
          - components: [UIMasterPath: {masterPath: Captain}, Image, UINameSpriteBinding: {path: Country, folderPath: flags}]
          - {rect: {size: [200, 40]}, components: [Label, LocalizeText: {key: hello}]}
          - {rect: {size: [90, 40]}, components: [Label: {text: Club}]}
          - {rect: {size: [90, 40]}, components: [Label: {text: Hall}, SameGroupTextFiter: {groupName: titles}]}
        """;

    [Fact]
    public void The_shipped_screens_have_no_fault() => Assert.Empty(new ScreenCheck().FindFaults());

    [Fact]
    public void A_sound_screen_has_no_fault() => Assert.Empty(Inspect(Screen));

    /// <summary>
    /// Some fragments carry extra characters to stay unique: the brace in "path: Members}" keeps
    /// the path to SelectedItem out of the match. The size case narrows the label from 200 to 90,
    /// where "Hello" still fits and "Guten Tag" does not, so only de_DE is reported.
    /// </summary>
    [Theory]
    [InlineData("path: Name", "path: Title", "Member has no public Title")]
    [InlineData("path: Name", "path: IsCoach", "leads to a Boolean")]
    [InlineData("path: Name", "path: Hidden", "property HiddenProperty")]
    [InlineData("#1.Leave", "Leave", "Member has no public method Leave")]
    [InlineData("#1.Leave", "#1.Pay", "takes or returns")]
    [InlineData("#1.Leave", "#x.Leave", "is not of the form")]
    [InlineData("path: Members}", "path: Guests}", "no public property Guests")]
    [InlineData("Members.ItemsCount", "Members.Size", "leads nowhere")]
    [InlineData("SelectedItem", "Selected", "leads nowhere")]
    [InlineData("masterPath: Captain", "masterPath: Members", "no public Country")]
    [InlineData("active: true", "active: false", "never binds")]
    [InlineData("[Button, ", "[", "needs a Button")]
    [InlineData("[Label, UITextBinding", "[UITextBinding", "needs a TextGraphic")]
    [InlineData("folderPath: flags", "folderPath: banners", "no sprites")]
    [InlineData("Gong", "Bell", "no sound")]
    [InlineData("groupName: titles", "groupName: heads", "lists the group \"heads\"")]
    [InlineData("name: Leave", "name: Depart", "marker \"Depart\"")]
    [InlineData("key: hello", "key: farewell", "key \"farewell\"")]
    [InlineData("$hello$", "$farewell$", "key \"farewell\"")]
    [InlineData("$hello$", "$hello", "not closed")]
    [InlineData("{0}", "{1}", "not a format of 1")]
    [InlineData("[200, 40]", "[90, 40]", "(de_DE) does not fit")]
    [InlineData("text: Club", "text: Clubhouse", "does not fit")]
    public void A_wrong_name_is_reported_at_its_line(string sound, string spoiled, string message)
    {
        var line = Screen.AsSpan(0, Screen.IndexOf(sound, StringComparison.Ordinal)).Count('\n') + 1;

        // Single also fails on a second fault, so one wrong name must not set off others.
        var fault = Assert.Single(Inspect(Screen.Replace(sound, spoiled)));

        // The source is Room.yaml even when the count handed to the badge is wrong: the binding
        // sits in parts/badge.yaml, but the fault belongs to the line that includes it.
        Assert.Equal(new Source("Room.yaml", line), fault.Source);
        Assert.Contains(message, fault.Message);
    }

    /// <summary>
    /// Member has no Title, so the last case yields its message only if the view model named on the
    /// root was really looked up. The first two have nothing to look the path up in, and must say
    /// so instead of passing.
    /// </summary>
    [Theory]
    [InlineData("[]", "no data context")]
    [InlineData("[UIRootContext]", "no known view model")]
    [InlineData("[UIRootContext: {viewModel: Member}]", "Member has no public Title")]
    public void A_screen_whose_view_model_is_unknown_is_not_passed_over(string root, string message) =>
        Assert.Contains(
            message,
            Assert
                .Single(
                    Inspect($"{{components: {root}, children: [components: [Label, UITextBinding: {{path: Title}}]]}}")
                )
                .Message
        );

    /// <summary>
    /// A null message means that the item is sound. The "[]" case shows that a spawned item does
    /// not take over the Club of the screen around it: it has to name a view model or hold a
    /// behaviour that leads to one.
    /// </summary>
    [Theory]
    [InlineData("[UIItemDataContext: {viewModel: Member}]", "Name", null)]
    [InlineData("[UIItemDataContext: {viewModel: Member}]", "Title", "Member has no public Title")]
    [InlineData("[ClubRoom]", "Members.ItemsCount", null)]
    [InlineData("[ClubRoom]", "Members.Size", "leads nowhere")]
    [InlineData("[]", "Name", "no known view model")]
    public void A_spawned_item_is_checked_against_the_view_model_that_it_names_or_holds(
        string item,
        string path,
        string? message
    )
    {
        // With three dollar signs only triple braces are filled in, so the single braces of the
        // YAML stay as they are.
        var faults = Inspect(
            $$$"""
            components: [UIRootContext: {viewModel: Club}]
            templates:
              card:
                components: {{{item}}}
                children: [components: [Label, UITextBinding: {path: {{{path}}}}]]
            children:
              - components: [SimpleCollectionSpawner: {spawnData: {template: "@card", parent: "@"}}]
            """
        );

        if (message == null)
            Assert.Empty(faults);
        else
            Assert.Contains(message, Assert.Single(faults).Message);
    }

    private static IReadOnlyList<ContentFault> Inspect(string screen)
    {
        var files = new ContentFiles()
            .AddFolder(ContentFiles.ShippedFolder)
            .AddText("Room.yaml", screen)
            .AddText(
                "parts/badge.yaml",
                "{params: {count: Count}, components: [Label, UITextBinding: {path: $(count)}]}"
            )
            .AddText(
                "sounds/club.yaml",
                "{asset: SoundBank, sounds: {Gong: {variations: [{length: 0.1, layers: [{pitch: 440}]}]}}}"
            )
            .AddText("texts/en_US.yaml", "hello: Hello")
            .AddText("texts/de_DE.yaml", "hello: Guten Tag");

        // Only the fonts and pictures are borrowed from the game.
        foreach (var file in files.All.Where(IsShippedTemplate).ToList())
            files.AddText(file, "{}");
        // The second assembly is this one, which lets the YAML name ClubRoom and the contexts
        // below.
        using var world = Repository.OpenWorld(
            new ContentStore(files, typeof(Game).Assembly, typeof(ClubRoom).Assembly)
        );
        world.Content.LoadFile("Room.yaml");
        return ScreenCheck.Inspect(world);
    }

    /// <summary>
    /// Room.yaml and the badge lie outside both folders, so blanking the shipped templates leaves
    /// them whole.
    /// </summary>
    private static bool IsShippedTemplate(string file) => file.StartsWith("screens/") || file.StartsWith("scenes/");

    public sealed class ClubRoom : Behaviour
    {
        private Club? _context;

        public string OpenSound { get; set; } = "";

        public void Leave() => _context = _context == null ? new(this) : null;

        /// <summary>
        /// Its parameter is what makes "#1.Pay" a fault, as a click has no fee to give.
        /// </summary>
        public void Pay(int fee) => Owner.Name = $"{fee}";
    }

    /// <summary>
    /// The model reference ties the context to its behaviour: "#1.Leave" reaches the Club, which
    /// declares no Leave, and finds the method on the ClubRoom.
    /// </summary>
    public sealed class Club(ClubRoom room) : Context, IModelReference<ClubRoom>
    {
        public readonly VariableContext<Member> CaptainVariableContext = new();

        public ClubRoom Model => room;

        public Collection<Member> Members { get; } = new();
    }

    public sealed class Member : Context
    {
        /// <summary>
        /// A field on purpose: "path: Hidden" looks for a property called HiddenProperty, as "path:
        /// Name" does for NameProperty, and a field does not count.
        /// </summary>
        public readonly StringProperty HiddenProperty = new();

        public StringProperty NameProperty { get; } = new();

        public BoolProperty IsCoachProperty { get; } = new();

        /// <summary>
        /// A plain string without the Property suffix, read by its own name through the master path
        /// Captain.
        /// </summary>
        public string Country => "fr";
    }
}
