namespace Tavrel.Engine;

/// <summary>An asset or record that checks itself, and derives what it needs, once content has set its fields.</summary>
public interface IPrepared
{
    /// <exception cref="ContentException">The fields do not agree; see <see cref="Source.Fault"/>.</exception>
    void Prepare(Source source, ContentStore content);
}
