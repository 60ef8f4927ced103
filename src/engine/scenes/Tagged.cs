namespace Tavrel.Engine;

/// <summary>A template's reference to something outside it: a component found by its object's tag each time it is used.</summary>
public readonly record struct Tagged<T>(string Tag) : IContentValue<Tagged<T>>
    where T : class
{
    public T? Find() => Tag == null ? null : World.Current.Scenes.FindByTag(Tag)?.Get<T>();

    public static Tagged<T> Read(ContentNode node, ContentStore content) => new(node.AsText());
}
