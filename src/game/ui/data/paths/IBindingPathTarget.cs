namespace UiData;

/// <summary>Something that a path may end on.</summary>
public interface IBindingPathTarget;
