namespace Tavrel;

/// <summary>Shows one side's HUD flag, as the flag store holds it when the view is switched on.</summary>
public sealed class CustomizationFlagView : Behaviour
{
    [Authored]
    private CustomizationFlagType _flag;

    [Authored]
    private TextureImage? _rawImage;

    [Dependency]
    private CustomizationDataStorage? _customizationDataStorage;

    public void ChangeFlagForHud(CustomizationFlagType flag)
    {
        if (flag != _flag || Image is not { } image)
            return;

        image.Texture = _customizationDataStorage?.GetFlagForHud(_flag);
    }

    protected override void OnCreate()
    {
        ContainerHolder.Container.BuildUp(this);
        ChangeFlagForHud(_flag);
    }

    protected override void OnEnable() => ChangeFlagForHud(_flag);

    private TextureImage? Image => _rawImage ?? Get<TextureImage>();
}
