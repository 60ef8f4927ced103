/*
 * Checks the design's tables against the localization table: the text keys held in or derived from
 * their columns are linked to row Ids, and a few of the texts are also parsed as format strings.
 * Check first runs the three linking passes, grouped by area of the game and sharing the key set
 * in _texts, then passes message and quest keys to CheckFormats with the number of arguments each
 * kind may use.
 */
using System.Text;
using Tavrel.SharedLogic;

namespace Tavrel.Workshop.Design;

/// <summary>Every text key in a table must have its text, and a text that is a format must be a sound one.</summary>
internal sealed class TextRules(LoadedDesign design) : DesignRules(design)
{
    private const int MessageArguments = 2;
    private const int QuestArguments = 1;

    /// <summary>
    /// Built once from the Ids in the localization table, then shared by all the link calls.
    /// </summary>
    private readonly LinkTarget _texts = new("text key", [.. design.Definitions.LocalizationDef.Select(row => row.Id)]);

    public override void Check()
    {
        CheckCareer();
        CheckCards();
        CheckSideModes();
        CheckFormats(
            Defs.MessageEvents.SelectMany(row => new[] { row.CaptionId, row.DescriptionId }),
            MessageArguments
        );
        CheckFormats(Defs.Quests.Select(row => row.Description), QuestArguments);
    }

    private void CheckCareer()
    {
        Link(Defs.LevelDefs, row => row.Name, _texts);
        Link(Defs.LevelDefs, row => row.EventName, _texts);
        LinkIfGiven(Defs.LevelDefs, row => row.Description, _texts);
        LinkIfGiven(Defs.LevelDefs, row => row.DisplayName, _texts);
        Link(Defs.LevelTiers, row => row.Name, _texts);
        Link(Defs.CampaignEventData, row => row.Name, _texts);
        LinkIfGiven(Defs.CampaignEventData, row => row.Description, _texts);
        Link(Defs.Countries, row => row.Name, _texts);
        Link(Defs.Cities, row => row.Name, _texts);
        Link(Defs.LockerDefs, row => row.Message, _texts);
        Link(Defs.MessageEvents, row => row.CaptionId, _texts);
        Link(Defs.MessageEvents, row => row.DescriptionId, _texts);
        Link(Defs.MenuButtons, row => row.Description, _texts);
        // This key is in no column but made from the button's Id: a button "play" needs a text
        // "play_shortcut".
        Link(Defs.MenuButtons, row => row.Id + "_shortcut", _texts, "Id");
    }

    private void CheckCards()
    {
        Link(Defs.ActionDefs, row => row.Name, _texts);
        Link(Defs.ActionDefs, row => row.Description, _texts);
        Link(Defs.ItemCards, row => row.Name, _texts);
        Link(Defs.ItemCards, row => row.Description, _texts);
        Link(Defs.CardPackage, row => row.Name, _texts);
        Link(Defs.CardPackage, row => row.Description, _texts);
        Link(Defs.BankCards, row => row.Name, _texts);
        LinkIfGiven(Defs.WeaponDefs, row => row.Name, _texts);
        LinkIfGiven(Defs.Banners, row => row.Name, _texts);
    }

    private void CheckSideModes()
    {
        Link(Defs.LeagueDefs, row => row.Name, _texts);
        Link(Defs.ClubMission, row => row.Name, _texts);
        Link(Defs.Contracts, row => row.Name, _texts);
        Link(Defs.Contracts, row => row.Description, _texts);
        Link(Defs.Quests, row => row.Name, _texts);
        Link(Defs.Quests, row => row.Description, _texts);
        LinkIfGiven(Defs.Revenues, row => row.Description, _texts);
    }

    /// <summary>
    /// IntersectBy yields each matching text once, however many rows share its key, and skips keys
    /// without a text, which the link calls cover.
    /// </summary>
    private void CheckFormats(IEnumerable<string> keys, int arguments)
    {
        foreach (var text in Defs.LocalizationDef.IntersectBy(keys, row => row.Id))
        {
            try
            {
                // The count is the highest placeholder index plus one: "{0} of {2}" needs 3, so it
                // breaks a limit of 2, whose message names {1}.
                var needed = CompositeFormat.Parse(text.en_US).MinimumArgumentCount;
                Require(text, needed <= arguments, $"This text has no placeholder beyond {{{arguments - 1}}}.");
            }
            catch (FormatException)
            {
                Fault(text, "This text is a format: close each placeholder, and double any other brace.");
            }
        }
    }
}
