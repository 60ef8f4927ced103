using KorvoLib.SharedLogic.Defs;
using KorvoLib.SharedLogic.Modules;
using Tavrel.SharedLogic;

namespace Tavrel;

/// <summary>The root of a city's model: gives the city and the sky behind it their normal or their festive look.</summary>
public sealed partial class CityView : Behaviour
{
    private const string SkyTexture = "_Tex2";

    [Authored(Required = true)]
    private Texture _baseSkyTexture = null!;

    [Authored]
    private Texture? _alternateSkyTexture;

    [Authored]
    private SceneObject? _effects;

    [Authored]
    private List<AlternateViewInfo> _cityViewInfos = [];

    [Dependency]
    private SharedLogicCore _sharedLogic = null!;

    public Texture BaseSkyTexture => _baseSkyTexture;

    /// <summary>Fills its dependencies from the container.</summary>
    public void Initialize() => ContainerHolder.Container.BuildUp(GetType(), this);

    /// <summary>The festive look while some open level of the tier asks for it, and the plain one otherwise.</summary>
    public void UpdateView(CampaignTierDef tierDef, Renderer background)
    {
        var alternate = _sharedLogic.Context.CampaignModule.HasAlternateView(tierDef);
        if (_effects != null)
            _effects.IsActive = alternate;

        foreach (var info in _cityViewInfos)
            info.Apply(alternate);

        // A city without a festive sky keeps its own.
        var sky = alternate ? _alternateSkyTexture ?? _baseSkyTexture : _baseSkyTexture;
        background.OwnMaterial().Set(SkyTexture, sky);
    }
}
