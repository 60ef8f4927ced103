using System.Numerics;
using Tavrel.Engine;
using Tavrel.Samples;
using Tavrel.SharedLogic;
using UiData;

namespace Tavrel.Workshop.Shots;

/// <summary>Every card of the tables on one sheet, as the card screens show them, in table order.</summary>
internal sealed class CardSubjects : ISubjects
{
    private const string CardView = "screens/cards/card";
    private const int Columns = 10;
    private const float Scale = 0.55f;
    private static readonly Vector2 Cell = new(176, 212);
    private static readonly Vector2 Origin = new(-Cell.X * (Columns - 1) / 2, 424);

    public IEnumerable<Subject> FindIn(ContentStore content)
    {
        if (content.Load<Template>(CardView) == null)
            yield break;

        yield return new Subject("cards", Sheet);
        yield return new Subject("cards-kinds", Kinds);
        foreach (var seconds in new[] { 1.2f, 4f, 15f })
            yield return new Subject($"cards-reward-{seconds:0.#}s", world => Reward(world, seconds));
        foreach (var count in new[] { 1, 8 })
            yield return new Subject($"cards-reward-row-{count}", world => Row(world, count));
        yield return new Subject("cards-reward-toast", Toast);
        foreach (var (name, package, seconds, torn) in Packages)
            yield return new Subject($"cards-package-{name}", world => Package(world, package, seconds, torn));
    }

    private static readonly (string Name, string Package, float Seconds, bool Torn)[] Packages =
    [
        ("dropping", "random", 0.25f, false),
        ("waiting", "legendary", 1.5f, false),
        ("torn", "booster_duel_gold", 0.3f, true),
    ];

    // A package on the opening screen, before the tap or a moment after it.
    private static void Package(World world, string package, float seconds, bool torn)
    {
        var gui = InterfaceStage.Open(world);
        var core = ContainerHolder.Container.Require<SharedLogicCore>();
        core.Context.ItemCardModule.GetNewCard("hornet_foil", 2);
        var screen = gui.Show<BoosterRewardScreen>(KorvoLib.UI.GuiScreenType.Overlay);
        screen.Initialize(
            [new Card(core, "hornet_foil", 2)],
            null,
            S.RewardScreenState.ToContinue,
            core.Defs.CardPackageById[package],
            null
        );
        Run(world, torn ? 1.2f : seconds);
        if (!torn)
            return;

        screen.ViewModel.IsUnpackState = true;
        screen.ViewModel.IsIdleState = false;
        Run(world, seconds);
        // Held mid-tear for the picture.
        screen.ViewModel.AnimationSpeed = 0;
    }

    private static void Run(World world, float seconds)
    {
        for (var step = 0; step < seconds * 60; step++)
            world.Step();
    }

    // A won bout's reward: coins, a card owned before that levels up, a new card and a bonus card still hidden.
    private static void Reward(World world, float seconds)
    {
        var gui = InterfaceStage.Open(world);
        var core = ContainerHolder.Container.Require<SharedLogicCore>();
        var cards = core.Context.ItemCardModule;
        cards.GetNewCard("hornet_foil", 2);
        cards.GetNewCard("hornet_foil", 1);
        cards.GetNewCard("boar_banner", 3);
        Card[] reward =
        [
            new(core, "hornet_foil", 1),
            new(new S.MoneyCard { value = 40, moneyType = S.MoneyType.MoneyTypeIngame }),
            new(core, "boar_banner", 3),
        ];
        var screen = gui.Show<CardRewardScreen>(KorvoLib.UI.GuiScreenType.Overlay);
        screen.ShowCards(reward, null, ["cards_a"], S.RewardScreenState.ToEquipmentAndContinue);
        for (var step = 0; step < seconds * 60; step++)
            world.Step();
    }

    // A reward of many cards, turned over to its end, fits the screen as a reward of one does.
    private static KorvoLib.UI.Gui Row(World world, int count)
    {
        var gui = InterfaceStage.Open(world);
        var core = ContainerHolder.Container.Require<SharedLogicCore>();
        string[] ids = ["hornet_foil", "quilted_jacket", "watchman_mask", "hare_banner", "piston_breeches"];
        var reward = Enumerable
            .Range(0, count)
            .Select(each => ids[each % ids.Length])
            .Select(id =>
            {
                core.Context.ItemCardModule.GetNewCard(id, 1);
                return new Card(core, id, 1);
            })
            .ToArray();
        var screen = gui.Show<CardRewardScreen>(KorvoLib.UI.GuiScreenType.Overlay);
        screen.ShowCards(reward, null, null, S.RewardScreenState.ToEquipmentAndContinue);
        for (var step = 0; step < 30 * 60 && !screen.ViewModel.IsButtonsVisible; step++)
            world.Step();
        Run(world, 0.5f);
        return gui;
    }

    // An achievement earned as a reward turns over: its toast keeps clear of the reward's title and buttons.
    private static void Toast(World world)
    {
        var gui = Row(world, 8);
        var core = ContainerHolder.Container.Require<SharedLogicCore>();
        gui.Show<AchievementsPopUp>(KorvoLib.UI.GuiScreenType.Overlay)
            .Init(core.Defs.QuestsById["achievement_cities_1"]);
        Run(world, 1);
    }

    // The states of one card at full size: new, in progress, at its top level, money of both kinds, face down.
    private static void Kinds(World world)
    {
        var canvas = InterfaceStage.Open(world).MainCanvas.Owner;
        var core = ContainerHolder.Container.Require<SharedLogicCore>();
        var template = world.Content.Require<Template>(CardView);
        world.Content.Require<Template>("screens/kit/backdrop").Spawn(canvas);
        core.Context.ItemCardModule.GetNewCard("hornet_foil", 3);
        Card[] cards =
        [
            new(core, "willow_foil", 1),
            new(core, "hornet_foil", 3),
            new(core, "whisper_sabre", 400),
            new(new S.MoneyCard { value = 120, moneyType = S.MoneyType.MoneyTypeIngame }),
            new(new S.MoneyCard { value = 5, moneyType = S.MoneyType.MoneyTypeReal }),
        ];
        var models = cards.Select(card => new CardModel(card)).Append(new CardModel()).ToList();
        models[1].ViewModel.Selected = true;
        models[1].ViewModel.IsEquipped = true;
        foreach (var (index, model) in models.Index())
        {
            var card = template.Spawn(canvas, root => root.GetOrAdd<UIRootContext>().SetContext(model.ViewModel));
            card.Require<Box>().AnchoredPosition = new Vector2((index - 2.5f) * 300, 0);
        }
    }

    private static void Sheet(World world)
    {
        var canvas = InterfaceStage.Open(world).MainCanvas.Owner;
        var core = ContainerHolder.Container.Require<SharedLogicCore>();
        var template = world.Content.Require<Template>(CardView);
        world.Content.Require<Template>("screens/kit/backdrop").Spawn(canvas);
        foreach (var (index, def) in core.Defs.ItemCardsById.Values.Index())
        {
            // A few copies each, so that bars, levels and badges all show.
            var model = new CardModel();
            try
            {
                model.Init(new Card(core, def.Id, 1 + index % 4));
            }
            catch (InvalidOperationException)
            {
                // The cards worn from the start grant nothing: their view stops short of the move, as in the game.
                model.UpdateCardProgress();
            }

            var card = template.Spawn(canvas, root => root.GetOrAdd<UIRootContext>().SetContext(model.ViewModel));
            var box = card.Require<Box>();
            box.AnchoredPosition = Origin + new Vector2(index % Columns * Cell.X, -(index / Columns) * Cell.Y);
            box.LocalScale = new Vector3(Scale);
        }
    }
}
