using KorvoLib.AnimationExtensions;
using KorvoLib.SharedLogic.Defs;
using S;

namespace Tavrel.Tests.Battle;

/// <summary>
/// A fencer with an attack executor, a hit window and a body that hears markers, started as start-up starts them.
/// Markers are queued by hand, as the clip of the action would queue them.
/// </summary>
internal sealed class FencerFixture
{
    private const string PlainBody =
        "components: [AnimEventProcessor, AnimEventDispatcher: {animEventProcessor: \"@\"}]";

    /// <param name="body">The body's template, which needs a marker queue and its dispatcher.</param>
    public FencerFixture(TestWorld world, string body = PlainBody)
    {
        world.Write("Characters/TestBody.yaml", body);
        if (ContainerHolder.Container.Resolve<GameBBMediator>() == null)
        {
            var bout = new SceneObject("Bout");
            bout.Add<GameBBMediatorFSMHolder>();
            ContainerHolder.Container.RegisterInstance(bout.Add<GameBBMediator>());
        }

        Fencer = new SceneObject("Fencer");
        var fighter = Fencer.Add<TestFencer>();
        fighter.SetGender(PlayerChar.Man);
        Holder = Fencer.Add<CharacterFSMHolder>();
        var constructor = Fencer.Add<SportsmanConstructor>(body =>
            body.Characters = [new PlayerCharToModel { CharType = PlayerChar.Man, TemplateName = "TestBody" }]
        );
        constructor.Construct();
        Damager = Fencer.Add<Damager>();
        Attack = Fencer.Add<PlayerAttack>();
        Dispatcher = constructor.AnimEventDispatcher!;
        Markers = constructor.AnimEventProcessor!;
        fighter.OnInitDone();
        Dispatcher.OnInitDone();
        Attack.OnInitDone();
    }

    public SceneObject Fencer { get; }

    public PlayerAttack Attack { get; }

    public Damager Damager { get; }

    public CharacterFSMHolder Holder { get; }

    public AnimEventDispatcher Dispatcher { get; }

    public AnimEventProcessor Markers { get; }

    public static BattleAction Action(
        BattleActionType type,
        BattleActionSubset subset,
        BattleActionSlot slot = BattleActionSlot.SlotAttack
    ) =>
        new(
            new BattleActionDef
            {
                Type = type,
                Subset = subset,
                Slot = slot,
            }
        );

    /// <summary>Queues markers at these seconds from now.</summary>
    public void Queue(params (string Name, float Seconds)[] markers)
    {
        foreach (var (name, seconds) in markers)
            Markers.AddEvent(new Marker { Name = name, Time = seconds }, null);
    }

    private sealed class TestFencer : Sportsman
    {
        public override void EquipItemCards(List<ItemCardState> cards) { }
    }
}
