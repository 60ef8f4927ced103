namespace Tavrel;

/// <summary>A one-shot effect with several looks, of which one is shown for each play.</summary>
public sealed class ConfigurableVFX : CompositeVFX
{
    [Authored]
    private List<VFXConfiguration> _configurations = [];

    // Set in content for the effect's own sake; choosing a look goes through Initialize.
    [Authored]
    private ConfigurationType _currentConfiguration;

    [Authored]
    private ConfigurationType _defaultConfiguration;

    public ConfigurationType CurrentConfiguration => _currentConfiguration;

    public ConfigurationType DefaultConfiguration => _defaultConfiguration;

    /// <summary>Shows the parts of that configuration and hides all others; a type that none has hides them all.</summary>
    public void Initialize(ConfigurationType configurationType)
    {
        foreach (var configuration in _configurations)
        {
            if (configuration.ActiveEffect is { } effect)
                effect.IsActive = configuration.ConfigurationType == configurationType;
        }
    }

    public bool HasConfiguration(ConfigurationType configuratioType) =>
        _configurations.Exists(configuration => configuration.ConfigurationType == configuratioType);
}
