namespace Tavrel.SharedLogic;

/// <summary>Keeps the colours and other properties that the player owns.</summary>
public sealed class PropertyModule(SharedLogicCore core)
{
    public void SetPropertyAsOwned(string? propertyId)
    {
        if (!string.IsNullOrEmpty(propertyId))
            core.State.OwnedProperty.Add(propertyId);
    }

    /// <summary>What is not for sale counts as owned.</summary>
    public bool IsPropertyOwned(string propertyId) =>
        !core.Defs.PropertyDefs.Exists(row => row.Id == propertyId) || core.State.OwnedProperty.Contains(propertyId);
}
