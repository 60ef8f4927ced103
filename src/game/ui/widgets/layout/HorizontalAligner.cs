namespace Tavrel;

/// <summary>Lines its children up from its left edge, with no gaps.</summary>
public sealed class HorizontalAligner : Behaviour
{
    protected override void OnUpdate()
    {
        var cursor = -Box.Size.X / 2;
        foreach (var child in Owner.Children)
        {
            if (child.Transform is not Box box)
                continue;

            box.AnchoredPosition = box.AnchoredPosition with { X = cursor + box.Size.X / 2 };
            cursor += box.Size.X;
        }
    }
}
