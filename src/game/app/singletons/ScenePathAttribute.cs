namespace Tavrel;

/// <summary>Tells tools that a text field holds the path of a scene.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ScenePathAttribute : Attribute;
