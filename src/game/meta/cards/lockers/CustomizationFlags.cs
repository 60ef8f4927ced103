/*
 * Finds the renderers of the authored cloths once at start, then sets their textures whenever the
 * flag store reports a change. The store raises that event from SetFlag but not from
 * SetFlagForVsBackground, so a new backdrop texture has to be stored before SetFlag is called for
 * the event to bring it here. Fading is separate, and touches the left cloths only.
 */
namespace Tavrel;

/// <summary>The banner cloths of the room and of the versus backdrop, dressed in each side's flag from the flag store.</summary>
public sealed class CustomizationFlags : Behaviour
{
    public const string FadeProperty = "_Fade";
    private const float FadeSeconds = 2;

    [Authored]
    private List<SceneObject> _leftFlags = [];

    [Authored]
    private List<SceneObject> _rightFlags = [];

    [Dependency]
    private CustomizationDataStorage? _customizationDataStorage;

    private List<Renderer> _leftFlagsRenderers = [];
    private List<Renderer> _rightFlagsRenderers = [];
    private Tween? _tweener;

    public void SetLeftFlag(Texture? texture) => Dress(_leftFlagsRenderers, texture);

    public void SetRightFlag(Texture? texture) => Dress(_rightFlagsRenderers, texture);

    /// <summary>Fades the player's cloths toward <paramref name="fade"/> over two seconds.</summary>
    public void SetLeftFlagFade(float fade)
    {
        // Stops the running fade first, so that two tweens never write the same property at once.
        _tweener?.Kill();
        if (_leftFlagsRenderers.Count == 0)
            return;

        var first = _leftFlagsRenderers[0].OwnMaterial();
        // The first cloth supplies the starting value and every left cloth receives the result, so
        // they fade in step.
        _tweener = Tween.To(
            () => first.Get<float>(FadeProperty),
            value => _leftFlagsRenderers.ForEach(cloth => cloth.OwnMaterial().Set(FadeProperty, value)),
            fade,
            FadeSeconds,
            this
        );
    }

    /// <summary>
    /// A side other than Right is treated as Left.
    /// </summary>
    public void OnChangeFlag(CustomizationFlagType flag)
    {
        if (flag == CustomizationFlagType.Right)
            SetRightFlag(_customizationDataStorage?.GetFlagForVsBackground(CustomizationFlagType.Right));
        else
            SetLeftFlag(_customizationDataStorage?.GetFlagForVsBackground(CustomizationFlagType.Left));
    }

    protected override void OnStart()
    {
        ContainerHolder.Container.BuildUp(this);
        _customizationDataStorage?.OnChangeFlag += OnChangeFlag;
        // Objects without a renderer give null, which OfType drops.
        _leftFlagsRenderers = [.. _leftFlags.Select(each => each.Get<Renderer>()).OfType<Renderer>()];
        _rightFlagsRenderers = [.. _rightFlags.Select(each => each.Get<Renderer>()).OfType<Renderer>()];
        // The event does not repeat earlier changes, so textures stored before this point are
        // fetched here, once the renderer lists are filled.
        OnChangeFlag(CustomizationFlagType.Left);
        OnChangeFlag(CustomizationFlagType.Right);
    }

    protected override void OnDestroy()
    {
        _customizationDataStorage?.OnChangeFlag -= OnChangeFlag;
        _tweener?.Kill();
    }

    private static void Dress(List<Renderer> cloths, Texture? texture) =>
        cloths.ForEach(cloth => cloth.OwnMaterial().Texture = texture);
}
