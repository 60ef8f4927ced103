namespace Assets.External.ZUI.Core.Property;

/// <summary>Marks what a view can bind to: an observable value or list.</summary>
public interface IProperty;
