namespace UiData;

/// <summary>Something that a component will look up by name, declared so that the content check can look for it first.</summary>
public abstract record Need(string Name)
{
    /// <summary>A path to a value of one of these types; of any type, when none is given.</summary>
    public sealed record Value(string Name, params Type[] Types) : OfViewModel(Name);

    public sealed record Command(string Name) : OfViewModel(Name);

    public sealed record Collection(string Name) : OfViewModel(Name);

    public abstract record OfViewModel(string Name) : Need(Name);

    /// <summary>A key of the texts. Where a label shows that text as it is, the label must have room for it.</summary>
    public sealed record Text(string Name, TextGraphic? ShownIn = null, bool InCapitals = false) : Need(Name);

    /// <summary>A composite format of that many values, with its keys between dollar signs.</summary>
    public sealed record Format(string Name, int Values, TextGraphic? ShownIn = null) : Need(Name);

    public sealed record Sound(string Name) : Need(Name);

    public sealed record SpriteFolder(string Name) : Need(Name);

    public sealed record Screen(string Name) : Need(Name);

    /// <summary>A group of labels that the text-fit manager keeps at one size.</summary>
    public sealed record TextGroup(string Name) : Need(Name);

    public sealed record AnimatorParameter(string Name, Animator? Of) : Need(Name);

    /// <summary>A component of that class on the same object.</summary>
    public sealed record Widget(Type Type) : Need(Type.Name);
}
