namespace Tavrel.Engine;

/// <summary>A component whose content has a size of its own. Heights are asked for once widths are settled.</summary>
public interface ILayoutSized
{
    LayoutSize Measure(Axis axis);
}
