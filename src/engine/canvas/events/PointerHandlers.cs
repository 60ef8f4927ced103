namespace Tavrel.Engine;

/// <summary>Hears the button go down on it, and always hears it come up again, even if it has been hidden since.</summary>
public interface IPressHandler
{
    void OnPress(PointerEvent pointer);

    void OnRelease(PointerEvent pointer);
}

/// <summary>Hears a press and a release on the same object, with no drag between them.</summary>
public interface IClickHandler
{
    void OnClick(PointerEvent pointer);
}

/// <summary>Hears the pointer move while held, once it has gone further than a click would.</summary>
public interface IDragHandler
{
    void OnDragBegin(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer);
}

/// <summary>Hears the wheel turn over it.</summary>
public interface IWheelHandler
{
    void OnWheel(PointerEvent pointer);
}

/// <summary>Hears the pointer come over it and leave.</summary>
public interface IHoverHandler
{
    void OnHover(bool isOver);
}
