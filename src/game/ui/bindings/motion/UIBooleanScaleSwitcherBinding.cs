/*
 * Writes the local scale in one step when a boolean is applied; both scales are 1 until authored
 * otherwise.
 */
using System.Numerics;

namespace UiData;

/// <summary>Gives its object one of two scales.</summary>
public sealed class UIBooleanScaleSwitcherBinding : UIBooleanBinding
{
    [Authored]
    private Vector3 _defaultScale = Vector3.One;

    [Authored]
    private Vector3 _switchedScale = Vector3.One;

    protected override void ApplyNewValue(bool value) => Transform.LocalScale = value ? _switchedScale : _defaultScale;
}
