namespace Tavrel.Tests;

/// <summary>
/// An arena with the piste, the boards and the battle effects, the controller that tells the boards of the bout, and
/// one fight camera on the near side of the piste, looking across it.
/// </summary>
internal static class ArenaScenes
{
    public const string WithBoardsAndEffects = """
        children:
          - include: scenes/arena/piste
          - {include: scenes/arena/boards/boards, id: boards}
          - include: scenes/arena/effects/effects
          - name: ArenaEffects
            tag: ArenaEffectsController
            components:
              - ArenaEffectsController: {arenaDynamicObjects: ["@boards/boardDigits", "@boards/boardIndicators", "@boards/boardMonitor"]}
          - name: FightCameras
            tag: FightingCameraSelector
            components: [FightingCameraSelector: {camerasMap: [{type: CampaignCameraTypeRegular, cam: "@FightCamera:Camera"}]}]
            children: [{id: FightCamera, name: FightCamera, position: [0, 1.6, -5], components: [Camera]}]
        """;
}
