/*
 * Checks how YAML templates become nodes and components: field values, references, includes with
 * parameters, the faults reported for bad input, and the finding of files by path. Most tests
 * write text into a fresh world, load or spawn it, and compare the result with what the private
 * Rack, Hook and Kit classes below received. Loading is followed by Inspect where faults are
 * wanted, and these arrive together in one ContentException.
 */
using System.Numerics;

namespace Tavrel.Tests;

public sealed class TemplateTests : IDisposable
{
    private readonly TestWorld _world = new();

    /// <summary>
    /// Both spellings of a member are used in the templates, "heavy-sabre" and "HeavySabre", and
    /// both must give the same value.
    /// </summary>
    private enum Weapon
    {
        Foil,
        HeavySabre,
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Fields_of_every_kind_are_set_before_creation_and_each_copy_gets_its_own()
    {
        _world.Write("kits/club.yaml", "{asset: Kit, colour: ['#F00', 0.5]}");
        var template = _world.Template(
            """
            components:
              - Rack:
                  count: 3
                  weapon: heavy-sabre
                  spot: [1, 2, 3]
                  kit: kits/club
                  hooks: [{label: left, holder: "@peg"}]
                  row: "@row"
                  rung: "@peg.Ring"
            children: [{id: peg, components: [Rack]}]
            templates:
              row: {components: [Rack: {row: "@row"}]}
            """
        );

        var (first, second) = (template.Spawn().Require<Rack>(), template.Spawn().Require<Rack>());

        // CountAtCreation was copied in OnCreate, so 3 here proves that the field was filled
        // before that call.
        Assert.Equal((3, Weapon.HeavySabre, new Vector3(1, 2, 3)), (first.CountAtCreation, first.Weapon, first.Spot));
        Assert.Equal(new Colour(1, 0, 0, 0.5f), first.Kit?.Colour);
        // An asset named by path is shared between copies, while a reference to a node is resolved
        // within each copy: each hook's holder has its own rack's node as parent.
        Assert.Same(first.Kit, second.Kit);
        Assert.Same(first.Owner, first.Hooks[0].Holder?.Owner.Parent);
        Assert.Same(second.Owner, second.Hooks[0].Holder?.Owner.Parent);
        // The row template names itself, so a rack spawned from it must hold the very template it
        // came from.
        Assert.Same(first.Row, first.Row?.Spawn().Require<Rack>().Row);

        // Only the second copy's action is invoked, so only the second peg may count a ring.
        second.Rung?.Invoke();
        Assert.Equal((0, 1), (first.Hooks[0].Holder?.Rings, second.Hooks[0].Holder?.Rings));
    }

    [Fact]
    public void An_include_takes_parameters_and_overrides_and_keeps_its_ids_to_itself()
    {
        // The theme supplies defaults from outside the include: $(few) gives a count of 2, and
        // $(sabre) a whole set of fields to start from.
        _world.Write("theme.yaml", "{few: 2, sabre: {weapon: HeavySabre, count: 9}}");
        _world.Write(
            "kit/rack.yaml",
            """
            params: {count: $(few), spot: null, extras: null}
            components: [Rack: {like: $(sabre), count: $(count), spot: $(spot), hooks: [{holder: "@peg"}]}]
            children:
              - {id: peg, name: Peg$(count), components: [Rack]}
              - {when: $(spot), name: Marker}
              - splice: $(extras)
            """
        );

        var root = _world.Spawn(
            """
            components: [Rack: {hooks: [{holder: "@second/peg"}]}]
            children:
              - {include: kit/rack, components: [Rack: {weapon: Foil}], children: [{name: Own}]}
              - {include: kit/rack, id: second, with: {count: 5, spot: 1, extras: [{each: [a, b], name: $(item)}]}}
            """
        );

        var (first, second) = (root.Children[0].Require<Rack>(), root.Children[1].Require<Rack>());
        // The first rack takes its fields from sabre, then count becomes 2 instead of 9 and the
        // including file changes the weapon to Foil. The second passes count 5 and keeps
        // HeavySabre.
        Assert.Equal(
            (2, Weapon.Foil, 5, Weapon.HeavySabre),
            (first.CountAtCreation, first.Weapon, second.CountAtCreation, second.Weapon)
        );
        // Skips the root and the first included node. With spot null the first has no Marker, and
        // its null extras add nothing; its own added child follows the included ones. The second
        // has a spot, so its Marker appears, then one node for each of a and b. Having no name, it
        // shows its id.
        Assert.Equal("Peg2 Own second Peg5 Marker a b", string.Join(" ", root.Subtree().Skip(2)));
        // Both includes contain the id "peg", yet each hook finds the one in its own include; from
        // outside, the root reaches a peg through "second/peg".
        Assert.Equal("Peg2", first.Hooks[0].Holder?.Owner.Name);
        Assert.Equal("Peg5", root.Require<Rack>().Hooks[0].Holder?.Owner.Name);
    }

    [Theory]
    [InlineData("components: [Rak]", "expected the name of a class of the kind Behaviour, found \"Rak\"")]
    [InlineData("components: [Rack: {cuont: 1}]", "Rack has no field \"cuont\"; expected one of: count, ")]
    [InlineData("components: [Rack: {count: 1.5}]", "expected a whole number, found \"1.5\"")]
    [InlineData("components: [Rack: {weapon: 1}]", "expected one of: Foil, HeavySabre")]
    [InlineData("components: [Rack: {spot: [1, 2]}]", "expected a list of 3 numbers, found a list of 2")]
    [InlineData("components: [Rack: {kit: kits/none}]", "expected the path of a Kit")]
    [InlineData("components: [Rack: {kit: {}}]", "Kit needs: colour")]
    [InlineData("components: [Rack: {hooks: [{holder: '@nobody'}]}]", "no node of this template has the id \"nobody\"")]
    [InlineData("components: [Rack: {rung: '@.Chime'}]", "naming a public method")]
    [InlineData("components: [Rack: {count: $(many)}]", "$(many) is neither a parameter")]
    [InlineData("children: [{id: a}, {id: a}]", "the id \"a\" is used twice")]
    [InlineData("rect: {anchor: middle}", "top-left")]
    [InlineData("children: [{rect: {}, children: [{position: 1, components: [Shape]}]}]", "needs a \"rect\"")]
    [InlineData("colour: red", "unknown key \"colour\"")]
    [InlineData("include: broken", "includes itself")]
    [InlineData("name: again", "given twice")]
    [InlineData("tag: a: b", "not valid YAML")]
    public void A_fault_gives_its_file_its_line_and_what_was_expected(string line, string message)
    {
        _world.Write("broken.yaml", $"name: Broken\n{line}");

        var fault = Assert.Single(
            Assert.Throws<ContentException>(() => _world.World.Content.Load<Template>("broken")?.Inspect()).Faults
        );

        Assert.Equal(new Source("broken.yaml", 2), fault.Source);
        Assert.Contains(message, fault.Message);
    }

    [Fact]
    public void One_load_reports_all_the_faults_of_a_file()
    {
        var error = Assert.Throws<ContentException>(() =>
            _world.Template("scale: big\ncomponents:\n- Rak\n- Rack:\n    count: x\n    spot: y")
        );

        Assert.Equal([1, 3, 5, 6], error.Faults.Select(fault => fault.Source.Line));
    }

    /// <summary>
    /// The alias maps a prefix to a folder, and the file may lie deeper inside it, as Pause does
    /// under bout. Letter case counts, and the last part must be a whole file name: "ause" does not
    /// match.
    /// </summary>
    [Theory]
    [InlineData("Screens/Pause", true)]
    [InlineData("screens/bout/Pause", true)]
    [InlineData("Screens/pause", false)]
    [InlineData("Screens/ause", false)]
    public void A_path_may_go_through_an_alias_and_a_missing_one_is_null(string path, bool isFound)
    {
        _world.Write("aliases.yaml", "Screens/: screens");
        _world.Write("screens/bout/Pause.yaml", "tag: Pause");

        Assert.Equal(isFound, _world.World.Content.Load<Template>(path) != null);
    }

    [Fact]
    public void A_path_looked_for_before_its_file_came_finds_it_after_and_two_files_of_its_name_are_a_fault()
    {
        var files = new ContentFiles().AddText("aliases.yaml", "Screens/: screens");
        // Asking first matters: a remembered miss would make the same lookup fail after the file
        // is added.
        Assert.Null(files.Resolve("Screens/bout/Pause", ContentStore.YamlExtension));

        files.AddText("screens/bout/Pause.yaml", "tag: Pause");
        Assert.Equal("screens/bout/Pause.yaml", files.Resolve("Screens/bout/Pause", ContentStore.YamlExtension));

        // Both files now end in "bout/Pause" below the alias folder, so the path has two answers.
        // The fault names the second of them.
        files.AddText("screens/menu/bout/Pause.yaml", "tag: Pause");
        var fault = Assert.Single(
            Assert
                .Throws<ContentException>(() => files.Resolve("Screens/bout/Pause", ContentStore.YamlExtension))
                .Faults
        );
        Assert.Equal("screens/menu/bout/Pause.yaml", fault.Source.File);
    }

    /// <summary>
    /// Carries one field of each kind that the templates set, and records what it held when it was
    /// created and how often it was rung.
    /// </summary>
    private sealed class Rack : Behaviour
    {
        /// <summary>
        /// The attribute lets a template set this private field, which is written there as "count".
        /// </summary>
        [Authored]
        private int _count;

        public Weapon Weapon { get; set; }

        public Vector3 Spot { get; set; }

        public Kit? Kit { get; set; }

        public Template? Row { get; set; }

        public List<Hook> Hooks { get; set; } = [];

        public Action? Rung { get; set; }

        public int CountAtCreation { get; private set; }

        public int Rings { get; private set; }

        public void Ring() => Rings++;

        protected override void OnCreate() => CountAtCreation = _count;
    }

    private sealed class Hook
    {
        public string Label { get; init; } = "";

        public Rack? Holder { get; init; }
    }

    private sealed class Kit : IAsset
    {
        /// <summary>
        /// A kit written without a colour is a fault: "Kit needs: colour".
        /// </summary>
        [Authored(Required = true)]
        public Colour Colour { get; init; }
    }
}
