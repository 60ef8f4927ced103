/*
 * Fills a list from the model's rivals with SimpleCollectionSpawner. Initialize comes first,
 * Prespawn makes a batch, and SpawnNext adds one item per call until it returns null.
 */
using UiData;

namespace Tavrel.Tests;

public sealed class SpawnerTests : WidgetTest
{
    [Theory]
    [InlineData(3, 3)]
    [InlineData(7, 5)]
    public void A_collection_is_spawned_as_a_batch_and_then_one_by_one(int items, int batch)
    {
        var list = Show(
            """
            components: [SimpleCollectionSpawner: {spawnData: {template: "@row", parent: "@"}}],
            templates: {row: {rect: {}, components: [Label, UITextBinding: {path: Name}]}}
            """
        );
        var spawner = list.Require<SimpleCollectionSpawner>();
        var names = Enumerable.Range(0, items).Select(index => $"Rival {index}").ToList();
        names.ForEach(name => Model.Rivals.Add(new Rival(name)));

        spawner.Initialize(Model.Rivals);
        // The batch stops at five, so of seven items two are left for the loop; of three, none.
        Assert.Equal(batch, spawner.Prespawn<Label>().Count);
        while (spawner.SpawnNext<Label>() != null) { }
        World.Step();
        Assert.Equal(names, list.GetAllBelow<Label>().Select(label => label.Text));

        // A second Initialize removes the old items, and spawns no new ones by itself.
        spawner.Initialize(Model.Rivals);
        World.Step();
        Assert.Equal(0, list.Children.Length);
    }
}
