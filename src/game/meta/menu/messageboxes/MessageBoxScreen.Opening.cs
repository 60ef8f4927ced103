using KorvoLib.Localization;
using KorvoLib.SharedLogic.Defs;
using KorvoLib.UI;

namespace Tavrel;

// The ways to open a box. Their texts are keys.
public partial class MessageBoxScreen
{
    public const string CommonTemplate = "MessageBoxScreen";
    public const string EventTemplate = "MessageBoxEventScreen";

    /// <summary>The common box with a price under its question.</summary>
    public const string PurchaseTemplate = "MessageBoxPriceScreen";

    private const string BigTemplate = "MessageBoxScreenBig";
    private const int LongestCommonDescription = 80;

    /// <summary>Opens a box in front of everything, for the caller to fill.</summary>
    public static MessageBoxScreen Show(string template)
    {
        var box = Open<MessageBoxScreen>(template);
        box.Owner.MoveToLast();
        return box;
    }

    /// <inheritdoc cref="Show(string)"/>
    public static MessageBoxScreen ShowExit(string template) => Show(template);

    /// <summary>Opens a box that no press hides, for the caller to fill.</summary>
    public static MessageBoxScreen ShowError(string template) => Show(template).Pinned();

    /// <summary>Opens and fills a box. The common one gives way to the big one when the description is long.</summary>
    public static MessageBoxScreen Show(
        string? caption,
        string? description,
        string? buttonALabel = null,
        string? buttonBLabel = null,
        Action? buttonAAction = null,
        Action? buttonBAction = null,
        Action? tapAnywhereAction = null,
        string template = CommonTemplate
    )
    {
        var text = ContainerHolder.Container.Require<LocalizationData>().Get(description);
        var box = Open<MessageBoxScreen>(TemplateFor(template, text));
        box.Setup(caption, description, buttonALabel, buttonBLabel, buttonAAction, buttonBAction, tapAnywhereAction);
        return box;
    }

    /// <summary>The box that shows a description of this text, in the player's language, when the caller asks for this one.</summary>
    public static string TemplateFor(string template, string? description) =>
        template == CommonTemplate && description?.Length > LongestCommonDescription ? BigTemplate : template;

    /// <summary>Opens and fills a box whose presses run their actions but never hide it.</summary>
    public static MessageBoxScreen ShowError(
        string? caption,
        string? description,
        string? buttonALabel = null,
        string? buttonBLabel = null,
        Action? buttonAAction = null,
        Action? buttonBAction = null,
        Action? tapAnywhereAction = null,
        string template = CommonTemplate
    ) =>
        Show(
                caption,
                description,
                buttonALabel,
                buttonBLabel,
                buttonAAction,
                buttonBAction,
                tapAnywhereAction,
                template
            )
            .Pinned();

    /// <summary>
    /// Asks whether to buy, or says that the money is not enough, naming what is bought and showing its price.
    /// Something that costs nothing is offered to take, not to buy.
    /// </summary>
    public static MessageBoxScreen ShowPurchaseConform(
        bool success,
        PurchaseOffer offer,
        Action? buttonAActionSuccess,
        Action? buttonBActionSuccess,
        Action? buttonAActionFail,
        Action? buttonBActionFail,
        Action? tapAnyWhereAction = null,
        bool showToShop = true,
        bool free = false
    )
    {
        var box = Open<MessageBoxPriceScreen>(PurchaseTemplate);
        box.Owner.MoveToLast();
        var tap = tapAnyWhereAction ?? (() => box.Gui.Hide(box.Owner));
        if (success)
        {
            box.Setup(
                free ? "conform_take_caps" : "conform_buy_caps",
                null,
                free ? "get_present" : "conform_cpas",
                "cancel_caps",
                buttonAActionSuccess,
                buttonBActionSuccess,
                tap
            );
            box.SetComplexDescription(
                free ? "conform_take_item" : "purchase_confirmation_description",
                offer.Text(box.Localization)
            );
        }
        else
            box.Setup(
                "warning",
                "shop_lake_money",
                showToShop ? "to_shop" : null,
                "cancel_caps",
                buttonAActionFail,
                buttonBActionFail,
                tap
            );
        // Nothing to pay, nothing to show.
        box.SetPrice(free ? 0 : offer.Price, offer.Currency);
        box.IsAutoHide = true;
        return box;
    }

    public static MessageBoxScreen ShowMkTowerEvent(ButtonType buttonType, BackgroundType backgroundType)
    {
        var box = Open<MessageBoxTowerEvent>(nameof(MessageBoxTowerEvent));
        box.FillContext(buttonType, backgroundType);
        return box;
    }

    public static MessageBoxEventScreen ShowCoachHit(
        string caption,
        string description,
        Action? tapAnywhereAction,
        string template = EventTemplate
    )
    {
        var box = Open<MessageBoxEventScreen>(template);
        box.SetCoachHit(description, caption, tapAnywhereAction);
        return box;
    }

    public static MessageBoxEventScreen ShowManager(
        string caption,
        string description,
        Action? tap,
        string template = EventTemplate
    )
    {
        var box = Open<MessageBoxEventScreen>(template);
        box.SetManager(caption, description, tap);
        return box;
    }

    /// <summary>Opens the box in which people speak, for the caller to fill.</summary>
    public static MessageBoxEventScreen ShowSetCoachHit() => Open<MessageBoxEventScreen>(EventTemplate);

    /// <inheritdoc cref="ShowSetCoachHit"/>
    public static MessageBoxEventScreen ShowMessageEventNotification() => ShowSetCoachHit();

    /// <param name="forceDelay">Real seconds for which the message cannot be dismissed.</param>
    public static MessageBoxEventScreen ShowMessageEvent(
        MessageEventDef messageEventDef,
        Action? tapAction = null,
        float forceDelay = 0
    )
    {
        ContainerHolder.Container.Resolve<ITavrelStats>()?.LogEventMessage(messageEventDef.Id);
        var box = ShowSetCoachHit();
        if (forceDelay > 0)
            box.SetAutoHide(false, forceDelay);
        box.SetMessageEvent(messageEventDef, tapAction);
        return box;
    }

    protected static T Open<T>(string template)
        where T : MessageBoxScreen => ContainerHolder.Container.Require<Gui>().Show<T>(template, GuiScreenType.Dialog);

    private MessageBoxScreen Pinned()
    {
        _isAutoHide = false;
        return this;
    }
}
