namespace UiData;

/// <summary>A component that looks things up by the names that its template gives it.</summary>
public interface IHasNeeds
{
    /// <summary>Read from a dormant copy of the template, so it may rely on authored fields only.</summary>
    IEnumerable<Need> Needs { get; }
}
