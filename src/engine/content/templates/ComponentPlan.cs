namespace Tavrel.Engine;

/// <summary>How to make and fill one component of a template. Its index counts the transform, which is first.</summary>
internal sealed record ComponentPlan(Type Type, int Index, Source Source, ContentMap Fields)
{
    public Action<object, TemplateCopy?>? Fill { get; set; }
}
