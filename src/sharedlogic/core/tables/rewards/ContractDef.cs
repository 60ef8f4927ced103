using S;

namespace KorvoLib.SharedLogic.Defs;

/// <summary>A task that pays a package of cards.</summary>
public sealed class ContractDef
{
    [RowKey]
    public string Id = "";

    public string Name = "";
    public string Description = "";
    public string PackageId = "";
    public ContractType ContractType;
    public int TargetValue;
}
