namespace Tavrel.Engine;

/// <summary>Something that a canvas draws in its object's box.</summary>
public abstract class Graphic : Behaviour, IPrepared
{
    private Tween? _fade;

    private protected Graphic() { }

    public Colour Colour { get; set; } = Colour.White;

    public float Alpha
    {
        get => Colour.A;
        set => Colour = Colour with { A = value };
    }

    /// <summary>A second alpha, so that fading does not disturb whoever sets the colour.</summary>
    public float FadeAlpha { get; set; } = 1;

    /// <summary>Whether the pointer stops at it, also where it is transparent.</summary>
    public bool TakesPointer { get; set; }

    /// <summary>Adds its light to what is behind it, in place of covering that.</summary>
    public bool Glows { get; set; }

    /// <summary>The colour that a control lays over it to show its state.</summary>
    public Colour Tint { get; set; } = Colour.White;

    /// <summary>What all that it draws is multiplied by.</summary>
    internal virtual Colour OverallColour => Colour;

    /// <summary>True when it draws far outside its box.</summary>
    internal virtual bool IsUnbounded => false;

    public virtual void Prepare(Source source, ContentStore content)
    {
        // A file that is only ever included gets its rectangle from its includer.
        if (Transform is not Engine.Box && Owner.GetAbove<Box>(includeInactive: true) != null)
            throw source.Fault($"a {GetType().Name} needs a \"rect\" on its node");
    }

    public void FadeTo(float alpha, float seconds, bool inRealTime = true)
    {
        _fade?.Kill();
        if (seconds > 0)
            _fade = Tween
                .To(() => FadeAlpha, value => FadeAlpha = value, alpha, seconds, this)
                .Eased(Ease.Linear)
                .InRealTime(inRealTime);
        else
            FadeAlpha = alpha;
    }

    internal abstract void Draw(Painter painter);
}
