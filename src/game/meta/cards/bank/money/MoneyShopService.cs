using KorvoLib.SharedLogic.Defs;
using S;
using Tavrel.SharedLogic;

namespace Tavrel;

/// <summary>Makes, once at start-up, the offer of every money packet that the shop lists.</summary>
public sealed class MoneyShopService : IService
{
    [Dependency]
    private SharedLogicCore _sharedLogic = null!;

    private readonly List<MoneyModel> _softMoneyModels = [];

    /// <summary>Empty until <see cref="Run"/>.</summary>
    public IReadOnlyList<MoneyModel> SoftMoneyModels => _softMoneyModels;

    /// <summary>A packet is listed when it sells soft money and is not hidden; listed packets keep the table's order.</summary>
    public static bool IsListed(BankCardsDef packet) =>
        !packet.HiddenPackage && packet.MoneyType == MoneyType.MoneyTypeIngame;

    public void Run()
    {
        ContainerHolder.Container.BuildUp(this);
        _softMoneyModels.Clear();
        foreach (var packet in _sharedLogic.Defs.BankCards)
        {
            if (IsListed(packet))
                _softMoneyModels.Add(new MoneyModel(packet));
        }
    }
}
