namespace Assets.External.ZUI.Core;

/// <summary>Writes observable properties from a model and from the game's state.</summary>
public interface IViewModel
{
    /// <summary>What is fixed for a model: pictures, limits.</summary>
    void UpdateStaticData();

    /// <summary>What moves: progress, timers, flags.</summary>
    void UpdateDynamicData();
}
