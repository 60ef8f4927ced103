/*
 * Fetches the material once, on creation, then writes the current colour to it on every update,
 * whether or not the colour has changed.
 */
namespace Tavrel;

/// <summary>Passes a colour that a clip drives on to one material of its object's renderer.</summary>
public sealed class ColorAnimationProxy : Behaviour
{
    [Authored]
    private Colour _animatedColor = Colour.White;

    [Authored]
    private string _colorShaderId = "_Color";

    [Authored]
    private int _materialIdx = 0;

    private Material? _material;

    protected override void OnCreate()
    {
        var renderer = Require<Renderer>();
        // With two materials, 0 and 1 pass; -1 or 2 leaves _material null, and Paint then does
        // nothing.
        if (_materialIdx < 0 || _materialIdx >= renderer.Materials.Count)
        {
            EngineLog.Error("Material id is outside of range");
            return;
        }

        _material = renderer.OwnMaterial(_materialIdx);
        Paint();
    }

    protected override void OnUpdate() => Paint();

    private void Paint() => _material?.Set(_colorShaderId, _animatedColor);
}
