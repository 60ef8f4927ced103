/*
 * Covers the sliding markers of a quick-time round: how the generator lays them, how a marker
 * succeeds or fails, and how the check area lights. The constructor builds an attack track that
 * moves left and a defence track that moves right, and hands both to the generator with a marker
 * template. A test either lets Init fill the tracks or lays single markers with Lay, then moves
 * them with Slide.
 */
namespace Tavrel.Tests;

public sealed class QuickTimeTests : BoutTest
{
    private const float MarkerWidth = 100;

    /// <summary>
    /// The width in this template must equal MarkerWidth, because the expected MoveStep and all
    /// expected distances are reckoned in marker widths.
    /// </summary>
    private const string Marker = """
        name: Marker
        rect: {size: [100, 60]}
        components: [QTESequenceElementModel, QTESequenceElementView]
        """;

    private readonly QTESequence _attack;
    private readonly QTESequence _defence;
    private readonly QTESequenceGenerator _generator;

    public QuickTimeTests()
    {
        var drill = SceneObject.WithBox("Drill");
        _attack = Track(drill, "Attacks", QTESequenceDirection.Left);
        _defence = Track(drill, "Defences", QTESequenceDirection.Right);
        _generator = drill.Add<QTESequenceGenerator>();
        _generator.MarkerTemplate = World.Template(Marker);
        _generator.AttackTrack = _attack;
        _generator.DefenceTrack = _defence;
    }

    [Fact]
    public void A_twenty_second_round_is_laid_with_a_marker_every_two_widths_up_to_a_hundred_and_ten_widths_out()
    {
        StartLevel("test5c");
        var round = Assert.IsType<SlideTapRound>(Round);
        Assert.Equal(20, round.RoundTime);

        _generator.Init(round);

        // Defence markers lie at negative x, so absolute distances merge both tracks into one row.
        // Sorted, they must read 0, 200, 400 and so on up to 54 * 200 = 10800, which is 55 markers
        // within 110 widths.
        var positions = _attack
            .Elements.Concat(_defence.Elements)
            .Select(element => MathF.Abs(element.Owner.Box.AnchoredPosition.X))
            .Order()
            .ToList();
        Assert.Equal(MarkerWidth, _generator.MoveStep);
        Assert.Equal(Enumerable.Range(0, 55).Select(index => index * 2 * MarkerWidth), positions);
        // Zero is allowed on both sides because the first marker of the row lies exactly at the
        // centre.
        Assert.All(_attack.Elements, element => Assert.True(element.Owner.Box.AnchoredPosition.X >= 0));
        Assert.All(_defence.Elements, element => Assert.True(element.Owner.Box.AnchoredPosition.X <= 0));
        Assert.All(_attack.Elements, element => Assert.Equal(QTESequenceElementType.Attack, element.Type));
        Assert.All(_defence.Elements, element => Assert.Equal(QTESequenceElementType.Defence, element.Type));
    }

    [Fact]
    public void An_unhit_marker_stops_at_the_centre_fails_and_is_hidden_half_a_second_later()
    {
        var marker = Lay(_attack, QTESequenceElementType.Attack, 400);
        var states = new List<QTESequenceElementState>();
        // Lay has already run Init by now, so the list holds only the changes that happen while
        // the marker slides.
        marker.OnStateChanged += (state, _) => states.Add(state);

        // The marker needs only part of these steps to cover its 400 units; the rest let the delay
        // before hiding run out.
        Slide(steps: 120);

        Assert.Equal([QTESequenceElementState.Active, QTESequenceElementState.Failed], states);
        Assert.InRange(marker.Owner.Box.AnchoredPosition.X, 0, MarkerWidth / 2);
        Assert.False(marker.Owner.IsActive);
    }

    [Fact]
    public void A_press_finds_only_a_marker_of_its_own_type_and_the_earliest_laid_of_them()
    {
        var defence = Lay(_defence, QTESequenceElementType.Defence, 200);
        // The first attack marker lies farther out than the second, 250 against 150, so its
        // success shows that the order of laying decides and not the distance.
        var first = Lay(_attack, QTESequenceElementType.Attack, 250);
        var second = Lay(_attack, QTESequenceElementType.Attack, 150);
        World.Step();

        Assert.False(_generator.CheckActiveElement(QTESequenceElementType.Null));
        Assert.True(_generator.CheckActiveElement(QTESequenceElementType.Attack));

        Assert.Equal(QTESequenceElementState.Success, first.State);
        Assert.Equal(QTESequenceElementState.Active, second.State);
        Assert.Equal(QTESequenceElementState.Active, defence.State);
        // This press takes the second attack marker. The next one finds none left, although the
        // defence marker was never hit.
        Assert.True(_generator.CheckActiveElement(QTESequenceElementType.Attack));
        Assert.False(_generator.CheckActiveElement(QTESequenceElementType.Attack));
    }

    [Fact]
    public void The_check_area_lights_while_a_marker_is_hittable()
    {
        var idle = _attack.Checker!.IdleImage!;
        var lit = _attack.Checker.ActiveImages[0];
        Lay(_attack, QTESequenceElementType.Attack, 1000);

        Slide(steps: 1);
        Assert.True(idle.Enabled);
        Assert.False(lit.Enabled);

        // One step leaves a marker laid at 1000 short of the area, while these further fifty bring
        // it in.
        Slide(steps: 50);
        Assert.False(idle.Enabled);
        Assert.True(lit.Enabled);
    }

    /// <summary>
    /// Puts a marker on the side from which the track moves it towards 0: a distance of 400 becomes
    /// x = 400 on a left-moving track and -400 on a right-moving one. The order of calls matters to
    /// a press, which takes the earliest marker laid.
    /// </summary>
    private QTESequenceElementModel Lay(QTESequence track, QTESequenceElementType type, float distance)
    {
        var marker = _generator.MarkerTemplate!.Spawn(track.Owner);
        marker.Box.AnchoredPosition = new(track.MoveDirection == QTESequenceDirection.Left ? distance : -distance, 0);
        var model = marker.Require<QTESequenceElementModel>();
        track.AddElement(model);
        model.Init(track.Checker!, type, track.MoveDirection);
        return model;
    }

    // At the round's end the markers come at ten widths a second.
    private void Slide(int steps)
    {
        for (var step = 0; step < steps; step++)
        {
            // Both tracks move before the world steps, so the step already works with the new
            // positions.
            _attack.Move(1, MarkerWidth);
            _defence.Move(1, MarkerWidth);
            World.Step();
        }
    }

    /// <summary>
    /// Builds a track with its own check area, three markers wide, and one image for each of the
    /// area's two looks. Direction and checker are set before Init is called.
    /// </summary>
    private static QTESequence Track(SceneObject drill, string name, QTESequenceDirection direction)
    {
        var track = SceneObject.WithBox(name, drill).Add<QTESequence>();
        track.MoveDirection = direction;
        var area = SceneObject.WithBox("Check", track.Owner);
        area.Box.Size = new(300, 60);
        var checker = area.Add<QTECheckArea>();
        checker.IdleImage = SceneObject.WithBox("Idle", area).Add<Image>();
        checker.ActiveImages = [SceneObject.WithBox("Lit", area).Add<Image>()];
        track.Checker = checker;
        track.Init();
        return track;
    }
}
