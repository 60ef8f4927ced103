namespace UiData;

/// <summary>The slider of a row of steps. The collection is only named, so that the check can see that it is there.</summary>
public sealed class SliderStepByStepBinding : UISliderBinding
{
    [Authored]
    private string _collectionPath = "";

    public override IEnumerable<Need> Needs =>
        _collectionPath == "" ? base.Needs : [.. base.Needs, new Need.Collection(_collectionPath)];
}
