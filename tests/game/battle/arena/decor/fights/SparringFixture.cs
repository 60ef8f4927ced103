namespace Tavrel.Tests;

/// <summary>A pair of sparring figures whose clips walk a metre a second, lunge 0.4 m forward and give 0.3 m back.</summary>
internal static class SparringFixture
{
    public const string Graph = """
        asset: AnimatorGraph
        states:
          Idle: {clip: {length: 1, loops: true}}
          MoveForward: {clip: {length: 1, loops: true, tracks: {travel: [[0, [0, 0, 0]], [1, [0, 0, 1], linear]]}}}
          MoveBackward: {clip: {length: 1, loops: true, tracks: {travel: [[0, [0, 0, 0]], [1, [0, 0, -1], linear]]}}}
          Jab: {clip: $(attack)}
          Doublet: {clip: $(attack)}
          Feint: {clip: $(attack)}
          Parry: {clip: $(defence)}
          Remise: {clip: $(defence)}
          Volt: {clip: $(defence)}
        params:
          attack:
            length: 0.8
            markers: [{time: 0.2, name: HitStart}, {time: 0.6, name: AttackComplete}]
            tracks: {travel: [[0, [0, 0, 0]], [0.4, [0, 0, 0.4], linear]]}
          defence:
            length: 0.8
            markers: [{time: 0.6, name: BlockComplete}]
            tracks: {travel: [[0, [0, 0, 0]], [0.4, [0, 0, -0.3], linear]]}
        """;

    public const string Pair = """
        components:
          - ArenaBackgroundFightController: {leftSportsman: "@left", rightSportsman: "@right", moveAnchor: "@anchor:Transform"}
        children:
          - {id: anchor, name: Anchor, position: [2, 0, 0]}
          - id: left
            name: Left
            position: [0.6, 0, 0]
            rotation: [0, 90, 0]
            components: [Animator: {graph: sparring-graph, movesItsObject: true}, ArenaBackgroundAnimEventDispatcher]
            children: [{components: [Model: {mesh: {solids: [Block: {size: 0.2}]}}]}]
          - id: right
            name: Right
            position: [3.4, 0, 0]
            rotation: [0, 270, 0]
            components: [Animator: {graph: sparring-graph, movesItsObject: true}, ArenaBackgroundAnimEventDispatcher]
            children: [{components: [Model: {mesh: {solids: [Block: {size: 0.2}]}}]}]
        """;

    public static SceneObject Spawn(TestWorld world)
    {
        world.Write("sparring-graph.yaml", Graph);
        return world.Spawn(Pair);
    }
}
