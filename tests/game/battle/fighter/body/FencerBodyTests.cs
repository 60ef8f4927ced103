using S;

namespace Tavrel.Tests;

/// <summary>The player's fencer with a small body of each gender, a weapon, and looks that say whose they are.</summary>
public sealed class FencerBodyTests : FencerTest
{
    private readonly SportsmanConstructor _constructor;
    private readonly SportsmanCustomization _dresser;

    public FencerBodyTests()
    {
        foreach (var gender in new[] { "Man", "Woman" })
        {
            World.Write(
                $"Characters/{gender}.yaml",
                Body("[{name: HelmetPlain}, {name: JacketPlain}, {name: LegsPlain}]")
            );
            foreach (var look in Looks)
                World.Write(
                    $"Customization/{gender}/{look}.yaml",
                    $"asset: Material\nname: {PartOf(look)} {look} {gender}\nnames: {{_CustomizationColor: colour}}\n"
                );
        }

        World.Write("Characters/Odd.yaml", Body("[{name: HelmetPlain}, {name: Cape}, {name: LegsPlain}]"));
        foreach (var weapon in new[] { "foil_05", "foil_hornet" })
            World.Write($"WeaponsIngame/{weapon}.yaml", $"children: [{Chain(0)}]");
        _constructor = Player.Owner.Add<SportsmanConstructor>();
        _dresser = Player.Owner.Add<SportsmanCustomization>();
        Player.SetGender(PlayerChar.Man);
        _constructor.Construct();
        _dresser.OnInitDone();
    }

    // The looks of the cards that these tests show: two masks, the plain outfit and the one that a level lends.
    private static readonly string[] Looks =
    [
        "mask_power_common",
        "mask_balance_common",
        "mask_plain",
        "jacket_plain",
        "breeches_plain",
        "mask_power_rare",
        "jacket_power_rare",
        "breeches_power_rare",
    ];

    private Model BodyRenderer => _constructor.BodyRenderer!;

    // A look is named for the part it dresses, as the body's own materials are.
    private static string PartOf(string look) =>
        look.StartsWith("mask", StringComparison.Ordinal) ? "Helmet"
        : look.StartsWith("jacket", StringComparison.Ordinal) ? "Jacket"
        : "Legs";

    [Fact]
    public void The_body_is_built_for_the_gender_and_rebuilt_only_when_the_gender_changes()
    {
        var rebuilt = 0;
        _constructor.SubscribeOnModelChanged(() => rebuilt++);
        Assert.Equal(1, rebuilt);

        Player.SetGender(PlayerChar.Woman);
        Player.SetGender(PlayerChar.Woman);
        Assert.Equal(("Woman", 2), (_constructor.Body!.Name, rebuilt));

        Player.SetGender(PlayerChar.Man);
        Assert.Equal(("Man", 3), (_constructor.Body!.Name, rebuilt));
        Assert.Single(Player.Owner.Children.ToArray(), child => child.Name is "Man" or "Woman");
        Assert.Equal([_constructor.ChestHitBox, _constructor.HeadHitBox], _constructor.HitBoxes.Cast<Collider?>());
        Assert.All(
            _constructor.Body!.Subtree(includeInactive: true),
            node => Assert.Equal(Layers.Character, node.Layer)
        );
        Assert.True(_constructor.InitDone);
    }

    [Fact]
    public void After_a_change_of_gender_the_new_body_wears_the_cards_already_shown()
    {
        _dresser.EquipItemCard(Card("anvil_mask"));

        Player.SetGender(PlayerChar.Woman);

        Assert.Equal("Helmet mask_power_common Woman", BodyRenderer.Materials[0].Name);
        Assert.True(Colour.TryParse("#C8604A", out var brick));
        Assert.Equal(brick, BodyRenderer.Materials[0].Colour);
    }

    [Fact]
    public void A_card_of_the_same_id_changes_nothing_and_another_replaces_the_look()
    {
        _dresser.EquipItemCard(Card("anvil_mask"));
        var shown = BodyRenderer.Materials[0];

        _dresser.EquipItemCard(Card("anvil_mask"));
        Assert.Same(shown, BodyRenderer.Materials[0]);

        _dresser.EquipItemCard(Card("watchman_mask"));
        Assert.Equal("Helmet mask_balance_common Man", BodyRenderer.Materials[0].Name);
        Assert.Equal(["JacketPlain", "LegsPlain"], BodyRenderer.Materials.Skip(1).Select(material => material.Name));
    }

    [Fact]
    public void A_look_that_arrives_later_is_the_gender_s_own_and_reports_only_when_it_is_on()
    {
        Player.SetGender(PlayerChar.Woman);
        var mask = new KorvoLib.SharedLogic.Defs.ItemCardDef
        {
            Id = "split_mask",
            Type = ItemCardType.Head,
            ItemId = "mask_power_common",
            CustomizationIdMan = "mask_power_common",
            CustomizationIdWoman = "mask_balance_common",
        };
        var done = 0;

        _dresser.SetCustomizationAsync(mask, () => done++);
        Assert.Equal((0, "HelmetPlain"), (done, BodyRenderer.Materials[0].Name));
        World.Step();
        Assert.Equal((1, "Helmet mask_balance_common Woman"), (done, BodyRenderer.Materials[0].Name));

        _dresser.SetCustomizationAsync(mask, () => done++);
        Assert.Equal(2, done);

        _dresser.SetCustomizationAsync(new() { Id = "no_look", Type = ItemCardType.Body }, () => done++);
        World.Step();
        Assert.Equal(2, done);
    }

    [Fact]
    public void A_new_body_holds_the_equipped_weapon_at_once()
    {
        Player.SetGender(PlayerChar.Woman);

        Assert.Equal("foil_05", _constructor.Owner.GetBelow<WeaponChanger>()!.CurrentWeapon?.Name);
    }

    [Theory]
    [InlineData("")]
    [InlineData("1")]
    [InlineData("7")]
    public void A_weapon_card_puts_the_weapon_in_the_hand_with_each_bone_on_the_hands_bone_of_its_name(string bone)
    {
        _dresser.EquipItemCard(Card("default_weapon_card"));

        var hand = _constructor.Body!.FindInChildren("Hand")!;
        var carried = hand.Subtree().Where(node => node.Name == "VX_gun" + bone && node.Parent!.Name == node.Name);
        Assert.NotNull(_constructor.Owner.GetBelow<WeaponChanger>()!.CurrentWeapon);
        Assert.Single(carried);
    }

    [Fact]
    public void A_missing_weapon_or_an_unknown_body_material_is_reported()
    {
        _constructor.Owner.GetBelow<WeaponChanger>()!.SetWeapon("nothing");
        _constructor.Characters = [new() { CharType = PlayerChar.Woman, TemplateName = "Odd" }];
        Player.SetGender(PlayerChar.Woman);

        Assert.Equal(
            ["Can't instantiate weapon nothing", "Can't parse default material name"],
            World.TakeFailures().Select(entry => entry.Message)
        );
        Assert.Equal([ItemCardType.Head], _dresser.MaterialMapping.Keys);
    }

    [Fact]
    public void A_sponsored_bout_lends_its_outfit_and_the_clean_up_takes_it_back()
    {
        var worn = Logic.Context.ItemCardModule.EquippedCardDefs.Where(card => card.Type != ItemCardType.Weapon);
        Mediator.CurrentLevelId = "test6c";

        _dresser.UpdateView(checkForSponsorFight: false);
        Assert.Equal(worn.Select(card => card.Id), Shown());

        _dresser.UpdateView(checkForSponsorFight: true);
        Assert.Equal(["ram_mask", "bastion_jacket", "charger_breeches", "bear_banner"], Shown());
        Assert.Equal("Helmet mask_power_rare Man", BodyRenderer.Materials[0].Name);

        var cleanedUp = typeof(GameBBMediator).GetField(
            nameof(GameBBMediator.OnBattleCleanedUp),
            System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic
        )!;
        ((Action)cleanedUp.GetValue(Mediator)!)();
        Assert.Equal(worn.Select(card => card.Id), Shown());
        Assert.Equal("Helmet mask_plain Man", BodyRenderer.Materials[0].Name);

        IEnumerable<string> Shown() =>
            new[] { ItemCardType.Head, ItemCardType.Body, ItemCardType.Legs, ItemCardType.Banner }
                .Where(_dresser.Setup.ContainsKey)
                .Select(type => _dresser.Setup[type].Id);
    }

    [Theory]
    [InlineData(CampaignEventType.CampaignEventTypeRegular, true)]
    [InlineData(CampaignEventType.CampaignEventTypeCup, true)]
    [InlineData(CampaignEventType.CampaignEventTypeNonStop, false)]
    [InlineData(CampaignEventType.CampaignEventTypeDuel, false)]
    public void Only_bouts_of_plain_touches_are_answered_by_a_cheer_or_a_wince(CampaignEventType type, bool happy) =>
        Assert.Equal(happy, CharacterFsmVariablesBind.IsHappyEvent(type));

    private static string Body(string materials) =>
        $$"""
            children:
              - name: VX_Chest_M
                children:
                  - {name: MaleChestCollision, components: [HitBox]}
                  - {name: WireLoc}
                  - name: Head
                    children: [{name: HeadCollision, components: [HitSphere]}]
                  - {name: Hand, components: [WeaponChanger], children: [{{Chain(0)}}]}
              - {name: sportsman_model, components: [Model: {materials: {{materials}}}]}
            """;

    // The eight bones of a blade, each below the one before.
    private static string Chain(int index) =>
        index == 7 ? "{name: VX_gun7}" : $"{{name: VX_gun{(index == 0 ? "" : index)}, children: [{Chain(index + 1)}]}}";

    private KorvoLib.SharedLogic.Defs.ItemCardDef Card(string id) => Logic.Defs.ItemCards.Find(card => card.Id == id)!;
}
