namespace Tavrel;

/// <summary>How far start-up has come. Each flag is set once and stays set.</summary>
public sealed class GameInitState : WorldSystem
{
    private bool _initComplete;
    private bool _uiPreloadedFinish;

    /// <summary>The scene's components have been started.</summary>
    public static bool InitComplete
    {
        get => Current._initComplete;
        set => Current._initComplete = value;
    }

    public static bool UIPreloadedFinish
    {
        get => Current._uiPreloadedFinish;
        set => Current._uiPreloadedFinish = value;
    }

    private static GameInitState Current => World.Current.Get<GameInitState>();
}
