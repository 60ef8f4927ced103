using Tavrel.SharedLogic;

namespace Tavrel;

/// <summary>A chance-based effect that can change the outcome of an exchange beyond the plain move rules.</summary>
public abstract class BaseMinigameDetector
{
    // Rolls run from just above 0 to 100 and succeed at or below the chance.
    private const float LowestRoll = 0.0000000001f;
    private const string TriggeredSound = "UI_StartGame";

    private bool _wasTriggered;

    protected BaseMinigameDetector(SceneObject owner) => Owner = owner;

    public SceneObject Owner { get; }

    /// <summary>Once set, it stays set for the rest of the bout.</summary>
    public bool WasTriggered
    {
        get => _wasTriggered;
        set
        {
            _wasTriggered = value;
            if (value)
                World.Current.Get<Audio>().Play(TriggeredSound);
        }
    }

    protected SharedLogicCore SharedLogic =>
        ContainerHolder.Container.Resolve<SharedLogicCore>()
        ?? throw new InvalidOperationException("The rules are not loaded yet.");

    public virtual void Dispose() { }

    /// <summary>Shows the text as it stands on the bout's heads-up display, when that is there.</summary>
    protected static void ShowBattleMessage(string text) =>
        ContainerHolder.Container.Resolve<KorvoLib.UI.Gui>()?.Get<HUDScreen>()?.ShowBattleMessage(text);

    protected static string Localized(string key) =>
        ContainerHolder.Container.Resolve<KorvoLib.Localization.LocalizationData>()?.Get(key) ?? key;

    /// <param name="chance">In percent.</param>
    protected static bool Roll(float chance) => World.Current.GameplayDice.Between(LowestRoll, 100) <= chance;
}
