namespace UiData;

/// <summary>Plays its particles whenever a switch is set to true, even if it was true before, and stops them on false.</summary>
public sealed class UIParticleHighlightBinding : UIBinding
{
    [Authored]
    private Particles? _particleSystem;

    public override IEnumerable<Need> Needs => [new Need.Value(Path, typeof(bool))];

    protected override void Bind()
    {
        if (Find<bool>(Path) is not { } property)
        {
            Debug.LogWarning("Cannot bind to bool property", this);
            return;
        }

        property.ValueSetted += Apply;
        WhenUnbound(() => property.ValueSetted -= Apply);
        Apply(property.GetValue());
    }

    // Again, because particles that play on being enabled may have begun since a list bound this.
    protected override void OnStart() => UpdateBinding();

    private void Apply(bool plays)
    {
        var particles = _particleSystem ?? Get<Particles>();
        if (plays)
            particles?.Play();
        else
            particles?.Stop();
    }
}
